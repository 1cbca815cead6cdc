namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    /// <summary>Ignored, so that a word spelt out with them between its letters is still caught.</summary>
    private const string Separators = " _-/・";

    /// <summary>Whether a banned word occurs in the text, in any width, kana or letter case.</summary>
    public bool IsContainsBadWord(string? text)
    {
        var plain = Normalise(text ?? "");
        return m_BadWord.Exists(row => row.badWord.Length > 0 && plain.Contains(row.badWord, StringComparison.Ordinal));
    }

    internal void SetBadWords(List<BadWordMasterDataModel> rows)
    {
        rows.ForEach(row => row.badWord = Normalise(row.badWord));
        m_BadWord = rows;
    }

    private static string Normalise(string text)
    {
        var kana = UtilString.ToHiragana(UtilString.KatakanaHenToZan(UtilString.ZenToHan(text)));
        return UtilString.RemoveChars(UtilString.ToLower(kana), Separators);
    }
}
