using static Vellica.Game.Scenes.Theater.Vimeo.VimeoMgr;

namespace Vellica.Game.Scenes.Theater;

/// <summary>The folder of downloaded movies. The server names the files, so only plain names are let in.</summary>
public static class MovieTheaterMovieAccesser
{
    public const string MOVIE_DATA_DIR = "Movies/";

    private const string MovieExtension = ".usm";
    private const string MoviePattern = "*.usm";

    private static readonly EnumerationOptions FinishedMovies = new() { MatchType = MatchType.Simple, MatchCasing = MatchCasing.CaseInsensitive };

    public static string GetMovieDataDir() => Directory.CreateDirectory(DataFolder.Root + "/" + MOVIE_DATA_DIR).FullName;

    /// <summary>A name that stays in the folder: no separator, no drive, not "." or "..".</summary>
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && !name.AsSpan().ContainsAny("/\\:\0")
        && Path.GetFileName(name) == name;

    public static string MakeFileName(string? id) => $"{id}{MovieExtension}";

    public static string MakeFileName(int vimeoID, MOVIE_COURSE course) =>
        MakeFileName(vimeoID.ToString(CultureInfo.InvariantCulture), course);

    /// <summary>The name of a video of the service, by the service's id, for one course.</summary>
    public static string MakeFileName(string vimeoID, MOVIE_COURSE course) => $"{vimeoID}_{course}.mp4";

    /// <returns>Null for an id that is empty or could lead out of the folder.</returns>
    public static string? MakeFilePath(string? id) => IsPlainFileName(id) ? PathOf(MakeFileName(id)) : null;

    public static string? MakeFilePath(int vimeoID, MOVIE_COURSE course) => PathOf(MakeFileName(vimeoID, course));

    public static bool IsExistMovieFile(string? filename) => PathOf(filename) is { } path && File.Exists(path);

    public static bool IsExistMovieFile(int vimeoID, MOVIE_COURSE course) => IsExistMovieFile(MakeFileName(vimeoID, course));

    public static bool IsExistEpisodeDownloadData(TheaterMovieDataModel movie, bool isTrailer) =>
        File.Exists(MakeFilePath(isTrailer ? movie.trailerMovieFilename : movie.mainMovieFilename));

    /// <summary>The finished movies; partial downloads and other files are left out.</summary>
    // A simple match, so that "*.usm" takes no longer extension that begins so, as the system's own rule would on Windows.
    public static List<FileInfo> GetDownloadMovieList() =>
        [.. new DirectoryInfo(GetMovieDataDir()).EnumerateFiles(MoviePattern, FinishedMovies)];

    /// <summary>Deletes a file of the folder; a file that is not there, or a name that leads elsewhere, is let be.</summary>
    public static void DeleteMovieFile(string? filename)
    {
        if (PathOf(filename) is { } path && File.Exists(path))
            File.Delete(path);
    }

    public static void SaveMovieData(string filename, byte[] bytes)
    {
        var path = PathOf(filename) ?? throw new ArgumentException("Not a plain file name: " + filename, nameof(filename));
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A handler that writes a request's body as this file of the folder, in place of any file of that name.</summary>
    public static DownloadHandlerFile GetDownloadHandlerFile(string filename)
    {
        var path = PathOf(filename) ?? throw new ArgumentException("Not a plain file name: " + filename, nameof(filename));
        File.Delete(path);
        return new DownloadHandlerFile(path);
    }

    /// <returns>Null for a name that is not a plain file name.</returns>
    public static string? PathOf(string? filename) => IsPlainFileName(filename) ? GetMovieDataDir() + filename : null;
}
