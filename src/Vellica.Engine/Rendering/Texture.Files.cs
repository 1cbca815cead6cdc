/*
 * Carries pictures between PNG or JPEG bytes, Skia bitmaps and the texture's pixels. Skia's rows
 * run from the top down and the texture's from the bottom up, so each crossing passes through
 * FlipRows, in the one pixel format that Layout gives. Load and FromBitmap bring pictures in;
 * ToBitmap takes them out, and the encoders and Resized build on it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellica.Engine.Rendering;

public partial class Texture
{
    /// <summary>Reads a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture of a usable size.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file, string name = "")
    {
        var texture = new Texture(1, 1) { Name = name };
        texture.Load(file);
        return texture;
    }

    public static unsafe Texture FromBitmap(SKBitmap bitmap, string name = "")
    {
        var texture = new Texture(bitmap.Width, bitmap.Height) { Name = name };
        using var source = bitmap.PeekPixels();
        var whole = texture.Overwritten();
        fixed (Color32* pixels = whole)
        {
            source.ReadPixels(Layout(bitmap.Width, bitmap.Height), (nint)pixels, bitmap.Width * 4);
        }

        FlipRows(whole, texture.Width);
        return texture;
    }

    /// <summary>Replaces the picture and its size by those of a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture of a usable size.</exception>
    public unsafe void Load(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        // The size comes from the file's header, so an unusable one is refused before the texture
        // is resized or any pixel decoded.
        if (codec.Info is not { Width: > 0 and <= MaxSize, Height: > 0 and <= MaxSize })
            throw new InvalidDataException($"A picture of {codec.Info.Width} x {codec.Info.Height} pixels is too large.");

        Resize(codec.Info.Width, codec.Info.Height);
        var whole = Overwritten();
        fixed (Color32* pixels = whole)
        {
            // Anything short of success is refused, so a file cut off midway throws even though
            // Skia could fill some rows.
            if (codec.GetPixels(Layout(Width, Height), (nint)pixels) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is damaged.");
        }

        FlipRows(whole, Width);
        Apply();
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Layout(Width, Height));
        // A view of the bitmap's own memory, so the copy and the flip below write straight into
        // it. The cast holds because Layout has four bytes to a pixel.
        var pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        Pixels.CopyTo(pixels);
        FlipRows(pixels, Width);
        return bitmap;
    }

    /// <param name="alpha">False writes a plain RGB picture.</param>
    public byte[] EncodePng(bool alpha = true)
    {
        using var bitmap = ToBitmap();
        using var pixels = bitmap.PeekPixels();
        // Only relabels the same pixels; marked opaque, they are encoded without an alpha channel.
        using var view = pixels.WithAlphaType(alpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque);
        using var file = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        return file!.ToArray();
    }

    public byte[] EncodeJpeg(int quality = 85)
    {
        using var bitmap = ToBitmap();
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return file.ToArray();
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height)
    {
        using var bitmap = ToBitmap();
        // Scaling premultiplied colours keeps the hidden colour of clear pixels from bleeding into
        // the edges; FromBitmap turns the result back to unpremultiplied.
        using var scaled = bitmap.Resize(
            Layout(width, height).WithAlphaType(SKAlphaType.Premul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return FromBitmap(scaled, Name);
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void FlipRows(Span<Color32> pixels, int width)
    {
        Span<Color32> spare = stackalloc Color32[width];
        // Swaps rows from both ends inwards. With 3 rows of 4 pixels, 0 and 8 are swapped, then
        // both reach 4 and the middle row stays.
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
