namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    /// <summary>Ignored, so that a word spelt out with them between its letters is still caught.</summary>
    private const string Separators = " _-/・";

    /// <summary>Whether a banned word occurs in the text, in any width, kana or letter case, and with separators between its letters.</summary>
    /// <remarks>Only the text loses its separators: a banned word keeps its own.</remarks>
    public bool IsContainsBadWord(string? text)
    {
        var plain = UtilString.RemoveChars(Normalise(text ?? ""), Separators);
        return m_BadWord.Exists(row => row.badWord is { Length: > 0 } word && plain.Contains(word, StringComparison.Ordinal));
    }

    internal void SetBadWords(List<BadWordMasterDataModel> rows)
    {
        rows.ForEach(row => row.badWord = Normalise(row.badWord));
        m_BadWord = rows;
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    private static string? Normalise(string? text) => text is null
        ? null
        : UtilString.ToLower(UtilString.ToHiragana(UtilString.KatakanaHenToZan(UtilString.ZenToHan(text))));
}
