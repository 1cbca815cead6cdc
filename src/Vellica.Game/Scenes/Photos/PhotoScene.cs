namespace Vellica.Game.Scenes.Photos;

/// <summary>What the scenes of the studio and of the shoot share: the way in and out, and their music.</summary>
public abstract class PhotoScene : SceneBase
{
    protected static CancellationToken Token => Sys.QyxScene.Token;

    public override void Init()
    {
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
        Sys.CmnUI.SetCamera3DParent(null);
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    /// <summary>Asks for the music and the menu's sounds, once the screen is there.</summary>
    protected static void LoadMenuSheets()
    {
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
    }

    protected static void PlayMusic(string cue)
    {
        if (!Sys.Atom.GetBGM().IsSameCue("BGM", cue))
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM", cue);
    }

    protected static async Task<bool> IsHelpDue(HelpDialogScene help) =>
        await Sys.Repository.GetMyHelpDialogScene(help) is { isDone: false };

    /// <summary>Ends the loading.</summary>
    protected void Reveal()
    {
        FadeIn();
        IsLoaded = true;
    }

    /// <summary>Takes the white and the loading overlay away.</summary>
    protected static void FadeIn()
    {
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
    }
}
