using System.Buffers;
using System.Text;

namespace Vellica.Server.Players;

/// <summary>What others are shown of a text that a player wrote.</summary>
internal static class PlayerText
{
    /// <summary>
    /// The text without its format characters, which are invisible: they turn the letters after them around, or hide
    /// between letters, so that a name looks like another's or a word gets past the list of banned ones. Its line breaks
    /// go too, as the game takes them out of every text that it sends: each is shown on one line. The separators of lines
    /// and of paragraphs are line breaks as well.
    /// </summary>
    /// <exception cref="Refusal">The text holds half a surrogate pair, or a control character other than a line break.</exception>
    public static string Shown(string text)
    {
        Refusal.Unless(IsWhole(text) && !text.Any(letter => char.IsControl(letter) && letter is not ('\n' or '\r')));
        return string.Concat(text.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune)
            is not (UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            && rune.Value is not ('\n' or '\r')));
    }

    private static bool IsWhole(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out _, out int used) != OperationStatus.Done)
            {
                return false;
            }

            text = text[used..];
        }

        return true;
    }
}
