/*
 * Parse walks a text once, left to right, and fills the caller's list with letters, each stamped
 * with the style in force at that point. At '<' or '[' it first tries ReadTag or ReadColorCode,
 * which return the number of characters to skip, or 0 to have the bracket drawn as text. Both go
 * through Open and Close, which change the running style and the list of open tags. Parse resets
 * that state, which the instance holds, so an instance can handle only one text at a time.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vellica.Engine.Text;

/// <summary>Turns a text into styled letters. A tag that is unknown or malformed is shown as it is written.</summary>
internal sealed class Markup
{
    private const int LongestTag = 512;
    private const float LargestSize = 1000;
    /// <summary>
    /// The ten characters of "[RRGGBBAA]", brackets included.
    /// </summary>
    private const int LongestColorCode = 10;

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789ABCDEFabcdef");

    /// <summary>
    /// Each open tag with the style that held just before it, innermost last.
    /// </summary>
    private readonly List<(string Tag, CharStyle Before)> _open = [];
    private CharStyle _style;
    private float _baseSize;

    public void Parse(string text, float size, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        _open.Clear();
        _baseSize = size;
        _style = new CharStyle(size);
        for (var index = 0; index < text.Length;)
        {
            if (readTags && text[index] == '<' && ReadTag(text, index, letters) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            if (readTags && text[index] == '[' && ReadColorCode(text, index) is > 0 and var codeLength)
            {
                index += codeLength;
                continue;
            }

            // Half a surrogate pair decodes to U+FFFD with a length of 1, so the index moves on
            // even in broken text.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out int length);
            if (!IsInvisible(rune.Value))
                Add(rune.Value == '\t' ? ' ' : rune.Value, index, letters);

            index += length;
        }
    }

    /// <summary>A format or control character that takes no room and is not drawn.</summary>
    internal static bool IsInvisible(int codePoint) =>
        codePoint is (< ' ' and not ('\n' or '\t')) or (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;

    /// <summary>
    /// A line break keeps its own code point but takes the space's glyph, so that no font is
    /// searched for '\n'.
    /// </summary>
    private void Add(int codePoint, int index, List<Letter> letters) =>
        letters.Add(new Letter(codePoint, index, Fonts.Find(codePoint == '\n' ? ' ' : codePoint), _style));

    /// <summary>Gives the length of the tag at the index, or 0 when there is none.</summary>
    private int ReadTag(string text, int index, List<Letter> letters)
    {
        // The limit counts both brackets and keeps a stray '<' from scanning the rest of a long
        // text.
        var end = text.IndexOf('>', index, Math.Min(LongestTag, text.Length - index));
        if (end < 0)
            return 0;

        // Only the first '=' divides, so a link's value may contain others.
        var parts = text[(index + 1)..end].Split('=', 2);
        var name = parts[0].Trim().ToLowerInvariant();
        var value = parts.Length > 1 ? parts[1].Trim(' ', '"', '\'') : "";
        if (name is "br" or "br/" or "br /")
        {
            Add('\n', index, letters);
        }
        else if (!(name.StartsWith('/') ? Close(name[1..]) : Open(name, value)))
        {
            return 0;
        }

        return end - index + 1;
    }

    /// <summary>
    /// Gives the length of a bracketed colour code at the index, or 0 when there is none: "[RRGGBB]" or "[RRGGBBAA]" colours
    /// what follows, as a colour tag would, and "[-]" ends the last one.
    /// </summary>
    private int ReadColorCode(string text, int index)
    {
        var end = text.IndexOf(']', index, Math.Min(LongestColorCode, text.Length - index));
        if (end < 0)
            return 0;

        var code = text.AsSpan(index + 1, end - index - 1);
        // Codes and tags share the name "color", so "[-]" also ends a colour tag.
        var isRead = code is "-"
            ? Close("color")
            : code.Length is 6 or 8 && !code.ContainsAnyExcept(HexDigits) && Open("color", "#" + code.ToString());
        return isRead ? end - index + 1 : 0;
    }

    private bool Open(string name, string value)
    {
        // Sizes count from the base size, not the enclosing tag's: with a base of 24, "+4" inside
        // a size of 40 gives 28.
        CharStyle? opened = name switch
        {
            "b" => _style with { Bold = true },
            "i" => _style with { Italic = true },
            "u" => _style with { Underline = true },
            "link" => _style with { Link = value },
            "color" when MarkupColors.Parse(value) is { } color => _style with { Color = color },
            "size" when Length(value, _baseSize) is { } size => _style with { Size = size },
            "line-height" when Length(value, _baseSize * TextLayout.LineHeight) is { } step => _style with { LineHeight = step },
            _ => null,
        };
        if (opened == null)
            return false;

        _open.Add((name, _style));
        _style = opened.Value;
        return true;
    }

    /// <summary>
    /// Restores only the property that the tag governs, so tags may overlap: in
    /// "&lt;b&gt;&lt;i&gt;x&lt;/b&gt;y&lt;/i&gt;z", y is italic but no longer bold, and closing the
    /// italics does not bring the bold back from the saved style. A known name with nothing open
    /// changes nothing, yet still counts as read; an unknown one gives false.
    /// </summary>
    private bool Close(string name)
    {
        var at = _open.Count - 1;
        while (at >= 0 && _open[at].Tag != name)
            at--;

        var before = at >= 0 ? _open[at].Before : _style;
        CharStyle? closed = name switch
        {
            "b" => _style with { Bold = before.Bold },
            "i" => _style with { Italic = before.Italic },
            "u" => _style with { Underline = before.Underline },
            "link" => _style with { Link = before.Link },
            "color" => _style with { Color = before.Color },
            "size" => _style with { Size = before.Size },
            "line-height" => _style with { LineHeight = before.LineHeight },
            _ => null,
        };
        if (at >= 0)
            _open.RemoveAt(at);

        _style = closed ?? _style;
        return closed != null;
    }

    /// <summary>Reads "24", "+4", "-4", "80%" or "1.5em".</summary>
    private float? Length(string value, float natural)
    {
        var digits = value.AsSpan().TrimEnd("%empx");
        if (!float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number))
            return null;

        // The first match wins, so "+50%" is half the natural length, not an increase by half.
        var length = value switch
        {
            [.., '%'] => natural * number / 100,
            [.., 'e', 'm'] => _baseSize * number,
            ['+' or '-', ..] => natural + number,
            _ => number,
        };
        // The floor of 1 also keeps a line height of "0" from becoming 0, which stands for the
        // natural one.
        return Math.Clamp(length, 1, LargestSize);
    }
}
