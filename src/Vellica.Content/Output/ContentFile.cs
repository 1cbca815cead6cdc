namespace Vellica.Content.Output;

/// <summary>A finished file, by its path in the tool's output folder.</summary>
internal sealed record ContentFile(string Path, int Size, uint Crc)
{
    public static ContentFile Write(string root, string path, ReadOnlySpan<byte> bytes)
    {
        File.WriteAllBytes(Vacate(root, path), bytes);
        return new ContentFile(path, bytes.Length, Checksum.Of(bytes));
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
