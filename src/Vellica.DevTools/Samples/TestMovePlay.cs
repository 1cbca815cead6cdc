namespace Vellica.DevTools.Samples;

[DevTool("movie-test", "plays a packaged movie into a picture")]
public sealed class TestMovePlay : DevTool
{
    private const int FRAME_HEIGHT = 500;

    public string Movie = "Opening.usm";

    public override bool NeedsLogin => false;

    public override async Task Open()
    {
        var picture = Ui.RawImage("TestMovie", 0, 0).In(Sys.CmnUI.GeneralUI);
        var movie = picture.Owner.Add<CueMovie>();
        await movie.LoadMovie(Movie);
        var info = movie.CueMovieController.Player.Info ?? throw new StartupException("not loaded movie");
        picture.Sized(info.Width * FRAME_HEIGHT / info.Height, FRAME_HEIGHT);
        movie.Play();
    }
}
