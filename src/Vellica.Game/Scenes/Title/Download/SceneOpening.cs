namespace Vellica.Game.Scenes.Title.Download;

/// <summary>Plays the opening movie once. A touch ends it after its first moments.</summary>
public sealed class SceneOpening : SceneBase
{
    private const string Prefs_Opening = "Opening";
    private const int OpeningSkipFrames = 90;

    private LoadStatus LoadProcNo;
    private Task? _LoadCo;
    private CueMovie? _CueMovie;
    private RunStatus procNo;

    /// <summary>Cleared as the scene starts; no step of the opening sets it or waits for it.</summary>
    internal bool initDone { get; set; }

    private int openingWaitFrame;

    private enum LoadStatus { LoadMovie = 0, WaitMovie = 1, PlayMovie = 2 }

    // A second movie has no place in the flow, so steps 3 to 6 are never entered.
    private enum RunStatus
    {
        PlayOpening = 0,
        OpeningEnd = 1,
        OpeningEndWait = 2,
        PlayNextMovie = 3,
        PlayNextMovieWait = 4,
        PlayNextMovieEnd = 5,
        PlayNextMovieEndWait = 6,
        NextScene = 7,
        EndScene = 8,
    }

    private static CmnFadeController Fader => Sys.CmnUI.CmnFade;

    public override void Init()
    {
        (procNo, LoadProcNo, initDone) = (RunStatus.PlayOpening, LoadStatus.LoadMovie, false);
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
    }

    public override Task Load()
    {
        switch (LoadProcNo)
        {
            case LoadStatus.LoadMovie:
                Sys.Atom.StopBGMAll();
                Fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
                _CueMovie = LoadMovie(isForward: false);
                _LoadCo = _CueMovie.LoadMovie(OpeningMovie.File);
                LoadProcNo = LoadStatus.WaitMovie;
                break;

            // A movie that could not be loaded counts as ended, and so is skipped rather than waited for.
            case LoadStatus.WaitMovie when _LoadCo!.IsCompleted && !Fader.IsFade():
                OpeningMovie.PlayLoaded(_CueMovie!);
                (openingWaitFrame, LoadProcNo, _LoadCo) = (OpeningSkipFrames, LoadStatus.PlayMovie, null);
                IsLoaded = true;
                break;
        }

        return Task.CompletedTask;
    }

    public override Task Move()
    {
        switch (procNo)
        {
            case RunStatus.PlayOpening when OpeningMovie.HasEnded(_CueMovie!, ref openingWaitFrame):
                procNo = RunStatus.OpeningEnd;
                break;
            case RunStatus.OpeningEnd:
                DataFolder.Preferences.Set(Prefs_Opening, 1);
                procNo = RunStatus.OpeningEndWait;
                Fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f);
                break;
            case RunStatus.OpeningEndWait when !Fader.IsFade():
                StopOpeningMovie(_CueMovie);
                _CueMovie = null;
                procNo = RunStatus.NextScene;
                break;
            case RunStatus.NextScene:
                return GoOn();
        }

        return Task.CompletedTask;
    }

    // The scene machine waits for the route on before it moves the scene again.
    private async Task GoOn()
    {
        await SceneEnd();
        procNo = RunStatus.EndScene;
    }

    public override bool Unload() => true;

    public override void Final()
    {
        StopOpeningMovie(_CueMovie);
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        base.Final();
    }

    /// <summary>The same way on as after a download.</summary>
    public static Task SceneEnd() => GameEntrance.Enter();

    [Template("scene/SceneOpening")]
    private static SceneObject Layout() => SceneTemplate<SceneOpening>();

    private static CueMovie LoadMovie(bool isForward)
    {
        var movie = OpeningMovie.Layout().In(Sys.CmnUI.GeneralUI);
        if (isForward)
            movie.Owner.SetAsFirstSibling();
        return movie;
    }

    private static void StopOpeningMovie(CueMovie? movie) => OpeningMovie.Stop(movie);
}
