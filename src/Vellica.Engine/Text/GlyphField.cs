using SkiaSharp;

namespace Vellica.Engine.Text;

/// <summary>A glyph as a signed distance field, from which any size, weight and outline can be drawn.</summary>
/// <param name="Values">Top row first; 128 is the edge and more is inside.</param>
/// <param name="Box">Where the field lies around the pen, in ems, y up.</param>
internal sealed record GlyphField(byte[] Values, int Width, int Height, Rect Box)
{
    /// <summary>The distance, in ems, that the values 0 to 255 span.</summary>
    public const float Range = 2 * Spread / FontFace.Em;

    private const int Spread = 10;
    private const float Far = 1e9f;

    /// <summary>Gives null for a glyph without ink.</summary>
    public static GlyphField? Of(Glyph glyph)
    {
        using var path = glyph.Face.Font.GetGlyphPath(glyph.Id);
        if (path == null || path.IsEmpty)
        {
            return null;
        }

        var area = SKRectI.Ceiling(path.TightBounds, outwards: true);
        area.Inflate(Spread, Spread);
        byte[] values = Distances(Rasterise(path, area, glyph.Face.Thickening), area.Width, area.Height);
        const float em = FontFace.Em;
        var box = new Rect(area.Left / em, -area.Bottom / em, area.Width / em, area.Height / em);
        return new GlyphField(values, area.Width, area.Height, box);
    }

    private static byte[] Rasterise(SKPath path, SKRectI area, float thickening)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = thickening * FontFace.Em;
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(path, paint);
        return bitmap.Bytes;
    }

    private static byte[] Distances(byte[] coverage, int width, int height)
    {
        float[] toInk = new float[coverage.Length];
        float[] toPaper = new float[coverage.Length];
        for (int i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far its centre is from the edge.
            float outside = 0.5f - coverage[i] / 255f;
            toInk[i] = coverage[i] == 0 ? Far : outside > 0 ? outside * outside : 0;
            toPaper[i] = coverage[i] == 255 ? Far : outside < 0 ? outside * outside : 0;
        }

        SpreadSquaredDistances(toInk, width, height);
        SpreadSquaredDistances(toPaper, width, height);
        byte[] values = new byte[coverage.Length];
        for (int i = 0; i < values.Length; i++)
        {
            float inside = MathF.Sqrt(toPaper[i]) - MathF.Sqrt(toInk[i]);
            values[i] = (byte)Math.Clamp(128 + inside * 127.5f / Spread, 0, 255);
        }

        return values;
    }

    private static void SpreadSquaredDistances(float[] grid, int width, int height)
    {
        for (int x = 0; x < width; x++)
        {
            SpreadAlong(grid, x, width, height);
        }

        for (int y = 0; y < height; y++)
        {
            SpreadAlong(grid, y * width, 1, width);
        }
    }

    private static void SpreadAlong(float[] grid, int start, int stride, int count)
    {
        Span<float> line = stackalloc float[count];
        for (int i = 0; i < count; i++)
        {
            line[i] = grid[start + i * stride];
        }

        for (int i = 0; i < count; i++)
        {
            float nearest = line[i];
            for (int step = 1; step <= Spread && step * step < nearest; step++)
            {
                float neighbour = MathF.Min(i >= step ? line[i - step] : Far, i + step < count ? line[i + step] : Far);
                nearest = MathF.Min(nearest, neighbour + step * step);
            }

            grid[start + i * stride] = nearest;
        }
    }
}
