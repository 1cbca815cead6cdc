using SkiaSharp;
using static Vellica.Engine.UI.Kit.Art.Brush;

namespace Vellica.Engine.UI.Kit.Art;

/// <summary>Paints an icon, either as a plain white sign or as a coloured sticker.</summary>
public static class IconPainter
{
    private const float Grid = 24;
    private const float Rounding = 1.5f;
    private const float LineWidth = 3;
    private const float CutWidth = 1.4f;

    /// <summary>A sign in one colour, with its details left open.</summary>
    public static void Sign(SKCanvas canvas, SKRect rect, Icon icon, SKColor color)
    {
        var shapes = IconShapes.Of(icon);
        using var paint = Solid(color);
        canvas.SaveLayer();
        Fit(canvas, rect, margin: 0.5f);
        Silhouette(canvas, shapes, paint, grow: 0);
        paint.BlendMode = SKBlendMode.Clear;
        Details(canvas, shapes, paint);
        canvas.Restore();
    }

    /// <summary>A glossy sticker with a white border, in the icon's own tone unless another is given.</summary>
    public static void Sticker(SKCanvas canvas, SKRect rect, Icon icon, Tone? tone = null)
    {
        var shapes = IconShapes.Of(icon);
        tone ??= shapes.Tone;
        using var border = Solid(White());
        using var edge = Solid(Color.Lerp(tone.Deep, tone.Ink, 0.5f).Sk());
        using var body = Gradient(2, 22, tone.Light.Sk(), tone.Main.Sk(), tone.Deep.Sk());
        using var shadow = SKImageFilter.CreateDropShadow(0, 0.6f, 0.55f, 0.55f, Shade.WithAlpha(110));
        using var shadowed = new SKPaint { ImageFilter = shadow };
        using var details = Solid(White(0.95f));

        var depth = canvas.Save();
        Fit(canvas, rect, margin: 2.6f);
        canvas.SaveLayer(shadowed);
        Silhouette(canvas, shapes, border, grow: 1.7f);
        canvas.Restore();
        Silhouette(canvas, shapes, edge, grow: 0.5f);
        Silhouette(canvas, shapes, body, grow: -0.1f);
        Details(canvas, shapes, details);
        canvas.RestoreToCount(depth);
    }

    private static void Fit(SKCanvas canvas, SKRect rect, float margin)
    {
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / (Grid + 2 * margin), rect.Height / (Grid + 2 * margin));
        canvas.Translate(margin, margin);
    }

    private static void Silhouette(SKCanvas canvas, IconShapes shapes, SKPaint paint, float grow)
    {
        Draw(canvas, shapes.Fill, paint, 0);
        Draw(canvas, shapes.Fill, paint, Rounding + 2 * grow);
        Draw(canvas, shapes.Line, paint, LineWidth + 2 * grow);
    }

    private static void Details(SKCanvas canvas, IconShapes shapes, SKPaint paint)
    {
        Draw(canvas, shapes.Hole, paint, 0);
        Draw(canvas, shapes.Cut, paint, CutWidth);
    }

    /// <summary>Fills each of the data's outlines, or strokes them when a width is given.</summary>
    private static void Draw(SKCanvas canvas, string data, SKPaint paint, float width)
    {
        paint.Style = width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = width;

        // One by one, because overlapping outlines that wind in opposite senses would cancel out.
        foreach (var outline in data.Split('M', StringSplitOptions.RemoveEmptyEntries))
        {
            using var path = SKPath.ParseSvgPathData("M" + outline);
            canvas.DrawPath(path, paint);
        }
    }
}
