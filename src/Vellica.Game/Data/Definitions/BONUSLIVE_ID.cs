namespace Vellica.Game.Data.Definitions;

/// <summary>The bonus live that follows a live.</summary>
public enum BONUSLIVE_ID
{
    NONE,
    ZENTH_CHALLENGE,
    SUPER_LUM_HOUR,
}
