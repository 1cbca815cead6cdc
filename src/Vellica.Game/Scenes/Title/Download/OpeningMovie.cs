namespace Vellica.Game.Scenes.Title.Download;

/// <summary>The opening movie, as the download scene and the opening scene both show it.</summary>
internal static class OpeningMovie
{
    public const string File = "Opening.usm";

    public static CueMovie Layout() => Ui.Node("OpeningMovie", new RawImage { Fit = ImageFit.Cover }).Fill().Owner.Add<CueMovie>();

    /// <summary>Counts down the frames before a touch may end the movie, and answers whether it has ended.</summary>
    public static bool HasEnded(CueMovie movie, ref int openingWaitFrame)
    {
        if (--openingWaitFrame <= 0)
            movie.MovieCheckSkip();
        return movie.IsEndMovie();
    }
}
