using System.Runtime.InteropServices;
using System.Text;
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
    private static readonly Dictionary<Glyph, SharedJob<GlyphField?>> Fields = [];
    private static readonly List<(AtlasPage Page, Rect Area, string Name, SharedJob<Color32[]> Picture)> Painting = [];

    internal static AtlasImage Solid { get; } = MakeSolid();

    /// <summary>
    /// The sprite of a name, painted the first time it is asked for. Painting runs on another thread, alongside the building of
    /// the screen that asked, and the atlas waits for it before it is drawn or read.
    /// </summary>
    /// <param name="name">Unique to the picture.</param>
    /// <param name="size">In layout units.</param>
    /// <param name="paint">Gets a canvas in layout units, y down, and the rectangle of that size; runs on any thread.</param>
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
            var (page, area) = Reserve(width, height);
            Painting.Add((page, area, name, StartPainting(width, height, size, overhang, paint)));
            float Border(float length) => length > 0 ? (length + overhang) * Density : 0;
            var border = new Vector4(Border(corner.X), Border(corner.Y), Border(corner.X), Border(corner.Y));
            return Sprites[name] = new Sprite(page.Texture, area, new Vector2(0.5f), 100 * Density, border)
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
            {
                var field = Fields.Remove(glyph, out var underWay) ? underWay.Result() : GlyphField.Of(glyph);
                Glyphs[glyph] = image = field is not null ? Store(field) : null;
            }

            return image;
        }
    }

    /// <summary>Starts making the fields of the letters' glyphs that the atlas lacks, all at once on other threads.</summary>
    internal static void Foresee(ReadOnlySpan<Letter> letters)
    {
        foreach (ref readonly var letter in letters)
        {
            if (!letter.IsBlank)
                Foresee(letter.Glyph);
        }
    }

    /// <summary>The same for a text that is not yet laid out, passing over anything between angle brackets.</summary>
    internal static void Foresee(string text)
    {
        var inTag = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var isBracket = rune.Value is '<' or '>';
            inTag = rune.Value == '<' || (inTag && rune.Value != '>');
            if (!inTag && !isBracket && !Rune.IsWhiteSpace(rune))
                Foresee(Fonts.Find(rune.Value));
        }
    }

    /// <summary>Waits for the sprites still being painted and copies them into their pages.</summary>
    internal static void Settle()
    {
        lock (Gate)
        {
            if (Painting.Count == 0)
                return;

            foreach (var (page, area, name, picture) in Painting)
            {
                try
                {
                    page.Fill(area, picture.Result());
                }
                catch (Exception failure)
                {
                    Log.Error($"The sprite {name} could not be painted: {failure}");
                }
            }

            Painting.Clear();
        }
    }

    private static void Foresee(Glyph glyph)
    {
        lock (Gate)
        {
            if (!glyph.IsMissing && !Glyphs.ContainsKey(glyph) && !Fields.ContainsKey(glyph))
                Fields[glyph] = StartField(glyph);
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
        var (page, area) = Reserve(width, height);
        page.Fill(area, topRowFirst);
        return (page.Texture, area);
    }

    private static (AtlasPage Page, Rect Area) Reserve(int width, int height)
    {
        foreach (var page in Pages)
        {
            if (page.Reserve(width, height) is { } area)
                return (page, area);
        }

        var fresh = new AtlasPage();
        var place = fresh.Reserve(width, height)
            ?? throw new ArgumentException($"{width}x{height} is too large for the atlas.");
        Pages.Add(fresh);
        return (fresh, place);
    }

    // Apart, so that only a picture that is made allocates its closure.
    private static SharedJob<Color32[]> StartPainting(
        int width, int height, Vector2 size, float overhang, Action<SKCanvas, SKRect> paint) =>
        SharedJob<Color32[]>.Start(() => Painted(width, height, size, overhang, paint));

    private static SharedJob<GlyphField?> StartField(Glyph glyph) => SharedJob<GlyphField?>.Start(() => GlyphField.Of(glyph));

    private static Color32[] Painted(int width, int height, Vector2 size, float overhang, Action<SKCanvas, SKRect> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Density);
        canvas.Translate(overhang, overhang);
        paint(canvas, SKRect.Create(size.X, size.Y));
        return WithColourBledOut(bitmap.Pixels, width);
    }

    // Filtering mixes a clear pixel's colour into its neighbours, so a black one would leave a dark fringe.
    private static Color32[] WithColourBledOut(SKColor[] source, int width)
    {
        const uint Opaque = 0xFF000000;
        var pixels = new Color32[source.Length];
        var argb = MemoryMarshal.Cast<SKColor, uint>(source);
        var rgba = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];

        // Between these, every neighbour lies inside the picture.
        var (first, last) = (width + 1, argb.Length - width - 2);
        for (var i = 0; i < argb.Length; i++)
        {
            var own = argb[i];
            var colour = own;
            for (var n = 0; n < neighbours.Length && (colour & Opaque) == 0; n++)
                colour = argb[i >= first && i <= last ? i + neighbours[n] : Math.Clamp(i + neighbours[n], 0, argb.Length - 1)];
            rgba[i] = (own & Opaque) | ((colour & 0xFF) << 16) | (colour & 0xFF00) | ((colour >> 16) & 0xFF);
        }

        return pixels;
    }
}
