namespace Vellica.Game.Scenes.Title.Download;

/// <summary>The opening movie, as the download scene and the opening scene both show it.</summary>
internal static class OpeningMovie
{
    public const string File = "Opening.usm";

    // Whole in a window of any shape: its titles run close to the edges.
    public static CueMovie Layout() =>
        Ui.Node("OpeningMovie", new RawImage { Fit = ImageFit.Contain, Matte = Tone.Lavender.Light }).Fill().Owner.Add<CueMovie>();

    /// <summary>Plays a movie whose load has finished. One that could not be loaded counts as ended, and is not played.</summary>
    public static void PlayLoaded(CueMovie movie)
    {
        if (!movie.IsEndMovie())
            movie.Play();
    }

    /// <summary>
    /// Answers whether the movie has ended; until then counts down the frames before a touch may end it, from the frame in
    /// which the count reaches 0. A touch that ends it is answered in the next frame.
    /// </summary>
    public static bool HasEnded(CueMovie movie, ref int openingWaitFrame)
    {
        if (movie.IsEndMovie())
            return true;
        if (openingWaitFrame > 0)
            openingWaitFrame--;
        if (openingWaitFrame == 0)
            movie.MovieCheckSkip();
        return false;
    }

    /// <summary>Stops the movie, if there is one, and takes its player away.</summary>
    public static void Stop(CueMovie? movie)
    {
        if (movie == null)
            return;
        movie.Stop();
        movie.Owner.Destroy();
    }
}
