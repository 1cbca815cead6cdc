using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Vellica.Game.Repository.Utilities;

public static partial class QyxUtil
{
    private const int PngSizeOffset = 16;

    /// <summary>Decodes a PNG or JPEG picture; null, with a warning, for anything else.</summary>
    public static Texture? BinaryToTexture2D(byte[] bytes) => CreateTextureFromBytes(bytes, "");

    /// <inheritdoc cref="BinaryToTexture2D"/>
    public static Texture? CreateTextureFromBytes(byte[] bytes, string fullpath)
    {
        try
        {
            return Texture.Decode(bytes, Path.GetFileNameWithoutExtension(fullpath));
        }
        catch (InvalidDataException error)
        {
            Log.Warning($" Utitly.Sprite warning : {error.Message} || {fullpath}");
            return null;
        }
    }

    public static byte[] ReadPngFile(string path)
    {
        Log.Info("File Path:" + path);
        return File.ReadAllBytes(path);
    }

    /// <param name="path">The picture file.</param>
    /// <param name="extension">Whether the path has its extension already; if not, ".png" is added.</param>
    public static Texture? ReadTexture(string path, bool extension = false) =>
        BinaryToTexture2D(ReadPngFile(PngPath(path, extension)));

    public static Texture? LoadTextureFullPath(string fullpath) => CreateTextureFromBytes(File.ReadAllBytes(fullpath), fullpath);

    /// <summary>Reads a PNG's size from its header alone.</summary>
    public static Vector2 GetPngSizeFromPath(string path, bool extension = false)
    {
        using var file = File.OpenRead(PngPath(path, extension));
        Span<byte> size = stackalloc byte[8];
        file.Position = PngSizeOffset;
        file.ReadExactly(size);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(size), BinaryPrimitives.ReadInt32BigEndian(size[4..]));
        Log.Info($"width = {width}, height = {height}");
        return new Vector2(width, height);
    }

    [return: NotNullIfNotNull(nameof(tex))]
    public static Sprite? CreateSprite(Texture? tex) => tex is null ? null : new Sprite(tex);

    /// <summary>Writes the texture as a JPEG.</summary>
    public static void SaveTexture(Texture? texture, string fullpath)
    {
        if (texture != null)
        {
            AtomicFile.Write(fullpath, texture.EncodeJpeg());
        }
    }

    public static void SavePng(Texture? texture, string fullpath)
    {
        if (texture != null)
        {
            AtomicFile.Write(fullpath, texture.EncodePng());
        }
    }

    /// <summary>A copy that holds its own pixels, even of a render target.</summary>
    public static Texture DuplicateTexture(Texture source) => source.Cropped(0, 0, source.Width, source.Height);

    public static Texture TrimmingTexture(Texture source, Rect rect) =>
        source.Cropped((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    /// <summary>Rescales a texture in place; one of a single row or column is stretched as it is.</summary>
    public static void TextureResize(Texture source, int newWidth, int newHeight)
    {
        if (source.Width >= 2 && source.Height >= 2)
        {
            TextureScale.Scale(source, newWidth, newHeight);
            return;
        }

        var scaled = source.Resized(newWidth, newHeight);
        source.Resize(newWidth, newHeight);
        scaled.Pixels.CopyTo(source.Pixels);
        source.Apply();
    }

    internal static string PngPath(string path, bool hasExtension) => hasExtension ? path : path + ".png";
}
