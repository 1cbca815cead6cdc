using SkiaSharp;
using Vellica.Engine.Desktop;

namespace Vellica.Engine.Text;

/// <summary>The game's lettering: a chain of installed faces, searched glyph by glyph.</summary>
public static class Fonts
{
    private const int FirstNonLatin = 0x250;

    private static readonly (FontFace Face, bool CrampedLatin)[] Chain =
    [
        .. FontChoice.Choose(DesktopSystem.Current, SKFontManager.Default.FontFamilies)
            .Select(font => (Face: FontFace.Open(font.Family, font.Weight, font.Thickening), font.CrampedLatin))
            .Where(found => found.Face is not null)
            .Select(found => (found.Face!, found.CrampedLatin)),
    ];

    private static readonly FontFace[] ForLatin =
        [.. Chain.Where(font => !font.CrampedLatin).Concat(Chain.Where(font => font.CrampedLatin)).Select(font => font.Face)];

    private static readonly FontFace[] ForOthers = [.. Chain.Select(font => font.Face)];

    private static readonly Glyph Missing = new(ForLatin.FirstOrDefault() ?? new FontFace(SKTypeface.Default, 0), 0, 0.7f);
    private static readonly Dictionary<int, Glyph> Found = [];

    /// <summary>False when the machine has no font with kana, without which the game is unreadable.</summary>
    public static bool HasJapanese => !Find('あ').IsMissing;

    /// <summary>Those of the signs that the game draws for which no installed face has a glyph.</summary>
    public static string Lacking => string.Concat(FontChoice.Signs.Where(sign => Find(sign).IsMissing));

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
        foreach (var face in codePoint < FirstNonLatin ? ForLatin : ForOthers)
        {
            if (face.Find(codePoint) is { } glyph)
                return glyph;
        }

        return AskTheSystem(codePoint);
    }

    private static Glyph? AskTheSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface ? new FontFace(typeface, 0).Find(codePoint) : null;
}
