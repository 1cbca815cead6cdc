/*
 * Holds colours and the direction they run in, and makes a paint of them once the bounds to cover
 * are known. The factories and the conversion from a colour choose the direction; PaintFor then
 * fits a gradient to the bounds. Each call makes a new paint, which the caller disposes of.
 */
namespace Vellica.Content.Painting;

/// <summary>A colour or a gradient, which is laid over the bounds of whatever it paints.</summary>
public sealed class Ink
{
    private readonly SKColor[] _colors;
    private readonly Run _run;

    private Ink(Run run, SKColor[] colors) => (_run, _colors) = (run, colors);

    private enum Run { Flat, Down, Across, Diagonal, Outward }

    public static implicit operator Ink(SKColor color) => new(Run.Flat, [color]);

    public static Ink Down(params SKColor[] colors) => new(Run.Down, colors);

    public static Ink Across(params SKColor[] colors) => new(Run.Across, colors);

    public static Ink Diagonal(params SKColor[] colors) => new(Run.Diagonal, colors);

    public static Ink Outward(params SKColor[] colors) => new(Run.Outward, colors);

    public SKPaint PaintFor(SKRect bounds)
    {
        using var shader = _run switch
        {
            Run.Down => Linear(bounds.Location, new SKPoint(bounds.Left, bounds.Bottom)),
            Run.Across => Linear(bounds.Location, new SKPoint(bounds.Right, bounds.Top)),
            Run.Diagonal => Linear(bounds.Location, new SKPoint(bounds.Right, bounds.Bottom)),
            Run.Outward => SKShader.CreateRadialGradient(
                new SKPoint(bounds.MidX, bounds.MidY),
                Math.Max(bounds.Width, bounds.Height) / 2,
                _colors,
                SKShaderTileMode.Clamp),
            _ => null,
        };
        // Under a shader the paint's colour lends only its alpha, so opaque white leaves the
        // gradient as it is.
        return new SKPaint { IsAntialias = true, Color = shader is null ? _colors[0] : SKColors.White, Shader = shader };
    }

    /// <summary>
    /// Without positions the colours are spaced evenly, three at 0, ½ and 1. Clamping carries the
    /// end colours on to strokes that reach past the bounds.
    /// </summary>
    private SKShader Linear(SKPoint from, SKPoint to) => SKShader.CreateLinearGradient(from, to, _colors, SKShaderTileMode.Clamp);
}
