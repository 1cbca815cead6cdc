namespace Vellica.Game.Data.Outfits;

/// <summary>An item's stars, in half steps from 0.5 to 3.0 for each metal.</summary>
public enum ItemStarType
{
    IStarT_NORMAL,
    IStarT_SILVER_0_5,
    IStarT_SILVER_1_0,
    IStarT_SILVER_1_5,
    IStarT_SILVER_2_0,
    IStarT_SILVER_2_5,
    IStarT_SILVER_3_0,
    IStarT_GOLD_0_5,
    IStarT_GOLD_1_0,
    IStarT_GOLD_1_5,
    IStarT_GOLD_2_0,
    IStarT_GOLD_2_5,
    IStarT_GOLD_3_0,
    IStarT_PLATINUM_0_5,
    IStarT_PLATINUM_1_0,
    IStarT_PLATINUM_1_5,
    IStarT_PLATINUM_2_0,
    IStarT_PLATINUM_2_5,
    IStarT_PLATINUM_3_0,
    IStarT_NUM,
}
