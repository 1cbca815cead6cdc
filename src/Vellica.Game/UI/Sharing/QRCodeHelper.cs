using ZXing;
using ZXing.QrCode;

namespace Vellica.Game.UI.Sharing;

/// <summary>Makes and reads QR codes.</summary>
public static class QRCodeHelper
{
    /// <summary>The code's pixels, bottom row first.</summary>
    public static Color32[] Write(string content, int w, int h)
    {
        var code = new QRCodeWriter().encode(content, BarcodeFormat.QR_CODE, w, h);
        if (code.Width != w || code.Height != h)
            throw new ArgumentException($"A code of this text needs {code.Width} pixels a side.", nameof(content));
        return [.. Enumerable.Range(0, w * h).Select(i => code[i % w, h - 1 - i / w] ? new Color32(0, 0, 0) : new(255, 255,
            255))];
    }

    public static Texture CreateQrCode(string str, int w, int h) => new(w, h, Write(str, w, h));

    /// <summary>The text of the code in a picture, or the empty string.</summary>
    public static string Read(Texture? frame)
    {
        if (frame == null)
            return "";
        var pixels = frame.Pixels;
        var grey = new byte[pixels.Length];
        for (var i = 0; i < grey.Length; i++)
        {
            // The reader wants the top row first; a clear pixel counts as paper.
            var (r, g, b, a) = pixels[(frame.Height - 1 - i / frame.Width) * frame.Width + i % frame.Width];
            grey[i] = (byte)(255 - (255 - (r + 2 * g + b) / 4) * a / 255);
        }

        // The finder search misses a few clean codes, so a picture that is only a code is read as one.
        return Decode(grey, frame, pure: false) ?? Decode(grey, frame, pure: true) ?? "";
    }

    private static string? Decode(byte[] grey, Texture frame, bool pure)
    {
        var reader = new BarcodeReaderGeneric { Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true, PureBarcode = pure } };
        return reader.Decode(grey, frame.Width, frame.Height, RGBLuminanceSource.BitmapFormat.Gray8)?.Text;
    }
}
