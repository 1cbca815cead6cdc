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
    private const float Far = 1e6f;

    /// <summary>Gives null for a glyph without ink.</summary>
    public static GlyphField? Of(Glyph glyph)
    {
        using var path = glyph.Face.Font.GetGlyphPath(glyph.Id);
        if (path == null || path.IsEmpty)
            return null;

        var area = SKRectI.Ceiling(path.TightBounds, outwards: true);
        area.Inflate(Spread, Spread);
        var values = Distances(Rasterise(path, area, glyph.Face.Thickening * glyph.WeightShare), area.Width, area.Height);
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
        var nearest = new Vector2[coverage.Length];
        Array.Fill(nearest, new Vector2(Far));
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
                nearest[y * width + x] = new Vector2(x, y) + WayToEdge(coverage, y * width + x, width);
        }

        Sweep(nearest, width, height, 1);
        Sweep(nearest, width, height, -1);
        var values = new byte[coverage.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var distance = Vector2.Distance(nearest[i], new Vector2(i % width, i / width));
            var inside = coverage[i] switch { 0 => -distance, 255 => distance, var part => part / 255f - 0.5f };
            values[i] = (byte)Math.Clamp(128 + inside * 127.5f / Spread, 0, 255);
        }

        return values;
    }

    /// <summary>
    /// For a pixel that the outline crosses or touches, the step from its centre to the outline; else a far one.
    /// </summary>
    private static Vector2 WayToEdge(byte[] ink, int i, int width)
    {
        var touches = ink[i] == 255 && Math.Min(Math.Min(ink[i - 1], ink[i + 1]), Math.Min(ink[i - width], ink[i + width])) == 0;
        if (ink[i] is 0 or 255 && !touches)
            return new Vector2(Far);

        int Across(int at) => ink[at + 1] - ink[at - 1];
        int Down(int at) => ink[at + width] - ink[at - width];
        var inward = new Vector2(Across(i - width) + 2 * Across(i) + Across(i + width), Down(i - 1) + 2 * Down(i) + Down(i + 1));
        return inward.Normalized() * (0.5f - ink[i] / 255f);
    }

    /// <summary>
    /// Hands each pixel the nearest outline point known to the neighbours that come before it in one direction.
    /// </summary>
    private static void Sweep(Vector2[] nearest, int width, int height, int direction)
    {
        ReadOnlySpan<int> behind = [1, width - 1, width, width + 1];
        for (var step = width + 1; step < width * height; step++)
        {
            var i = direction > 0 ? step : width * height - 1 - step;
            var here = new Vector2(i % width, i / width);
            foreach (var offset in behind)
            {
                var candidate = nearest[i - offset * direction];
                if (Vector2.DistanceSquared(candidate, here) < Vector2.DistanceSquared(nearest[i], here))
                    nearest[i] = candidate;
            }
        }
    }
}
