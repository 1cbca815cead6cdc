using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vellica.Server.Profiles;

/// <summary>The folder of the pictures that players upload. Every upload gets a new name, since games cache by name.</summary>
internal sealed partial class PictureStore(string folder)
{
    public const int MaxBytes = 8 * 1024 * 1024;

    /// <summary>The store's folder within the data folder.</summary>
    public const string FolderName = "pictures";

    private const int MaxSide = 4096;

    // A picture is decoded whole, so only a few are at once, whatever their number.
    private static readonly SemaphoreSlim Decoders = new(Math.Max(2, Environment.ProcessorCount / 2));

    public string Folder => folder;

    /// <summary>Answers the path that an upload, which was checked as it was read, will have once the call is saved.</summary>
    public static string Accept(Call call, string purpose, byte[] bytes)
    {
        Refusal.Unless(bytes.Length is > 0 and <= MaxBytes);

        // The game knows its player's own icon by her id in the path.
        string path = $"{call.Me.Id}/{purpose}-{Guid.NewGuid():N}.png";
        call.NewPictures[path] = bytes;
        return path;
    }

    /// <summary>
    /// Deletes the uploads that no row names. A server stopped between writing a picture and saving its call leaves
    /// one, and so does one stopped between saving a call and deleting the picture that it replaced.
    /// </summary>
    /// <remarks>Only while no call runs: a call's new pictures are written before it is saved.</remarks>
    public void Sweep(GameDb db)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        HashSet<string> named =
        [
            .. db.Players.Select(player => player.Icon),
            .. db.Players.Select(player => player.Signature),
            .. db.Photos.Select(photo => photo.Path),
        ];
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            if (Upload().IsMatch(path) && !named.Contains(path))
            {
                File.Delete(file);
            }
        }
    }

    public void Write(string path, byte[] bytes)
    {
        string file = Path.Combine(folder, path);
        PrivateFiles.CreateFolder(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, PrivateFiles.Options(FileMode.Create, FileAccess.Write));
        stream.Write(bytes);
    }

    public void Delete(string path)
    {
        if (new FileInfo(Path.Combine(folder, path)) is { Exists: true } file)
        {
            file.Delete();
        }
    }

    /// <summary>Whether the bytes are a whole PNG or JPEG picture of a size that the game can show.</summary>
    public static async Task<bool> IsPicture(byte[] bytes)
    {
        if (bytes.Length is 0 or > MaxBytes)
        {
            return false;
        }

        await Decoders.WaitAsync();
        try
        {
            return Decodes(bytes);
        }
        finally
        {
            Decoders.Release();
        }
    }

    private static bool Decodes(byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)
            || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
        {
            return false;
        }

        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success;
    }

    // The name that Accept gives an upload.
    [GeneratedRegex(@"\A[^/]+/[a-z]+-[0-9a-f]{32}\.png\z")]
    private static partial Regex Upload();
}
