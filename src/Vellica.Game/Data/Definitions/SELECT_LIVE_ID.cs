/*
 * Numbers the kinds of live from 0; ZENTH_CHALLENGE is 4 here but 1 in BONUSLIVE_ID, so don't cast
 * between them.
 */
namespace Vellica.Game.Data.Definitions;

/// <summary>The kinds of live.</summary>
public enum SELECT_LIVE_ID
{
    NONE,
    TV_LIVE,
    SOMNEL_THERATR,
    SOMNEL_PARADE,
    ZENTH_CHALLENGE,
    ZENTH_GP,
    SUPER_LUM_HOUR,
    PAIR_LIVE,
    OTHER,
}
