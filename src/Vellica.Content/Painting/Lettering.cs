using System.Collections.Concurrent;
using System.Text;

namespace Vellica.Content.Painting;

/// <summary>A style of heavy display letters, for logos, banners, numerals and jackets.</summary>
public sealed record Lettering(float Size, Ink Ink)
{
    private const string Family = "M PLUS 1";

    /// <summary>How far above the baseline the middle of capitals and kana lies, in ems.</summary>
    private const float MiddleHeight = 0.37f;

    // Looking a font up costs more than drawing a letter with it, and the same few are asked for again and again.
    private static readonly ConcurrentDictionary<SKFontStyleWeight, SKTypeface> Typefaces = [];
    private static readonly ConcurrentDictionary<(SKFontStyleWeight, int), SKTypeface?> Fallbacks = [];

    public Ink? Edge { get; init; }

    public float EdgeWidth { get; init; } = Size * 0.09f;

    /// <summary>A second outline, outside the edge.</summary>
    public Ink? Rim { get; init; }

    public float RimWidth { get; init; } = Size * 0.06f;

    public SKFontStyleWeight Weight { get; init; } = SKFontStyleWeight.ExtraBold;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; init; }

    /// <summary>A longer line is shrunk to this.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    /// <summary>The shape of one line, centred on the point.</summary>
    public SKPath Outline(string text, float x, float y)
    {
        using var line = new SKPathBuilder();
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
        {
            using var font = FontFor(letter);
            using var shape = font.GetTextPath(letter.ToString(), new SKPoint(width, Size * MiddleHeight));
            line.AddPath(shape);
            width += font.MeasureText(letter.ToString()) + Spacing * Size;
        }

        width -= Spacing * Size;
        var scale = width > MaxWidth ? MaxWidth / width : 1;
        using var letters = line.Detach();
        return letters.Placed(x - width * scale / 2, y, scale);
    }

    private SKFont FontFor(Rune letter)
    {
        var font = new SKFont(Typefaces.GetOrAdd(Weight, Typeface), Size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (font.GetGlyph(letter.Value) == 0)
        {
            font.Typeface = Fallbacks.GetOrAdd((Weight, letter.Value), Fallback)
                ?? throw new ContentException($"No installed font has the letter \"{letter}\". Install a Japanese font.");
        }

        return font;
    }

    private static SKFontStyle Style(SKFontStyleWeight weight) => new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static SKTypeface Typeface(SKFontStyleWeight weight) => SKTypeface.FromFamilyName(Family, Style(weight));

    private static SKTypeface? Fallback((SKFontStyleWeight Weight, int Letter) key) =>
        SKFontManager.Default.MatchCharacter(null, Style(key.Weight), ["ja"], key.Letter);
}
