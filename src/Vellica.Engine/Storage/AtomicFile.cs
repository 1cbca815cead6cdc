namespace Vellica.Engine.Storage;

/// <summary>Writes files whole or not at all.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file and renames over it, making its folder if need be.</summary>
    /// <param name="path">The file.</param>
    /// <param name="data">Its new content.</param>
    /// <param name="durable">Waits for the disk, so that a power cut cannot empty the file. Leave it off for what can be fetched again.</param>
    /// <param name="ownerOnly">Keeps the machine's other users from reading it.</param>
    public static void Write(string path, ReadOnlySpan<byte> data, bool durable = true, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}.part";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(data);
                stream.Flush(durable);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The path itself if nothing is there, otherwise the first free one of "name_2.ext", "name_3.ext" and so on.</summary>
    public static string FreePath(string path)
    {
        var free = path;
        for (var number = 2; Path.Exists(free); number++)
            free = $"{Path.ChangeExtension(path, null)}_{number}{Path.GetExtension(path)}";
        return free;
    }
}
