namespace Vellica.Game.Core.Movies;

/// <summary>The movie service, which plays plain movies in front of all that the common 3D camera sees.</summary>
public sealed class SysMovie : MovieControls
{
    private MovieScreen _screen = null!;

    public static SysMovie WFI { get; private set; } = null!;

    protected override MoviePlayer Player => _screen.Player;

    /// <summary>Loads a movie that was downloaded among the bundles.</summary>
    public Task LoadMovie(string name) => LoadMovie_Theater(QyxUtil.ChangeCacheABPath($"{QyxDef.STR_AB_ROOT}movie/{name}.mp4"));

    public Task LoadMovieFromStreamingAssets(string name) => LoadMovie_Theater($"{GetLocalPath()}/movie/{name}");

    public Task LoadMovie_Theater(string path)
    {
        Sys.Atom.SetMovieEncrypt(false);
        _screen.Enabled = true;
        return Prepare(path);
    }

    /// <summary>The packaged folder, as a file URL on Apple's systems, where their players take one.</summary>
    public static string GetLocalPath()
    {
        var isApple = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS();
        var path = isApple ? "file://" + Resources.PackagedFolder : Resources.PackagedFolder;
        Log.Info($" get local path {path}");
        return path;
    }

    public void Play()
    {
        if (_screen.Camera == null)
        {
            _screen.Camera = Sys.CmnUI.Camera3D;
        }

        if (!Player.IsPrepared)
        {
            Log.Error("not loaded movie");
            return;
        }

        ClearEnd();
        _screen.Enabled = true;
        Resume();
        Player.Play();
    }

    /// <summary>Stops the player, and leaves whether the movie has ended as it was.</summary>
    public void Stop()
    {
        Player.Stop();
        _screen.Enabled = false;
    }

    public override void SetSeekPosition(int frame)
    {
        OnSeek();
        Player.Seek(frame);
        Wait.Then(0, this, OnSeekFrameReady);
    }

    // Only the player's loop point ends a movie here, each round of a looping one too, and only a load or a play clears it.
    protected override void StatusChangeCallback(MovieStatus status)
    {
    }

    protected override void Awake()
    {
        WFI = this;
        _screen = Owner.Add(new MovieScreen { Enabled = false });
        _screen.Player.LoopPointReached += SetEnd;
        Owner.SetParent(null);
        Owner.SurvivesSceneLoad = true;
    }
}
