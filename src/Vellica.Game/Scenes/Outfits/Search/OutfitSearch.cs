namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>What she is looking for in her wardrobe, and in which order.</summary>
/// <param name="Keywords">Folded words that a name must all hold; an empty one holds for every name.</param>
public sealed record OutfitSearch(
    List<string> BrandIds, List<HashTagMasterDataModel> HashTags, List<CoordinateItemRarity> Rarities,
    string[] Keywords, OutfitSort Sort = OutfitSort.RarityAsc)
{
    /// <summary>The words of a typed text, split at either width of space and folded.</summary>
    public static string[] SplitKeywords(string text) =>
        text == "" ? [] : [.. text.Split(' ', '\u3000').Select(ConvertStringToHiraganaOrAlphabet)];

    /// <summary>Folds widths, cases and the two kana, so that a word is found however it was typed.</summary>
    public static string ConvertStringToHiraganaOrAlphabet(string text) =>
        UtilString.ToLower(UtilString.ToHiragana(UtilString.KatakanaHenToZan(UtilString.ZenToHan(text))));
}
