using System.Security.Cryptography;

namespace Vellica.Content.Output;

/// <summary>A finished file, by its path in the tool's output folder.</summary>
internal sealed record ContentFile(string Path, int Size, uint Crc)
{
    public static ContentFile Write(string root, string path, ReadOnlySpan<byte> bytes)
    {
        File.WriteAllBytes(Vacate(root, path), bytes);

        // Bundles and banks end in their own checksum, which makes that of the whole file the same whatever they hold.
        return new ContentFile(path, bytes.Length, Checksum.Of(SHA256.HashData(bytes)));
    }

    /// <summary>Makes way for a new file. Writing into the old one would change every hard link to it.</summary>
    public static string Vacate(string root, string path)
    {
        var full = System.IO.Path.Combine(root, path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        File.Delete(full);
        return full;
    }
}
