namespace Vellica.Game.Scenes.Theater;

/// <summary>An empty scene for a movie to be shown in. It goes home on a button, or when told that the movie has ended.</summary>
public sealed class SceneMovie : SceneBase
{
    private LoadStep LoadProcNo;
    private MoveStep procNo;
    private UnloadStep UnloadProcNo;
    private bool initDone;

    /// <summary>The launcher of a lone scene starts loading at 100, which loads as 0 does.</summary>
    public enum LoadStep { Start = 0, FadeIn = 10, Loaded = 11, FromLauncher = 100 }

    private enum MoveStep { WaitForLoad = 0, Watching = 1, GoHome = 2, Left = 3 }

    /// <summary>Set from outside to end the scene. Each visit starts with it clear.</summary>
    public static bool VideoEnd { get; set; }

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
            MoveStep.GoHome => GoHome(),
            _ => procNo,
        };
        return Task.CompletedTask;
    }

    public override bool Unload() => FadeOutSteps(ref UnloadProcNo);

    private static MoveStep GoHome()
    {
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
        return MoveStep.Left;
    }

    [Template("scene/SceneMovie")]
    private static SceneObject Layout() => SceneTemplate<SceneMovie>();
}
