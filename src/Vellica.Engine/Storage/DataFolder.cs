namespace Vellica.Engine.Storage;

/// <summary>The folder that holds everything one player keeps on this machine. Only one game can have it open.</summary>
public static class DataFolder
{
    private static OpenFolder? _open;

    /// <summary>The full path, with forward slashes and none at the end.</summary>
    public static string Root => Current.Root;

    /// <summary>A folder for files that may be deleted between runs.</summary>
    public static string Temporary => Root + "/Temp";

    public static KeyValueFile SaveFile => Current.SaveFile;

    public static KeyValueFile Preferences => Current.Preferences;

    /// <summary>The desktop user's own folder, for what belongs to her rather than to one data folder.</summary>
    public static string UserProfile { get; set; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vellica");

    public static bool IsOpen => _open is not null;

    private static OpenFolder Current => _open ?? throw new InvalidOperationException("No data folder is open.");

    /// <exception cref="StartupException">The folder cannot be written, another game has it, or a file of it cannot be used.</exception>
    public static void Open(string path)
    {
        Close();
        // The player is shown the path in her system's own form.
        var shown = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var root = shown.Replace('\\', '/');
        var lockPath = root + "/lock";
        FileStream claim;
        try
        {
            Directory.CreateDirectory(root);
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException(
                $"Another game is using {shown}. Close it, or choose another folder with --data.",
                $"ほかの Vellica が このデータを つかっています。\nそちらを とじてから、もういちど ひらいてね。\n\n{shown}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {shown} cannot be written. Choose another with --data.");
        }

        try
        {
            Directory.CreateDirectory(root + "/Temp");
            _open = new OpenFolder(root, claim, new KeyValueFile(root + "/save.json"), new KeyValueFile(root + "/preferences.json"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw new StartupException($"The data folder {shown} cannot be used: {exception.Message} Move that aside, or choose another folder with --data.");
        }
    }

    public static void Close()
    {
        _open?.Claim.Dispose();
        _open = null;
    }

    private sealed record OpenFolder(string Root, FileStream Claim, KeyValueFile SaveFile, KeyValueFile Preferences);
}
