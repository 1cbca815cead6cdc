namespace Vellica.Game.Live.Play.Actions;

/// <summary>Goes on to a parade's next script.</summary>
public sealed class QyxAct_NextActionData : QyxActBase
{
    protected override void Enter() => Scene?.ParadeNextAction();
}

/// <summary>Goes on to a parade's next section.</summary>
public sealed class QyxAct_ParadeUpdateProc : QyxActBase
{
    protected override void Enter() => Director.ParadeNextAction();
}

/// <summary>Starts the play of the parade song that has just begun.</summary>
public sealed class QyxAct_ParadeRhythmPartStart : QyxActBase
{
    protected override void Enter()
    {
        if (Scene is { ParadeBgmIdx: 1 or 3 or 5 } parade)
            parade.RhythmAction?.GoStart(parade.ParadeBgmIdx / 2);
    }
}
