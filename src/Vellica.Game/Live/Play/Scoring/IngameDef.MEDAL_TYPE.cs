namespace Vellica.Game.Live.Play.Scoring;

public static partial class IngameDef
{
    /// <summary>The medal earned by a rhythm sequence or a runway.</summary>
    public enum MEDAL_TYPE
    {
        NONE,
        BRONZE,
        SILVER,
        GOLD,
        QUAZL,
        NUM,
    }
}
