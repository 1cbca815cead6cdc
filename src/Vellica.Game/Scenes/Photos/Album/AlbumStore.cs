namespace Vellica.Game.Scenes.Photos.Album;

/// <summary>
/// The folder of the pictures that the player keeps, and the one in which the shots of a play wait for her choice.
/// </summary>
public static class AlbumStore
{
    public const string ALBUM_DATA_DIR = "/Album";
    public const string PHOTO_TMP_DATA_DIR = "/InGameTmp";
    public const int Capacity = 100;

    public static string ALBUM_DATA_PATH => DataFolder.Root + ALBUM_DATA_DIR;

    public static string PHOTO_TMP_DATA_PATH => DataFolder.Root + PHOTO_TMP_DATA_DIR;

    /// <summary>The paths of the album's pictures, oldest first. A missing album is made.</summary>
    public static string[] Pictures()
    {
        MakeFolder(ALBUM_DATA_PATH);
        return FilesOf(ALBUM_DATA_PATH);
    }

    /// <summary>The paths of the album's pictures in the order in which the file system lists them. A missing album is made.</summary>
    public static string[] ListedPictures()
    {
        MakeFolder(ALBUM_DATA_PATH);
        return ListedFilesOf(ALBUM_DATA_PATH);
    }

    /// <summary>Pictures and movies: all that takes up room.</summary>
    public static int CountFiles() => Pictures().Length + FilesOf(ALBUM_DATA_PATH, "*.mp4").Length;

    /// <summary>A folder's files, oldest first; none if it is missing.</summary>
    public static string[] FilesOf(string folder, string pattern = "*.png")
    {
        var files = ListedFilesOf(folder, pattern);
        Try(() => files = [.. files.OrderBy(TimeOf).ThenBy(path => path, StringComparer.Ordinal)]);
        return files;
    }

    /// <summary>A folder's files in the order in which the file system lists them; none if it is missing.</summary>
    public static string[] ListedFilesOf(string folder, string pattern = "*.png")
    {
        string[] files = [];
        if (Directory.Exists(folder))
            Try(() => files = Directory.GetFiles(folder, pattern));
        return files;
    }

    /// <summary>When a picture's file was made, in UTC, as the file system tells it. Moving a shot keeps it.</summary>
    public static DateTime TimeOf(string path) => File.GetCreationTimeUtc(path);

    /// <summary>Null for a file that is gone, or is no picture.</summary>
    public static Texture? Read(string path)
    {
        Texture? picture = null;
        Try(() => picture = QyxUtil.ReadTexture(path, extension: true));
        return picture;
    }

    /// <summary>The file name of a shot taken at a time, after a slash. Different times can give the same name.</summary>
    public static string NameOfShot(DateTime time) => string.Create(
        CultureInfo.InvariantCulture,
        $"/ss{time.Year}{time.Month}{time.Day}{time.Hour}{time.Minute}{time.Second}{time.Millisecond}.png");

    /// <summary>Writes a picture whole or not at all, under another name if its own is taken. For any thread.</summary>
    /// <param name="alpha">False writes a plain RGB picture.</param>
    public static bool Write(string path, Texture picture, bool alpha = true) =>
        Try(() => AtomicFile.Write(AtomicFile.FreePath(path), picture.EncodePng(alpha)));

    /// <summary>
    /// Moves a shot into the album, under another name if its own is taken. After a failure it is where it was.
    /// </summary>
    public static bool Keep(string shot) => Try(() =>
    {
        Directory.CreateDirectory(ALBUM_DATA_PATH);
        File.Move(shot, AtomicFile.FreePath(Path.Combine(ALBUM_DATA_PATH, Path.GetFileName(shot))));
    });

    public static bool Delete(string picture) => Try(() => File.Delete(picture));

    /// <summary>Makes a folder unless it is there. For any thread.</summary>
    public static bool MakeFolder(string folder) => Try(() => Directory.CreateDirectory(folder));

    /// <summary>Deletes the shots that have not been kept.</summary>
    public static void DiscardShots()
    {
        if (Directory.Exists(PHOTO_TMP_DATA_PATH))
            Try(() => Directory.Delete(PHOTO_TMP_DATA_PATH, recursive: true));
    }

    /// <summary>Puts the shots where the next play will not delete them, if it can, and answers where they are.</summary>
    public static string SetShotsAside()
    {
        var refuge = AtomicFile.FreePath(DataFolder.Root + "/UnsavedPhotos");
        return Try(() => Directory.Move(PHOTO_TMP_DATA_PATH, refuge)) ? refuge : PHOTO_TMP_DATA_PATH;
    }

    private static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Album] {error.Message}");
            return false;
        }
    }
}
