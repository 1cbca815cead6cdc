/*
 * Makes the antialiased Skia paints that the painters use, and draws boxes, paths and shadows with
 * them. The factories hand a new paint to the caller, and Box and Shape dispose of the one they
 * are given, so such a paint serves for one call only. One needed for several draws has to go to
 * the canvas directly.
 */
using SkiaSharp;

namespace Vellica.Engine.UI.Kit.Art;

/// <summary>The few strokes that all of the kit's pictures are made of.</summary>
internal static class Brush
{
    public static readonly SKColor Shade = new(0x7A, 0x35, 0x86);

    public static SKColor Sk(this Color color, float alpha = 1) =>
        (SKColor)new SKColorF(color.R, color.G, color.B, color.A * alpha);

    public static SKColor White(float alpha = 1) => Color.White.Sk(alpha);

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKPaint Solid(SKColor color) =>
        new() { IsAntialias = true, Color = color, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A top-to-bottom gradient through evenly spaced colours.</summary>
    public static SKPaint Gradient(float top, float bottom, params SKColor[] colors)
    {
        // The base is opaque white because Skia multiplies a shader's output by the paint's alpha.
        var paint = Solid(SKColors.White);
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
        // The paint holds its own reference to the shader, so the local handle can be disposed of
        // on return.
        paint.Shader = shader;
        return paint;
    }

    public static SKPaint Blurred(SKColor color, float blur)
    {
        var paint = Solid(color);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
        return paint;
    }

    /// <summary>
    /// Changes and returns the same paint, so calls chain and there is still one object to dispose
    /// of.
    /// </summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Draws a rounded box and disposes of the paint.</summary>
    public static void Box(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    /// <summary>Draws SVG path data and disposes of the paint.</summary>
    public static void Shape(this SKCanvas canvas, string data, SKPaint paint)
    {
        using (paint)
        using (var path = SKPath.ParseSvgPathData(data))
        {
            canvas.DrawPath(path, paint);
        }
    }

    public static void Shadow(this SKCanvas canvas, SKRect rect, float radius, float drop, float blur, byte alpha)
    {
        // SKRect is a struct, so this moves a local copy and the caller's rectangle stays put.
        rect.Offset(0, drop);
        canvas.Box(rect, radius, Blurred(Shade.WithAlpha(alpha), blur));
    }
}
