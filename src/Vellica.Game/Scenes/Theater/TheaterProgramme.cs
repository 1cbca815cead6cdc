namespace Vellica.Game.Scenes.Theater;

/// <summary>The theater's tabs. Each has the number of the type of movie that it shows.</summary>
public enum MovieTheaterTabType { Main = 1, Privilege, Other }

/// <summary>What the theater shows of the movie table, and how it marks it.</summary>
public static class TheaterProgramme
{
    private const int DaysOfCheckNew = 14;

    /// <summary>Copies of the movies, the highest sort key first, each knowing its trailer.</summary>
    public static List<TheaterMovieDataModel> CheckUpdateMovieInfo(List<TheaterMovieDataModel> master) =>
    [
        .. master.OrderByDescending(movie => movie.sort).Select(movie =>
        {
            var trailer = master.Find(other => other.mainMovieFilename == movie.trailerMovieFilename);
            return new TheaterMovieDataModel(movie)
            {
                trailerName = string.IsNullOrWhiteSpace(trailer?.name) ? "予告" : trailer.description,
                trailerThumbnailFileName = (trailer ?? movie).thumbnailMovieFilename,
            };
        }),
    ];

    extension(TheaterMovieDataModel movie)
    {
        public bool IsAdvanceRelease => movie.movieType == TheaterMovieType.MAIN && movie.IsPassReleased();

        public bool HasTrailer => !string.IsNullOrEmpty(movie.trailerMovieFilename) && movie.trailerMovieSize != 0;

        public bool HasNewMark => movie.startAt != "" && movie.IsNew(DaysOfCheckNew);

        public string ReleaseDay =>
            movie.IsReleased() && WireDate.TryParse(movie.startAt, out var day) ? $"{day:yyyy'/'MM'/'dd} 公開" : "";

        public bool IsListedUnder(MovieTheaterTabType tab) =>
            (int)movie.movieType == (int)tab && (movie.IsReleased() || movie.IsAdvanceRelease);

        public string? FileOf(bool isTrailer) => isTrailer ? movie.trailerMovieFilename : movie.mainMovieFilename;
    }
}
