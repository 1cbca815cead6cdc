using Vellica.Game.Scenes.Theater.Vimeo;

namespace Vellica.Game.Scenes.Theater;

/// <summary>
/// A scene for a movie to be shown in: the one of <see cref="VideoID"/>, or none. It goes home on a button, or when the
/// movie has ended or failed.
/// </summary>
public sealed class SceneMovie : SceneBase
{
    private const float SkipSeconds = 10;

    private LoadStep LoadProcNo;
    private MoveStep procNo;
    private UnloadStep UnloadProcNo;
    private bool initDone;
    private StreamingVimeoPlayer? _player;
    private bool _isFetching;

    /// <summary>The launcher of a lone scene starts loading at 100, which loads as 0 does.</summary>
    public enum LoadStep { Start = 0, FadeIn = 10, Loaded = 11, FromLauncher = 100 }

    private enum MoveStep { WaitForLoad = 0, Watching = 1, GoHome = 2, Left = 3 }

    /// <summary>Set from outside to end the scene. Each visit starts with it clear.</summary>
    public static bool VideoEnd { get; set; }

    /// <summary>The catalogue's movie or trailer to show; none leaves the scene empty.</summary>
    public static string? VideoID { get; set; }

    public LoadStep RnoLoad { get => LoadProcNo; set => LoadProcNo = value; }

    public override void Init()
    {
        VideoEnd = false;
        (LoadProcNo, procNo, UnloadProcNo) = (LoadStep.Start, MoveStep.WaitForLoad, UnloadStep.FadeOut);
        BeginBehindWhite();
        Sys.Atom.StopBGMAll();
    }

    public override Task Load()
    {
        switch (LoadProcNo)
        {
            case LoadStep.Start or LoadStep.FromLauncher:
                LoadProcNo = LoadStep.FadeIn;
                break;
            case LoadStep.FadeIn:
                if (VideoID is { Length: > 0 } movie)
                    LoadVideo(movie);
                Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
                (initDone, IsLoaded, LoadProcNo) = (true, true, LoadStep.Loaded);
                break;
        }

        return Task.CompletedTask;
    }

    public override Task Move()
    {
        procNo = procNo switch
        {
            MoveStep.WaitForLoad when initDone => MoveStep.Watching,
            MoveStep.Watching when VideoEnd || Sys.HID.IsTrg(Pad.A | Pad.B) => MoveStep.GoHome,
            MoveStep.Watching => Watch(),
            MoveStep.GoHome => GoHome(),
            _ => procNo,
        };
        return Task.CompletedTask;
    }

    public override bool Unload() => FadeOutSteps(ref UnloadProcNo);

    public override void Final()
    {
        base.Final();
        _player?.Stop();
        _player?.Owner.Destroy();
        _player = null;
        if (_isFetching)
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(_isFetching = false);
    }

    private void LoadVideo(string movie)
    {
        _player = Ui.Node("Movie", new RawImage { Fit = ImageFit.Contain, Matte = Tone.Lavender.Light }).Fill()
            .In(Sys.CmnUI.GeneralUI).Owner.Add<StreamingVimeoPlayer>();
        _player.Owner.SetAsFirstSibling();
        _player.LoadVimeoMovie(movie);
    }

    /// <summary>
    /// Starts the movie once it is ready, and ends the scene when it has ended or cannot be shown. Left and right skip back
    /// and on by 10 seconds.
    /// </summary>
    private MoveStep Watch()
    {
        if (_player == null)
            return MoveStep.Watching;
        if (_isFetching != _player.IsRun())
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(_isFetching = _player.IsRun());
        if (_player.IsPlayReady() && !_player.IsPlaying() && !_player.IsPlayEnd())
            _player.Play();
        if (_player.IsPlaying() && !_player.IsSeeking && Sys.HID.IsTrg(Pad.Left | Pad.Right))
        {
            var seconds = _player.GetNowPlayTime() + (Sys.HID.IsTrg(Pad.Left) ? -SkipSeconds : SkipSeconds);
            _player.Seek((int)(Math.Max(seconds, 0) * _player.GetFrameRate()));
        }

        VideoEnd |= _player.IsPlayEnd() || _player.IsError || _player.IsNetworkError;
        return MoveStep.Watching;
    }

    private static MoveStep GoHome()
    {
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
        return MoveStep.Left;
    }

    [Template("scene/SceneMovie")]
    private static SceneObject Layout() => SceneTemplate<SceneMovie>();
}
