namespace Vellica.Game.Scenes.Theater;

/// <summary>The theater's tabs. Each has the number of the type of movie that it shows.</summary>
public enum MovieTheaterTabType { Main = 1, Privilege, Other }

/// <summary>What the theater shows of the movie table, and how it marks it.</summary>
public static class TheaterProgramme
{
    private const string TrailerName = "予告";

    /// <summary>
    /// Copies of the movies, the highest sort key first, each knowing its trailer. A trailer is described by the record
    /// whose main file it is; one without such a record is called "予告" and shows its movie's picture.
    /// </summary>
    public static List<TheaterMovieDataModel> CheckUpdateMovieInfo(List<TheaterMovieDataModel> master) =>
    [
        .. master.Select(movie =>
        {
            var copy = new TheaterMovieDataModel(movie);
            if (string.IsNullOrWhiteSpace(movie.trailerMovieFilename))
                return copy;
            var trailer = master.Find(other => other.mainMovieFilename == movie.trailerMovieFilename);
            copy.trailerName = trailer is null || string.IsNullOrWhiteSpace(trailer.name) ? TrailerName : trailer.description;
            copy.trailerThumbnailFileName = (trailer ?? movie).thumbnailMovieFilename;
            return copy;
        }).Order(Comparer<TheaterMovieDataModel>.Create(SceneMovieTheater.SortMovieList)),
    ];

    /// <summary>Copies of the movies with their own file or their trailer's in the folder, by exact file name.</summary>
    public static List<TheaterMovieDataModel> DownloadedMovies(List<TheaterMovieDataModel> master, List<FileInfo> files)
    {
        var names = files.Select(file => file.Name).ToHashSet(StringComparer.Ordinal);
        return master.FindAll(movie => IsIn(movie.mainMovieFilename) || IsIn(movie.trailerMovieFilename))
            .ConvertAll(movie => new TheaterMovieDataModel(movie));

        bool IsIn(string? file) => !string.IsNullOrEmpty(file) && names.Contains(MovieTheaterMovieAccesser.MakeFileName(file));
    }

    extension(TheaterMovieDataModel movie)
    {
        public bool IsAdvanceRelease => movie.movieType == TheaterMovieType.MAIN && movie.IsPassReleased();

        public bool HasTrailer => !string.IsNullOrEmpty(movie.trailerMovieFilename) && movie.trailerMovieSize != 0;

        /// <summary>A movie without a start date is never new.</summary>
        public bool IsNewFor(int days) => !string.IsNullOrEmpty(movie.startAt) && movie.IsNew(days);

        /// <summary>The start day as "yyyy/MM/dd"; empty when there is none.</summary>
        public string ReleaseDate => WireDate.TryParse(movie.startAt, out var day) ? day.ToString("yyyy'/'MM'/'dd", CultureInfo.InvariantCulture) : "";

        public bool IsListedUnder(MovieTheaterTabType tab) =>
            (int)movie.movieType == (int)tab && (movie.IsReleased() || movie.IsAdvanceRelease);
    }
}
