/*
 * Builds the theater's programme from the catalogue and keeps each player's watched and read
 * marks. Marks are holdings under the movie's id, and Mark takes that id from the catalogue's own
 * entry. Programme works out its dates on each call from the current day, so the catalogue stores
 * ages in days and no fixed dates.
 */
namespace Vellica.Server.Progress;

/// <summary>The theater's programme, and what a player has watched of it.</summary>
internal static class TheaterEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.GetTheaterMoviesWatched, call =>
        [
            .. call.Mine.All(HoldingKind.WatchedMovie).Select(mark => new TheaterMovieWatchedDataModel
            {
                theaterMovieId = mark.ItemId,
                watchedAt = mark.At,
            }),
        ]);
        // This route and the next leave the same mark, and GetTheaterMoviesWatched lists it
        // whichever was used. The read mark is a separate kind and does not appear there.
        api.Do(Routes.MarkMovieMarkAsWatched, (call, request) => Mark(call, request, HoldingKind.WatchedMovie));
        api.Do(Routes.MarkMovieAsWatched, (call, request) => Mark(call, request, HoldingKind.WatchedMovie));
        api.Do(Routes.MarkMovieAsRead, (call, request) => Mark(call, request, HoldingKind.ReadMovie));
    }

    /// <summary>
    /// The order of the catalogue is the order shown, with sort counting from 1. The normal and the
    /// pass window are worked out alike, each from its own age.
    /// </summary>
    public static List<TheaterMovieDataModel> Programme(Call call) =>
    [
        .. call.Catalogue.Movies.Select((movie, index) => new TheaterMovieDataModel
        {
            id = movie.Id,
            name = movie.Name,
            movieType = movie.Type,
            description = movie.Text,
            sort = index + 1,
            duration = movie.Seconds,
            startAt = Opening(call, movie.ReleasedDaysAgo),
            endAt = Closing(movie.ReleasedDaysAgo),
            passStartAt = Opening(call, movie.PassDaysAgo),
            passEndAt = Closing(movie.PassDaysAgo),
            thumbnailMovieFilename = movie.File,
            mainMovieFilename = movie.File,
            mainMovieSize = SizeOf(call, movie.File),
            trailerMovieFilename = movie.Trailer,
            trailerMovieSize = SizeOf(call, movie.Trailer),
        }),
    ];

    private static void Mark(Call call, MovieRequest request, HoldingKind kind) =>
        call.Mine.Add(kind, Refusal.Named(call.Catalogue.Movies, movie => movie.Id == request.movieId).Id);

    /// <summary>
    /// Counts back from midnight today: an age of 3 on 20 May opens on 17 May at 00:00. With no
    /// age, Opening and Closing both give Always.From, which leaves a window of no length.
    /// </summary>
    private static string Opening(Call call, int? daysAgo) =>
        daysAgo is { } days ? WireDate.Format(call.Now.Date.AddDays(-days)) : Always.From;

    // A trailer's window closed long ago, which keeps it out of the lists.
    private static string Closing(int? daysAgo) => daysAgo is null ? Always.From : Always.Until;

    private static int SizeOf(Call call, string? name)
    {
        var file = new FileInfo(Path.Combine(call.World.Settings.CdnFolder, TheaterMovie.CdnPath(name ?? "")));
        // The size is read from the disk on each call, so a replaced movie file is reported
        // correctly. A missing file counts as 0 and does not fail the programme.
        return file.Exists ? (int)file.Length : 0;
    }
}
