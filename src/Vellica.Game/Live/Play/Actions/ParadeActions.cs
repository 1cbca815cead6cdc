namespace Vellica.Game.Live.Play.Actions;

/// <summary>Goes on to a parade's next script.</summary>
public sealed class QyxAct_NextActionData : QyxActBase
{
    public override void Enter() => Scene?.ParadeNextAction();
}

/// <summary>Goes on to a parade's next section.</summary>
public sealed class QyxAct_ParadeUpdateProc : QyxActBase
{
    public override void Enter() => Director.ParadeNextAction();
}

/// <summary>Starts the play of the parade song that has just begun.</summary>
public sealed class QyxAct_ParadeRhythmPartStart : QyxActBase
{
    public override void Enter()
    {
        switch (Scene?.ParadeBgmIdx)
        {
            case 1 or 3:
                Scene.RhythmAction?.GoStart(Scene.ParadeBgmIdx / 2, Scene.ParadeBgmIdx);
                break;
            case 2 or 4:
                Scene.ParadeRunway?.GoStart(Scene.ParadeBgmIdx / 2 - 1, Scene.ParadeBgmIdx);
                break;
            case 5:
                Scene.TheaterVaeruAction?.Release();
                Scene.RhythmAction?.GoStart(2, Scene.ParadeBgmIdx);
                break;
        }
    }
}

/// <summary>Sets the floats of the parade's current section rolling.</summary>
public sealed class QyxAct_ParadeMoveMotionPlay : QyxActBase
{
    public override void Enter() => Stage.PlayFloat();
}
