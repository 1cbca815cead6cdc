namespace Vellica.DevTools.Samples;

/// <summary>Plays a packaged movie into a picture, with buttons to play, pause and stop it.</summary>
public sealed class TestMovePlay : Component
{
    private const int FRAME_HEIGHT = 500;

    public string Movie = "Opening.usm";

    private CueMovie _VideoPlayer = null!;
    private RawImage _Texture = null!;

    public void Init() => (_VideoPlayer, _Texture) = (Owner.GetOrAdd<CueMovie>(), Require<RawImage>());

    /// <summary>Loads the movie, and sizes the picture to it once it is ready.</summary>
    /// <exception cref="StartupException">The movie cannot be opened.</exception>
    public async Task LoadMovie(string fileName)
    {
        await _VideoPlayer.LoadMovie(fileName);
        var info = _VideoPlayer.CueMovieController.Player.Info ?? throw new StartupException("not loaded movie");
        _Texture.Sized(info.Width * FRAME_HEIGHT / info.Height, FRAME_HEIGHT);
    }

    /// <summary>Starts the movie, or lets a paused one go on from where it stopped.</summary>
    public void Play()
    {
        if (_VideoPlayer.IsPause())
            _VideoPlayer.Resume();
        else
            _VideoPlayer.Play();
    }

    /// <summary>Holds a playing movie; a paused one stays paused.</summary>
    public void Pause() => _VideoPlayer.Pause();

    public void Stop() => _VideoPlayer.Stop();

    public bool IsPlaying() => _VideoPlayer.IsPlaying();

    [DevTool("movie-test", "plays a packaged movie into a picture")]
    public sealed class Entry : DevTool
    {
        public override bool NeedsLogin => false;

        public override async Task Open()
        {
            var screen = Sys.CmnUI.GeneralUI;
            var test = Ui.RawImage("TestMovie", 0, 0).In(screen).As<TestMovePlay>();
            test.Init();
            Ui.Row("Controls", 16,
                Ui.Button("Play", "再生", Theme.Secondary).OnClick(test, static t => t.Play()),
                Ui.Button("Pause", "一時停止", Theme.Secondary).OnClick(test, static t => t.Pause()),
                Ui.Button("Stop", "停止", Theme.Secondary).OnClick(test, static t => t.Stop())).At(Anchor.Bottom, 0, 24).In(screen);
            await test.LoadMovie(test.Movie);
            test.Play();
        }
    }
}
