/*
 * Runs a drawing callback on a fresh bitmap and returns the result as PNG or JPEG bytes. Both
 * encoders get their bitmap from Paint and dispose of it once the bytes are copied out.
 */
namespace Vellica.Content.Painting;

/// <summary>Turns painting into encoded pictures.</summary>
public static class Pictures
{
    private const int PngCompression = 3;

    public static byte[] Png(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Paint(width, height, paint);
        // This is a view of the bitmap's own memory, so the bitmap has to outlive it; the using
        // order sees to that.
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression));
        return data!.ToArray();
    }

    /// <summary>For large pictures with nothing transparent in them.</summary>
    public static byte[] Jpeg(int width, int height, Action<SKCanvas> paint, int quality = 88)
    {
        using var bitmap = Paint(width, height, paint);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; only the canvas ends here.
    /// </summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Whatever the callback leaves unpainted stays transparent.
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
