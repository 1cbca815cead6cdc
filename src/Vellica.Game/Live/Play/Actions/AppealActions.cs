using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Live.Play.Actions;

/// <summary>Starts a member's appeal, for which she has her hands free.</summary>
public sealed class QyxAct_MemberMotionPlay : MotionAction
{
    public override void Enter()
    {
        EffectManager.Instance?.Stop();
        ChangeMotion();
        Director.SetMemberAppeal();
        Director.SetVisibleMic(false);
    }
}

/// <summary>Starts an appeal of the pair.</summary>
public sealed class QyxAct_PairMemberMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion();
        ShowProps(Duo, false, AllProps);
    }
}

/// <summary>Starts the pair's pose at the end of the runway.</summary>
public sealed class QyxAct_PairResultMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotionInPlace("");
        ShowProps(Duo, false, AllProps);
    }
}

/// <summary>Starts a walk of three idols.</summary>
public sealed class QyxAct_RunwayMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion(MotionStep.Runway);
        Director.SetNowRunway(true);
        ShowProps(Trio, true, Mic);
    }
}

/// <summary>Starts a walk of six idols.</summary>
public sealed class QyxAct_SpRunwayMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion(MotionStep.Runway);
        Director.SetVisibleMic(true);
    }
}

/// <summary>Starts a walk of the pair.</summary>
public sealed class QyxAct_PairRunwayMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion(MotionStep.Runway);
        Director.SetNowRunway(true);
        ShowProps(Duo, true, Mic);
    }
}

/// <summary>Ends the walk with a pose.</summary>
public sealed class QyxAct_RunwayendMotionPlay : MotionAction
{
    public override void Enter() => ChangeMotion(MotionStep.RunwayEnd);
}

/// <summary>Ends the walk with the pose of the team's genre.</summary>
public sealed class QyxAct_TeamRunwayendMotionPlay : MotionAction
{
    public override void Enter() => ChangeMotion(MotionStep.RunwayEnd);
}

/// <summary>Starts the special appeal of three idols.</summary>
public sealed class QyxAct_SomneltimePlay : MotionAction
{
    public override void Enter()
    {
        EffectManager.Instance?.Stop();
        ChangeMotionInPlace(nameof(QYX_ACTION.SOMNELTIME_PLAY));
        ShowProps(Trio, false, AllProps);
    }
}

/// <summary>Starts the special appeal of six idols.</summary>
public sealed class QyxAct_SpSomneltimePlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotionInPlace(nameof(QYX_ACTION.SOMNELTIME_PLAY));
        Director.SetVisibleMic(false);
    }
}

/// <summary>Starts the special appeal of the pair.</summary>
public sealed class QyxAct_PairSomneltimePlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotionInPlace(nameof(QYX_ACTION.SOMNELTIME_PLAY));
        ShowProps(Duo, false, AllProps);
    }
}
