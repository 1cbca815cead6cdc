namespace Vellica.Game.Director.Effects;

/// <summary>The kinds of motion event. A sound's kind is also the name of its cue sheet.</summary>
public enum MotionDataTag0
{
    NONE,
    EFFECT,
    SE,
    VOICE01,
    VOICE02,
    VOICE03,
    VOICE04,
}
