namespace Vellica.Game.Live.Play.Actions;

/// <summary>An action that moves every idol on to the next clip of her motion bank.</summary>
public abstract class MotionAction : PropAction
{
    public override void Enter() => ChangeMotion();

    /// <summary>Passes on the entry's tag and two arguments. A walk loops.</summary>
    protected void ChangeMotion(MotionStep step = MotionStep.Ordinary) =>
        Director.ChangeMotion(Argument(0), Argument(1), Argument(2), is_loop: step == MotionStep.Runway, step);

    /// <summary>Moves on without reading the entry, and leaves everyone where she stands.</summary>
    protected static void ChangeMotionInPlace(string tag) =>
        Director.ChangeMotion(tag, "NONE", "NONE", is_loop: false, MotionStep.Ordinary);
}
