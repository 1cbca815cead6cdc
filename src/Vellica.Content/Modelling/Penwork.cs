namespace Vellica.Content.Modelling;

/// <summary>Paints outlines given as points, in the canvas's own units, so that paint and mesh can share curves.</summary>
public static class Penwork
{
    /// <summary>Makes a square of pixels show <paramref name="span"/> units round a centre, with y up.</summary>
    public static void Frame(this SKCanvas canvas, float pixels, float span, Vector2 centre = default)
    {
        canvas.Translate(pixels / 2, pixels / 2);
        canvas.Scale(pixels / span, -pixels / span);
        canvas.Translate(-centre.X, -centre.Y);
    }

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKColor colour, float blur = 0)
    {
        using var paint = Brush(colour, blur);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, SKColor colour)
    {
        using var paint = Brush(colour);
        canvas.DrawRect(x, y, width, height, paint);
    }

    public static void Polygon(this SKCanvas canvas, IEnumerable<Vector2> points, SKColor colour, float blur = 0)
    {
        using var paint = Brush(colour, blur);
        using var path = PathThrough(points);
        canvas.DrawPath(path, paint);
    }

    public static void Stamp(this SKCanvas canvas, Vector2[] motif, float x, float y, float size, SKColor colour) =>
        canvas.Polygon(motif.Select(p => p * size + new Vector2(x, y)), colour);

    /// <summary>A pen stroke along a flat curve, whose width follows a profile.</summary>
    public static void Stroke(this SKCanvas canvas, Spline curve, Profile width, SKColor colour, float blur = 0)
    {
        var steps = Loft.Steps(0, 1, 40);
        canvas.Polygon([.. steps.Select(t => Edge(t, 0.5f)), .. steps.Reverse().Select(t => Edge(t, -0.5f))], colour, blur);

        Vector2 Edge(float t, float side)
        {
            var along = curve.Direction(t);
            return curve[t].AsVector2() + new Vector2(-along.Y, along.X) * width[t] * side;
        }
    }

    /// <summary>Fills the band between two heights with colours that blend from the first height to the second.</summary>
    public static void Band(this SKCanvas canvas, float from, float to, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, from), new(0, to), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        var clip = canvas.LocalClipBounds;
        canvas.DrawRect(new SKRect(clip.Left, from, clip.Right, to).Standardized, paint);
    }

    /// <summary>Paints only inside an outline.</summary>
    public static void Within(this SKCanvas canvas, IEnumerable<Vector2> outline, Action paint)
    {
        using var path = PathThrough(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    public static IEnumerable<Vector2> Points(this Spline curve) => Loft.Steps(0, 1, 32).Select(t => curve[t].AsVector2());

    private static SKPaint Brush(SKColor colour, float blur = 0) => new()
    {
        Color = colour,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private static SKPath PathThrough(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray());
        return builder.Detach();
    }
}
