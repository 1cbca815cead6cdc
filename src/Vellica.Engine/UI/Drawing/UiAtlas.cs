using SkiaSharp;

namespace Vellica.Engine.UI;

/// <summary>The shared pages that hold glyphs and painted sprites, so that a whole screen draws in a few calls.</summary>
public static class UiAtlas
{
    /// <summary>Pixels to a layout unit in painted sprites, enough for a window twice the standard size.</summary>
    private const float Density = 2;

    private static readonly Lock Gate = new();
    private static readonly List<AtlasPage> Pages = [];
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly Dictionary<Glyph, AtlasImage?> Glyphs = [];

    internal static AtlasImage Solid { get; } = MakeSolid();

    /// <summary>The sprite of a name, painted the first time it is asked for.</summary>
    /// <param name="name">Unique to the picture.</param>
    /// <param name="size">In layout units.</param>
    /// <param name="paint">Gets a canvas in layout units, y down, and the rectangle of that size.</param>
    /// <param name="overhang">Room around the rectangle for a shadow.</param>
    /// <param name="corner">The corner's size in a sliced sprite; with no height, the end of a capsule.</param>
    public static Sprite Paint(
        string name, Vector2 size, Action<SKCanvas, SKRect> paint, float overhang = 0, Vector2 corner = default)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue(name, out var known) && !known.IsDestroyed)
                return known;

            var pixels = (size + new Vector2(2 * overhang)) * Density;
            var (width, height) = (Calc.CeilToInt(pixels.X), Calc.CeilToInt(pixels.Y));
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(Density);
            canvas.Translate(overhang, overhang);
            paint(canvas, SKRect.Create(size.X, size.Y));

            var (texture, area) = Store(WithColourBledOut(bitmap.Pixels, width), width, height);
            float Border(float length) => length > 0 ? (length + overhang) * Density : 0;
            var border = new Vector4(Border(corner.X), Border(corner.Y), Border(corner.X), Border(corner.Y));
            return Sprites[name] = new Sprite(texture, area, new Vector2(0.5f), 100 * Density, border)
            {
                Name = name,
                Density = Density,
                Overhang = overhang,
            };
        }
    }

    /// <summary>A glyph's distance field; null for one without ink.</summary>
    internal static AtlasImage? ImageOf(Glyph glyph)
    {
        lock (Gate)
        {
            if (!Glyphs.TryGetValue(glyph, out var image))
                Glyphs[glyph] = image = GlyphField.Of(glyph) is { } field ? Store(field) : null;
            return image;
        }
    }

    private static AtlasImage Store(GlyphField field)
    {
        var pixels = Array.ConvertAll(field.Values, value => new Color32(255, 255, 255, value));
        var (texture, area) = Store(pixels, field.Width, field.Height);
        return new AtlasImage(texture, new Rect(area.Min / AtlasPage.Side, area.Size / AtlasPage.Side), field.Box);
    }

    private static AtlasImage MakeSolid()
    {
        var (texture, area) = Store([Color.White], 1, 1);
        return new AtlasImage(texture, new Rect(area.Centre / AtlasPage.Side, Vector2.Zero), default);
    }

    private static (Texture Texture, Rect Area) Store(Color32[] topRowFirst, int width, int height)
    {
        foreach (var page in Pages)
        {
            if (page.TryAdd(topRowFirst, width, height) is { } area)
                return (page.Texture, area);
        }

        var fresh = new AtlasPage();
        var place = fresh.TryAdd(topRowFirst, width, height)
            ?? throw new ArgumentException($"{width}x{height} is too large for the atlas.");
        Pages.Add(fresh);
        return (fresh.Texture, place);
    }

    // Filtering mixes a clear pixel's colour into its neighbours, so a black one would leave a dark fringe.
    private static Color32[] WithColourBledOut(SKColor[] source, int width)
    {
        var pixels = new Color32[source.Length];
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < source.Length; i++)
        {
            var colour = source[i];
            for (var n = 0; n < neighbours.Length && colour.Alpha == 0; n++)
                colour = source[Math.Clamp(i + neighbours[n], 0, source.Length - 1)];
            pixels[i] = new Color32(colour.Red, colour.Green, colour.Blue, source[i].Alpha);
        }

        return pixels;
    }
}
