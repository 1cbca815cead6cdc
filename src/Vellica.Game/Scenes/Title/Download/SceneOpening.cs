namespace Vellica.Game.Scenes.Title.Download;

/// <summary>Plays the opening movie once. A touch ends it after its first moments.</summary>
public sealed class SceneOpening : SceneBase
{
    private const string Prefs_Opening = "Opening";

    private CueMovie? _CueMovie;
    private RunStatus procNo;
    private int openingWaitFrame = 90;

    private enum RunStatus { PlayOpening = 0, OpeningEndWait = 2, NextScene = 7, EndScene = 8 }

    private static CmnFadeController Fader => Sys.CmnUI.CmnFade;

    public override void Init() => SysQyxScene.SetFrameRate(isMovieLimit: true, 0);

    public override async Task Load()
    {
        Sys.Atom.StopBGMAll();
        Fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
        _CueMovie = OpeningMovie.Layout().In(Sys.CmnUI.GeneralUI);
        await _CueMovie.LoadMovie(OpeningMovie.File);
        await Wait.While(Fader.IsFade);

        // A movie that could not be loaded counts as ended, and so is skipped.
        if (!_CueMovie.IsEndMovie())
            _CueMovie.Play();
        IsLoaded = true;
    }

    public override Task Move()
    {
        switch (procNo)
        {
            case RunStatus.PlayOpening when OpeningMovie.HasEnded(_CueMovie!, ref openingWaitFrame):
                DataFolder.Preferences.Set(Prefs_Opening, 1);
                Fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f);
                procNo = RunStatus.OpeningEndWait;
                break;
            case RunStatus.OpeningEndWait when !Fader.IsFade():
                _CueMovie!.Stop();
                procNo = RunStatus.NextScene;
                break;
            case RunStatus.NextScene:
                procNo = RunStatus.EndScene;
                return GameEntrance.Enter();
        }

        return Task.CompletedTask;
    }

    public override void Final()
    {
        _CueMovie?.Owner.Destroy();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        base.Final();
    }

    [Template("scene/SceneOpening")]
    private static SceneObject Layout() => SceneTemplate<SceneOpening>();
}
