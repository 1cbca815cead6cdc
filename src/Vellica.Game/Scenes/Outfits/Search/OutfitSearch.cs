namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>What she is looking for in her wardrobe, and in which order.</summary>
public sealed record OutfitSearch(
    List<string> BrandIds, List<HashTagMasterDataModel> HashTags, List<CoordinateItemRarity> Rarities,
    string Text = "", OutfitSort Sort = OutfitSort.RarityAsc)
{
    public string[] Keywords => Text == "" ? [] : [.. Text.Split(' ', '\u3000').Select(ConvertStringToHiraganaOrAlphabet)];

    /// <summary>Folds widths, cases and the two kana, so that a word is found however it was typed.</summary>
    public static string ConvertStringToHiraganaOrAlphabet(string text) =>
        UtilString.ToLower(UtilString.ToHiragana(UtilString.KatakanaHenToZan(UtilString.ZenToHan(text))));
}
