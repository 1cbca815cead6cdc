namespace Vellica.Content.Modelling;

/// <summary>Puts stills into painted pictures.</summary>
public static class StillPainting
{
    /// <summary>Draws pieces into a box of the canvas, at the canvas's own resolution.</summary>
    public static void DrawStill(this SKCanvas canvas, IEnumerable<Piece> pieces, Shot shot, SKRect box)
    {
        var pixels = canvas.TotalMatrix.MapRect(box);
        using var bitmap = Still.Draw(pieces, shot, (int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
