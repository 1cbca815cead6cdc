namespace Vellica.Game.Director.Motion;

/// <summary>The kinds of step with which a live's script moves on to the next motion.</summary>
public enum MotionStep
{
    Ordinary = 0,

    /// <summary>The idols walk on from where they are.</summary>
    Runway = 1,
    RunwayEnd = 2,
}
