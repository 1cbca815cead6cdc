using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Live.Play.Actions;

/// <summary>Starts the next motion.</summary>
public sealed class QyxAct_MotionPlay : MotionAction;

/// <summary>Starts the next motion of a theater or parade live.</summary>
public sealed class QyxAct_SpMotionPlay : MotionAction;

/// <summary>Starts a motion that is there for its camera work.</summary>
public sealed class QyxAct_SpCameraMotionPlay : MotionAction;

/// <summary>Starts a special motion that has a prop in it.</summary>
public sealed class QyxAct_SpMotionPlayAndAttachmentMotionPlay : MotionAction;

/// <summary>Starts the next motion of a grand prix.</summary>
public sealed class QyxAct_ZenthGrandprixMotionPlay : MotionAction;

/// <summary>Starts the next motion of a pair's costume change.</summary>
public sealed class QyxAct_PairMotionPlay : MotionAction;

/// <summary>Starts a motion that five idols sing to.</summary>
public sealed class QyxAct_SpCommonMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion();
        ShowProps(Quintet, true, Mic);
    }
}

/// <summary>Starts a motion with baton and stand, which glow in the finale.</summary>
public sealed class QyxAct_MotionPlayAndAttachmentMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion();
        if (Argument(1) == "finale")
        {
            ShowGlowProps(Trio, true, MicStand, MicTakt);
            ShowGlowProps(Trio, false, Mic);
        }
        else
        {
            ShowProps(Trio, true, MicStand, MicTakt);
        }
        ShowProps(Trio, false, Mic);
    }
}

/// <summary>Starts the finale on wings, with glowing microphones.</summary>
public sealed class QyxAct_FinalVaeruSpMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion();
        ShowGlowProps(Quintet, true, Mic);
        ShowProps(Quintet, false, Mic);
        Director.IsVaeru = true;
    }
}

/// <summary>Starts a motion that all parades share.</summary>
public class QyxAct_ParadeCommonSpMotionPlay : MotionAction
{
    public override void Enter()
    {
        ChangeMotion();
        Director.SetVisibleMic(true);
    }
}

/// <summary>Starts the motion between two of a parade's songs.</summary>
public sealed class QyxAct_ParadeIntervalSpMotionPlay : QyxAct_ParadeCommonSpMotionPlay;

/// <summary>Starts the next motion and leaves the camera as it is.</summary>
public sealed class QyxAct_ParadeNotSetCameraSpMotionPlay : MotionAction
{
    public override void Enter() =>
        Director.SetNotCameraChangeMotion(Argument(0), Argument(1), Argument(2), is_loop: false, MotionStep.Ordinary);
}
