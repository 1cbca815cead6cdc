namespace Vellica.Game.Data.Outfits;

/// <summary>What the game knows about outfit items: the lesson outfit, dresses, scores, colours and names.</summary>
public static partial class ItemDef
{
    // Scores by rarity, from 1 to 9.
    private static readonly int[] TopsAndShoesScores = [530, 730, 930, 1130, 1020, 1300, 1300, 1180, 1400];
    private static readonly int[] DressScores = [710, 1110, 1510, 1910, 1690, 2450, 2450, 2250, 2550];
    private static readonly int[] BottomsScores = [480, 680, 880, 1080, 970, 1250, 1250, 1130, 1350];
    private static readonly int[] HairAccessoryScores = [300, 400, 500, 800, 600, 900, 900, 850, 1000];

    /// <summary>The lesson outfit stands in for any missing item. It is known once the master tables are loaded.</summary>
    public static CoordinateItemMasterDataModel? LessonTops { get; set; }

    public static CoordinateItemMasterDataModel? LessonBottoms { get; set; }

    public static CoordinateItemMasterDataModel? LessonShoes { get; set; }

    public static bool IsLessonCoord(string? itemId) =>
        itemId is not null && (itemId == LessonTops?.id || itemId == LessonBottoms?.id || itemId == LessonShoes?.id);

    public static bool IsDress(CoordinateItemMasterDataModel? itemRow) => itemRow is not null && IsDress(itemRow.itemPurposeNo);

    public static bool IsDress(int topsPurposeId) =>
        topsPurposeId is >= (int)ItemTopsPurposeType.ITPurposeT_ONEPI and <= (int)ItemTopsPurposeType.ITPurposeT_KIGURUMI;

    /// <summary>The number that names an item's assets; 0 for no item.</summary>
    public static uint GetItemNumber(CoordinateItemMasterDataModel? itemRow) =>
        uint.TryParse(itemRow?.filename, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static int GetScore(CoordinateItemMasterDataModel itemRow)
    {
        var scores = itemRow.coordinateType switch
        {
            CoordinateType.TOPS when IsDress(itemRow) => DressScores,
            CoordinateType.TOPS or CoordinateType.SHOES => TopsAndShoesScores,
            CoordinateType.BOTTOMS => BottomsScores,
            CoordinateType.HAIR_ACCESSORY => HairAccessoryScores,
            _ => null,
        };
        return scores?[(int)itemRow.rarity - 1] ?? 0;
    }
}
