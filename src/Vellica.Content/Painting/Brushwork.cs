namespace Vellica.Content.Painting;

/// <summary>The strokes of the game's style, as operations of a canvas.</summary>
public static class Brushwork
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink)
    {
        using var paint = ink.PaintFor(shape.TightBounds);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Covers the whole canvas.</summary>
    public static void Wash(this SKCanvas canvas, Ink ink)
    {
        using var paint = ink.PaintFor(canvas.LocalClipBounds);
        canvas.DrawPaint(paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Ink ink, float width)
    {
        using var paint = ink.PaintFor(shape.TightBounds);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A blurred fill: a glow, or with <paramref name="drop"/> a shadow.</summary>
    public static void Glow(this SKCanvas canvas, SKPath shape, Ink ink, float blur, float drop = 0)
    {
        using var moved = shape.Placed(0, drop);
        using var paint = ink.PaintFor(moved.TightBounds);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
        canvas.DrawPath(moved, paint);
    }

    /// <summary>Paints only within the shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints about a new origin, scaled and turned clockwise.</summary>
    public static void Around(this SKCanvas canvas, float x, float y, float scale, float degrees, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    /// <summary>A glossy sweet: soft shadow, white rim, shaded body and a shine. Leave twice the rim free around it.</summary>
    public static void Candy(this SKCanvas canvas, SKPath shape, SKColor color, float rim = 4)
    {
        var box = shape.TightBounds;
        if (rim > 0)
        {
            canvas.Glow(shape, color.Darker(0.6f).Faded(0.5f), rim * 0.7f, rim * 1.1f);
            canvas.Stroke(shape, Palette.White, rim * 2);
        }

        canvas.Fill(shape, Ink.Down(color.Lighter(0.4f), color, color.Darker(0.12f)));
        canvas.Inside(shape, () =>
        {
            using var shine = Shapes.Oval(box.MidX, box.Top + box.Height * 0.1f, box.Width * 0.7f, box.Height * 0.36f);
            canvas.Fill(shine, Ink.Down(Palette.White.Faded(0.7f), Palette.White.Faded(0.14f)));
            canvas.Stroke(shape, color.Darker(0.25f).Faded(0.55f), Math.Max(rim * 0.6f, 1.5f));
        });
    }

    /// <summary>A staggered pattern over the whole canvas, which tiles when the canvas is a multiple of the spacing.</summary>
    /// <param name="motif">A shape about the origin.</param>
    public static void Pattern(this SKCanvas canvas, SKPath motif, Ink ink, float spacing)
    {
        var area = canvas.LocalClipBounds;
        for (var row = (int)(area.Top * 2 / spacing) - 1; row * spacing / 2 < area.Bottom + spacing; row++)
        {
            for (var column = (int)(area.Left / spacing) - 1; column * spacing < area.Right + spacing; column++)
            {
                using var placed = motif.Placed((column + (row & 1) / 2f) * spacing, row * spacing / 2);
                canvas.Fill(placed, ink);
            }
        }
    }

    /// <summary>A sunburst of wedges around a point.</summary>
    public static void Rays(this SKCanvas canvas, float x, float y, float radius, int count, SKColor color, float degrees = 0)
    {
        using var paint = Ink.Outward(color, color.Faded(0)).PaintFor(new SKRect(x - radius, y - radius, x + radius, y + radius));
        var half = radius * MathF.Tan(MathF.PI / count / 2);
        using var wedge = Shapes.Polygon(default, new SKPoint(-half, -radius), new SKPoint(half, -radius));
        for (var ray = 0; ray < count; ray++)
        {
            using var turned = wedge.Placed(x, y, 1, degrees + ray * 360f / count);
            canvas.DrawPath(turned, paint);
        }
    }

    /// <summary>Draws an image as large as fits in the box, keeping its shape.</summary>
    public static void DrawFitted(this SKCanvas canvas, SKImage image, SKRect box) =>
        canvas.DrawImage(image, box.AspectFit(new SKSize(image.Width, image.Height)), Smooth);

    /// <summary>Writes one line, centred on the point.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, Lettering style)
    {
        using var letters = style.Outline(text, x, y);
        if (style.Rim is not null)
        {
            canvas.Stroke(letters, style.Rim, (style.EdgeWidth + style.RimWidth) * 2);
        }

        if (style.Edge is not null)
        {
            canvas.Stroke(letters, style.Edge, style.EdgeWidth * 2);
        }

        canvas.Fill(letters, style.Ink);
    }
}
