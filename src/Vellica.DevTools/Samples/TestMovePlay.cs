using System.Collections;

namespace Vellica.DevTools.Samples;

/// <summary>Plays the packaged test movie into a picture, with buttons to play, pause and stop it.</summary>
public sealed class TestMovePlay : Component
{
    public const string MovieName = "Test";

    /// <summary>The folder of the packaged files that holds the test movie.</summary>
    public const string MovieFolder = "/Movie/";

    public const string MovieExtension = ".mp4";

    private const int FRAME_HEIGHT = 500;

    private MovieImage _VideoPlayer = null!;
    private RawImage _Texture = null!;
    private Step _Rno;
    private Routine? _LoadCo;

    private enum Step { Load = 0, Loading = 1, Playing = 2, Finished = 3 }

    private MoviePlayer Player => _VideoPlayer.Player;

    /// <summary>Takes the player and the picture of its object. The player stays off until a movie is loaded.</summary>
    public void Init()
    {
        _VideoPlayer = Owner.GetOrAdd<MovieImage>();
        _VideoPlayer.Enabled = false;
        _Texture = Require<RawImage>();
    }

    /// <summary>Starts preparing the packaged movie, and sizes the picture to it once it is ready.</summary>
    /// <returns>The loading, to be stepped once a frame; it never ends for a movie that cannot be prepared.</returns>
    public Routine LoadMovie(string fileName) => new(Loading(Resources.PackagedFolder + MovieFolder + fileName + MovieExtension));

    /// <summary>Starts the movie, or lets a paused one go on.</summary>
    public void Play()
    {
        if (!Player.IsPrepared)
        {
            Log.Error("not loaded movie");
            return;
        }

        _VideoPlayer.Enabled = true;
        Player.IsPaused = false;
        Player.Play();
    }

    /// <summary>Holds a playing movie; a paused one stays paused.</summary>
    public void Pause() => Player.IsPaused = true;

    public void Stop() => Player.Stop();

    /// <summary>False while the movie is held.</summary>
    public bool IsPlaying() => Player.Status == MovieStatus.Playing && !Player.IsPaused;

    public bool IsPaused() => Player.IsPaused;

    protected override void Start()
    {
        Init();
        _Rno = Step.Load;
    }

    protected override void Update()
    {
        switch (_Rno)
        {
            case Step.Load:
                _LoadCo = LoadMovie(MovieName);
                _Rno = Step.Loading;
                break;
            case Step.Loading when !_LoadCo!.Step():
                // The movie is left playing to its end, for the buttons to try.
                Play();
                _Rno = Step.Playing;
                break;
            case Step.Playing when !IsPlaying():
                _Rno = Step.Finished;
                break;
        }
    }

    private IEnumerator Loading(string path)
    {
        _VideoPlayer.Enabled = true;
        Player.SetFile(path);
        Player.Prepare();
        while (!Player.IsPrepared)
            yield return null;
        _Texture.Texture = Player.CurrentPicture() ?? Texture.Clear;
        var info = Player.Info!;
        _Texture.Sized((int)((float)info.Width / info.Height * FRAME_HEIGHT), FRAME_HEIGHT);
    }

    [DevTool("movie-test", "plays a packaged movie into a picture")]
    public sealed class Entry : DevTool
    {
        public override bool NeedsLogin => false;

        public override Task Open()
        {
            var screen = Sys.CmnUI.GeneralUI;
            var test = Ui.RawImage("TestMovie", 0, 0).In(screen).As<TestMovePlay>();
            Ui.Row("Controls", 16,
                Ui.Button("Play", "再生", Theme.Secondary).OnClick(test, static t => t.Play()),
                Ui.Button("Pause", "一時停止", Theme.Secondary).OnClick(test, static t => t.Pause()),
                Ui.Button("Stop", "停止", Theme.Secondary).OnClick(test, static t => t.Stop())).At(Anchor.Bottom, 0, 24).In(screen);
            return Task.CompletedTask;
        }
    }
}
