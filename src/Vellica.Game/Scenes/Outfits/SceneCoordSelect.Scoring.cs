/*
 * Scores an outfit: CalcTotalGoodPoint adds the points of its items to a brand bonus and a genre
 * bonus. The score table and the chosen song are read from Sys.DataStore at each call, so the same
 * outfit can score differently for another song. Missing parts must stay in the array as null,
 * because BrandBonusCheck goes by position.
 */
namespace Vellica.Game.Scenes.Outfits;

// An outfit here is tops, bottoms, shoes and hair accessory, in that order; any may be missing.
public sealed partial class SceneCoordSelect
{
    private const int HighestRarity = 9;

    public static uint CalcTotalGoodPoint(CoordinateItemMasterDataModel?[] outfit) =>
        (uint)outfit.Sum(item => item is null ? 0 : GetItemScore(item)) + BrandBonusCheck(outfit) + MatchBonusCheck(outfit);

    public static uint GetItemScore(CoordinateItemMasterDataModel item)
    {
        // Rarity 1 is row 0. A rarity of 0 gives index -1, for which ElementAtOrDefault returns
        // null, and so no points.
        var row = Sys.DataStore.Params._ItemScore_Data?.parameter_list.ElementAtOrDefault((int)item.rarity - 1);
        return row is null || (int)item.rarity > HighestRarity ? 0 : item.coordinateType switch
        {
            CoordinateType.TOPS => ItemDef.IsDress(item) ? row.dressScore : row.topsScore,
            CoordinateType.BOTTOMS => row.bottomsScore,
            CoordinateType.SHOES => row.shoesScore,
            CoordinateType.HAIR_ACCESSORY => row.hairacceScore,
            _ => 0,
        };
    }

    /// <summary>The bonus for items of one brand. The tops take no part in it.</summary>
    public static uint BrandBonusCheck(CoordinateItemMasterDataModel?[] outfit)
    {
        var branded = outfit.Skip(1).OfType<CoordinateItemMasterDataModel>()
            .Where(item => MasterDataManager.Instance.GetFilenameInt(item.brandId) != 0).ToList();
        // Brands A, A, B give 200 and A, A, A give 300; A, B, C give 100 because all three places
        // are branded, but A, B and a gap give 0. DefaultIfEmpty keeps Max from throwing when
        // nothing is branded.
        return branded.CountBy(item => item.brandId).Select(brand => brand.Value).DefaultIfEmpty().Max() switch
        {
            2 => 200,
            3 => 300,
            _ => branded.Count >= outfit.Length - 1 ? 100u : 0,
        };
    }

    /// <summary>The bonus for clothes of the chosen song's genres.</summary>
    public static uint MatchBonusCheck(CoordinateItemMasterDataModel?[] outfit)
    {
        var matches = outfit.OfType<CoordinateItemMasterDataModel>()
            .Where(item => item.coordinateType != CoordinateType.HAIR_ACCESSORY && SuitsSong(item)).ToList();
        // A dress needs one match fewer: dress and shoes give 500, as do tops, bottoms and shoes.
        // Tops and shoes give 300, bottoms and shoes 0.
        if (matches.Count == 3 || (matches.Count == 2 && matches.Exists(ItemDef.IsDress)))
            return 500;
        return matches.Exists(item => item.coordinateType == CoordinateType.TOPS) ? 300u : 0;
    }

    /// <summary>
    /// False without a chosen song. An item of genre 0 is ruled out first, so it cannot match a
    /// song genre that is also 0.
    /// </summary>
    public static bool SuitsSong(CoordinateItemMasterDataModel? item) =>
        Sys.DataStore.SelectGameData.SelectMusicData is { } song && item is { itemGenre: not 0 and var genre }
        && ((int)genre == (int)song.genre1 || (int)genre == (int)song.genre2);
}
