using SkiaSharp;

namespace Vellica.Engine.Text;

/// <summary>The game's lettering: a chain of installed faces, searched glyph by glyph.</summary>
public static class Fonts
{
    private const int FirstNonLatin = 0x250;

    private static readonly FontFace? Rounded = FontFace.Open("MotoyaLMaru", SKFontStyleWeight.Normal, 0.03f);
    private static readonly FontFace? Proportional = FontFace.Open("M PLUS 1", SKFontStyleWeight.Medium, 0.012f);

    private static readonly FontFace[] Fallbacks =
    [
        .. new[] { "Hiragino Maru Gothic ProN", "Meiryo", "Yu Gothic UI", "Noto Sans CJK JP", "DejaVu Sans" }
            .Select(family => FontFace.Open(family, SKFontStyleWeight.Normal, 0.015f))
            .OfType<FontFace>(),
    ];

    private static readonly Glyph Missing = new(Proportional ?? new FontFace(SKTypeface.Default, 0), 0, 0.7f);
    private static readonly Dictionary<int, Glyph> Found = [];

    /// <summary>False when the machine has no font with kana, without which the game is unreadable.</summary>
    public static bool HasJapanese => !Find('あ').IsMissing;

    public static Glyph Find(int codePoint)
    {
        lock (Found)
        {
            if (!Found.TryGetValue(codePoint, out var glyph))
                Found[codePoint] = glyph = Search(codePoint) ?? Missing;

            return glyph;
        }
    }

    private static Glyph? Search(int codePoint)
    {
        // The rounded face's Latin letters are monospaced and cramped.
        var (first, second) = codePoint < FirstNonLatin ? (Proportional, Rounded) : (Rounded, Proportional);
        return first?.Find(codePoint)
            ?? second?.Find(codePoint)
            ?? Fallbacks.Select(face => face.Find(codePoint)).FirstOrDefault(glyph => glyph != null)
            ?? AskTheSystem(codePoint);
    }

    private static Glyph? AskTheSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface ? new FontFace(typeface, 0).Find(codePoint) : null;
}
