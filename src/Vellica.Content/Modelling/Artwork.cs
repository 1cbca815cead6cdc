using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;

namespace Vellica.Content.Modelling;

/// <summary>A named texture, painted when it is first needed.</summary>
public sealed class Artwork
{
    private readonly Lazy<SKColor[]> _pixels;

    /// <summary>Paints on a ground colour. Give a clear ground the paint's hue: edges are filtered with it.</summary>
    public Artwork(string name, int width, int height, SKColor ground, Action<SKCanvas>? paint = null)
    {
        (Name, Width, Height) = (name, width, height);
        _pixels = new(() =>
        {
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(ground.Alpha == 0 ? SKColors.Transparent : ground);
            paint?.Invoke(canvas);
            return [.. bitmap.Pixels.Select(pixel => pixel.Alpha == 0 ? ground : pixel)];
        });
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public static Artwork Plain(string name, SKColor colour) => new(name, 4, 4, colour);

    /// <summary>The filtered colour at a place; the picture repeats.</summary>
    public Vector4 Sample(Vector2 uv)
    {
        var place = (uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity)) * new Vector2(Width, Height);
        var (x, y) = (place.X + Width - 0.5f, place.Y + Height - 0.5f);
        var (left, top) = ((int)x, (int)y);
        return Vector4.Lerp(
            Vector4.Lerp(Pixel(left, top), Pixel(left + 1, top), x - left),
            Vector4.Lerp(Pixel(left, top + 1), Pixel(left + 1, top + 1), x - left),
            y - top);
    }

    /// <summary>A texture of its own for a material; the engine keeps its rows bottom first.</summary>
    public Texture ToTexture()
    {
        Color32[] pixels = [.. _pixels.Value.Chunk(Width).Reverse().SelectMany(row => row)
            .Select(p => new Color32(p.Red, p.Green, p.Blue, p.Alpha))];
        return new(Width, Height, pixels) { Name = Name, Mipmaps = true, Wrap = TextureWrap.Repeat };
    }

    public byte[] ToPng() => ToTexture().EncodePng();

    private Vector4 Pixel(int x, int y) => _pixels.Value[y % Height * Width + x % Width].ToVector();
}
