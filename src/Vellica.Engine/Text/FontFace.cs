using SkiaSharp;

namespace Vellica.Engine.Text;

/// <summary>One installed typeface, with the thickening that brings its strokes to the weight of the others.</summary>
internal sealed class FontFace(SKTypeface typeface, float thickening)
{
    /// <summary>Pixels to the em at which glyphs are measured and rasterised.</summary>
    public const float Em = 44;

    public SKFont Font { get; } = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>Added to the width of every stroke, in ems.</summary>
    public float Thickening => thickening;

    public static FontFace? Open(string family, SKFontStyleWeight weight, float thickening = 0)
    {
        var typeface = SKTypeface.FromFamilyName(family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

        // A family that is not installed is silently replaced by another.
        return typeface?.FamilyName == family ? new FontFace(typeface, thickening) : null;
    }

    public Glyph? Find(int codePoint)
    {
        var id = Font.GetGlyph(codePoint);
        var isKanji = codePoint is >= 0x3400 and <= 0x9FFF;
        return id == 0 ? null : new Glyph(this, id, Font.MeasureText([id]) / Em, isKanji ? 0.4f : 1);
    }
}
