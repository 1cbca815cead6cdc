namespace Vellica.Game.Core.Sound;

/// <summary>The three players of music.</summary>
public enum BGM_CHANNEL
{
    CHANNEL_1 = 0,
    CHANNEL_2 = 1,
    CHANNEL_3 = 2,
    MAX_NUM = 3,
    MAIN_CHANNEL = CHANNEL_1,
    SUB_CHANNEL = CHANNEL_2,
    EXT_CHANNEL = CHANNEL_3,
}
