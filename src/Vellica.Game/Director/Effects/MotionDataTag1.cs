namespace Vellica.Game.Director.Effects;

/// <summary>The condition of a motion event, or what its effect is attached to.</summary>
public enum MotionDataTag1
{
    NONE,
    DRT,
    BRAND,
    MICCHECK,
    GENRE,
    THEATER,
    STAGE,
    BONE1CAMERA,
    BONE1hip,
    FRAMETYPE,
    ITGPCHKOFF,
    ITGPCHKON,
    PASTON,
    PASTOFF,
    VOICECHECK_CHARA01,
    VOICECHECK_RANDOM02,
}
