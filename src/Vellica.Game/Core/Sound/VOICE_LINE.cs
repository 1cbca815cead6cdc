namespace Vellica.Game.Core.Sound;

/// <summary>Three lines on which a voice cuts off the last, and from <see cref="FREE"/> on one that five voices share.</summary>
public enum VOICE_LINE
{
    LINE_1 = 0,
    LINE_2 = 1,
    LINE_3 = 2,
    FREE = 3,
    FREE_2 = 4,
    FREE_3 = 5,
    FREE_4 = 6,
    FREE_5 = 7,
    MAX_NUM = 8,
    LINE_MAX = FREE,
    FREE_1 = FREE,
}
