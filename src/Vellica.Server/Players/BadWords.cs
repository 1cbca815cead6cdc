using System.Text;

namespace Vellica.Server.Players;

/// <summary>Finds banned words, whatever the width, script or case of their letters and the separators between them.</summary>
internal sealed class BadWords(IEnumerable<string> words)
{
    private readonly string[] _words = [.. words.Select(Fold).Where(word => word != "")];

    public bool OccurIn(string text) => _words.Any(Fold(text).Contains);

    private static string Fold(string text)
    {
        // Going through runes replaces a lone surrogate, which normalising would reject.
        string whole = string.Concat(text.EnumerateRunes().Where(rune => rune.Value is not (0xFFFE or 0xFFFF)));
        return string.Concat(whole.Normalize(NormalizationForm.FormKC).ToLowerInvariant()
            .Where(letter => letter is not (' ' or '_' or '-' or '/' or '・'))
            .Select(letter => letter is >= 'ァ' and <= 'ヶ' ? (char)(letter - ('ァ' - 'ぁ')) : letter));
    }
}
