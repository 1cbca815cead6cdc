namespace Vellica.Game.Director.Motion;

/// <summary>What a change of motion carries over from the motion before.</summary>
[Flags]
public enum Chara3DAnimeBlend
{
    /// <summary>A hard cut, which also puts the hair at rest.</summary>
    NONE = 0,

    /// <summary>The pose, through a cross-fade.</summary>
    MOTION = 1,
    POS = 2,
    ANGLE = 4,
    ANGLE_POS = POS | ANGLE,
    FULL = MOTION | POS | ANGLE,
}
