using System.Collections.Concurrent;
using System.Text;

namespace Vellica.Content.Painting;

/// <summary>A style of heavy display letters, for logos, banners, numerals and jackets.</summary>
/// <remarks>
/// Letters come from the files of M PLUS 1, and those that it lacks from the rounded face and then DejaVu Sans, the
/// faces that the game letters with; only a letter that none of them has is asked of the system.
/// </remarks>
public sealed record Lettering(float Size, Ink Ink)
{
    private static readonly string[] FallbackFiles = ["MTLmr3m.ttf", "DejaVuSans.ttf"];

    /// <summary>How far above the baseline the middle of capitals and kana lies, in ems.</summary>
    private const float MiddleHeight = 0.37f;

    // Looking a font up costs more than drawing a letter with it, and the same few are asked for again and again.
    private static readonly ConcurrentDictionary<SKFontStyleWeight, SKTypeface> Typefaces = [];
    private static readonly ConcurrentDictionary<(SKFontStyleWeight, int), SKTypeface?> Fallbacks = [];
    private static readonly Lazy<SKTypeface[]> FallbackFaces = new(() => [.. FallbackFiles.Select(Read)]);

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
                ?? throw new ContentException($"No font has the letter \"{letter}\": write it with another.");
        }

        return font;
    }

    private static SKFontStyle Style(SKFontStyleWeight weight) => new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static SKTypeface Typeface(SKFontStyleWeight weight) => Read(weight switch
    {
        SKFontStyleWeight.Normal => "Mplus1-Regular.otf",
        SKFontStyleWeight.Medium => "Mplus1-Medium.otf",
        SKFontStyleWeight.Bold => "Mplus1-Bold.otf",
        SKFontStyleWeight.ExtraBold => "Mplus1-ExtraBold.otf",
        SKFontStyleWeight.Black => "Mplus1-Black.otf",
        _ => throw new ContentException($"M PLUS 1 is lettered with here in the weights Normal, Medium, Bold, ExtraBold and Black, not {weight}."),
    });

    private static bool Has(SKTypeface face, int letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter);
    }

    private static SKTypeface Read(string file) =>
        SKTypeface.FromFile(LetteringFonts.PathOf(file)) ?? throw new ContentException($"{LetteringFonts.PathOf(file)} is not a font.");

    private static SKTypeface? Fallback((SKFontStyleWeight Weight, int Letter) key) =>
        FallbackFaces.Value.FirstOrDefault(face => Has(face, key.Letter))
        ?? SKFontManager.Default.MatchCharacter(null, Style(key.Weight), ["ja"], key.Letter);
}
