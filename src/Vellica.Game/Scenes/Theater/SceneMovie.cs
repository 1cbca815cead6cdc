namespace Vellica.Game.Scenes.Theater;

/// <summary>An empty scene for a movie to be shown in. It goes home on a button, or when told that the movie has ended.</summary>
public sealed class SceneMovie : SceneBase
{
    public static bool VideoEnd { get; set; }

    public override void Init()
    {
        VideoEnd = false;
        BeginBehindWhite();
        Sys.Atom.StopBGMAll();
    }

    public override Task Load()
    {
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
        IsLoaded = true;
        return Task.CompletedTask;
    }

    public override Task Move()
    {
        if (VideoEnd || Sys.HID.IsTrg(Pad.A | Pad.B))
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
        return Task.CompletedTask;
    }

    public override bool Unload() => FadeOutStep();

    [Template("scene/SceneMovie")]
    private static SceneObject Layout() => SceneTemplate<SceneMovie>();
}
