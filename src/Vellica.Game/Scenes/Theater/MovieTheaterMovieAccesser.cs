namespace Vellica.Game.Scenes.Theater;

/// <summary>The folder of downloaded movies. The server names the files, so only plain names are let in.</summary>
public static class MovieTheaterMovieAccesser
{
    public static string GetMovieDataDir() => Directory.CreateDirectory(DataFolder.Root + "/Movies/").FullName;

    public static string MakeFileName(string? id) => $"{id}.usm";

    /// <returns>Null for a name that is empty or could lead out of the folder.</returns>
    public static string? MakeFilePath(string? id) =>
        string.IsNullOrWhiteSpace(id) || id.AsSpan().ContainsAny("/\\:\0") ? null : GetMovieDataDir() + MakeFileName(id);

    public static bool IsExistEpisodeDownloadData(TheaterMovieDataModel movie, bool isTrailer) =>
        File.Exists(MakeFilePath(movie.FileOf(isTrailer)));

    public static bool HasAnyFile(TheaterMovieDataModel movie) =>
        IsExistEpisodeDownloadData(movie, isTrailer: false) || IsExistEpisodeDownloadData(movie, isTrailer: true);

    /// <summary>Deletes a movie and its trailer, whichever are there.</summary>
    public static void DeleteMovieFile(TheaterMovieDataModel movie)
    {
        string?[] paths = [MakeFilePath(movie.mainMovieFilename), MakeFilePath(movie.trailerMovieFilename)];
        foreach (var path in paths.Where(File.Exists))
            File.Delete(path!);
    }
}
