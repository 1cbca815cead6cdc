namespace Vellica.Game.Data.Story;

/// <summary>What a story mission asks for.</summary>
public enum GOAL_TYPE_ID
{
    NONE,
    LIVE_SCORE,
    DRAMORPH,
    MEMBER_APPEAL,
    GLOWVANE_CHANGE,
    QUASAL_VOICE,
    DRAMORPH_THEATOR,
    TINK_LET,
    CONTINUITY_COUNT,
    CORD_AND_LIVE,
    CORD_GENRE,
    CORD_COLOR,
}
