using System.Buffers;
using System.Text;
using SkiaSharp;
using Vellica.Engine.Assets;
using Vellica.Engine.Desktop;

namespace Vellica.Engine.Text;

/// <summary>
/// The game's lettering: a chain of faces, searched glyph by glyph. The files that come with the content lead it, so that
/// a screen letters alike on every system; the installed faces follow.
/// </summary>
/// <remarks>The chain is opened at its first use, which comes after the content's folder is known.</remarks>
public static class Fonts
{
    private const int FirstNonLatin = 0x250;

    private static readonly (FontFace Face, bool CrampedLatin)[] Chain = [.. Open()];

    private static readonly FontFace[] ForLatin =
        [.. Chain.Where(font => !font.CrampedLatin).Concat(Chain.Where(font => font.CrampedLatin)).Select(font => font.Face)];

    private static readonly FontFace[] ForOthers = [.. Chain.Select(font => font.Face)];

    private static readonly Glyph Missing = new(ForLatin.FirstOrDefault() ?? new FontFace(SKTypeface.Default, 0), 0, 0.7f);
    private static readonly Dictionary<int, Glyph> Found = [];

    /// <summary>False when the machine has no font with kana, without which the game is unreadable.</summary>
    public static bool HasJapanese => !Find('あ').IsMissing;

    /// <summary>Those of the signs that the game draws for which no installed face has a glyph.</summary>
    public static string Lacking => string.Concat(FontChoice.Signs.Where(sign => Find(sign).IsMissing));

    /// <summary>
    /// The text without the letters that no installed face can draw, which would show as boxes, nor halves of surrogate
    /// pairs. A machine without Japanese faces would lose every kana, so there the letters are kept as they are.
    /// </summary>
    public static string Drawable(string text)
    {
        if (!HasJapanese)
            return text;

        var kept = new StringBuilder(text.Length);
        for (var index = 0; index < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var shown = rune.Value is '\n' || Markup.IsInvisible(rune.Value) || !Find(rune.Value).IsMissing;
            if (status == OperationStatus.Done && shown)
                kept.Append(text, index, length);
            index += length;
        }

        return kept.ToString();
    }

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

    private static IEnumerable<(FontFace Face, bool CrampedLatin)> Open()
    {
        var folder = Path.Join(Resources.PackagedFolder, FontChoice.Folder);
        var packaged = FontChoice.Packaged.Where(font => File.Exists(Path.Join(folder, font.File))).ToList();
        var installed = FontChoice.Choose(DesktopSystem.Current, SKFontManager.Default.FontFamilies)
            .Where(font => !packaged.Exists(file => file.Family == font.Family));
        foreach (var font in packaged.Concat(installed))
        {
            if (FontFace.Open(font, folder) is { } face)
                yield return (face, font.CrampedLatin);
        }
    }

    private static Glyph? AskTheSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface ? new FontFace(typeface, 0).Find(codePoint) : null;
}
