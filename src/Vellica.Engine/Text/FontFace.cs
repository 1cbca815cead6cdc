using SkiaSharp;

namespace Vellica.Engine.Text;

/// <summary>One typeface, from a file or installed, with the thickening that brings its strokes to the weight of the others.</summary>
internal sealed class FontFace(SKTypeface typeface, float thickening)
{
    /// <summary>Pixels to the em at which glyphs are measured and rasterised.</summary>
    public const float Em = 44;

    public SKFont Font { get; } = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>Added to the width of every stroke, in ems.</summary>
    public float Thickening => thickening;

    /// <param name="folder">Where a face that comes with the game lies.</param>
    /// <returns>Null when the file cannot be read or the family is not installed.</returns>
    public static FontFace? Open(Lettering font, string folder)
    {
        if (font.File is { } file)
            return SKTypeface.FromFile(Path.Join(folder, file)) is { } read ? new FontFace(read, font.Thickening) : null;

        var typeface = SKTypeface.FromFamilyName(font.Family, font.Weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

        // A family that is not installed is silently replaced by another.
        return typeface?.FamilyName == font.Family ? new FontFace(typeface, font.Thickening) : null;
    }

    public Glyph? Find(int codePoint)
    {
        var id = Font.GetGlyph(codePoint);
        var isKanji = codePoint is >= 0x3400 and <= 0x9FFF;
        return id == 0 ? null : new Glyph(this, id, Font.MeasureText([id]) / Em, isKanji ? 0.4f : 1);
    }
}
