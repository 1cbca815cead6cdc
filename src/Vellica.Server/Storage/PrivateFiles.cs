using System.Runtime.Versioning;

namespace Vellica.Server.Storage;

/// <summary>
/// Keeps the data folder, and all that the server writes in it, to the user that runs the server: it holds password
/// hashes, token digests, device tokens and the players' pictures.
/// </summary>
internal static class PrivateFiles
{
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // What the server writes in its folder: the database with its log, the lock, the keys, the settings for joining
    // and the pictures. Whatever else the folder holds is left as it is.
    private static readonly string[] Written =
        ["server.*", "secrets.json*", "certificate.pfx*", "join.json", PictureStore.FolderName];

    /// <summary>Makes the data folder, or takes from others whatever an older server let them do with it.</summary>
    public static void Claim(string folder)
    {
        CreateFolder(folder);
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Links are skipped: what they lead to is not the server's.
        var top = new DirectoryInfo(folder);
        var here = new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint };
        var within = new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint, RecurseSubdirectories = true };
        Narrow(top);
        foreach (FileSystemInfo entry in Written.SelectMany(name => top.EnumerateFileSystemInfos(name, here)))
        {
            Narrow(entry);
            foreach (FileSystemInfo inner in (entry as DirectoryInfo)?.EnumerateFileSystemInfos("*", within) ?? [])
            {
                Narrow(inner);
            }
        }
    }

    /// <summary>Makes a folder, and any above it that are missing, that only the owner can enter.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else if (!Directory.Exists(path))
        {
            // Making a folder makes those above it with the usual permissions.
            if (Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))) is { } above)
            {
                CreateFolder(above);
            }

            Directory.CreateDirectory(path, Owner);
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void Narrow(FileSystemInfo entry)
    {
        if ((entry.UnixFileMode & Others) != 0)
        {
            entry.UnixFileMode &= ~Others;
        }
    }

    /// <summary>How to open a file that, if it is made, only the owner can read and write.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }
}
