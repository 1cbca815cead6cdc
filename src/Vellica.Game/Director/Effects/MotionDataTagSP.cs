namespace Vellica.Game.Director.Effects;

/// <summary>How the effect of a motion event is played.</summary>
public enum MotionDataTagSP
{
    NONE,
    LOOP,
}
