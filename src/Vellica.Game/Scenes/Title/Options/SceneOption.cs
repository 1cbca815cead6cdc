namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The options. Leaving saves them; the title or the plaza follows, whichever the player came from.</summary>
public sealed partial class SceneOption : SceneBase
{
    private const string voiceCuesheet = "MenuVoice";
    private const string MenuMusic = "BGM_FE_MENU_09";

    private OptionUIController OptionUI = null!;

    private static OptionT Option => Sys.DataStore.UserData.Option;

    private static CmnLoadingDialogController Indicator => Sys.CmnUI.CmnLoadingDialog;

    private static CancellationToken Token => Sys.QyxScene.Token;

    /// <summary>The music goes on if it is already playing.</summary>
    internal static void PlayMenuMusic()
    {
        if (Sys.Atom.GetBGM()._AtomSource.CueName != MenuMusic)
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM_BASE", MenuMusic);
    }

    public override void Init()
    {
        BeginBehindWhite();
        Indicator.SetDisp(true);
    }

    public override async Task Load()
    {
        OptionUI = Sys.CmnUI.Open<OptionUIController>("ui/OptionUIController");
        OptionUI.Init(Option, LocalStorage.HasLocalDataFromStorage() ? LocalStorage.Option : Option);

        Sys.Atom.LoadBank("BGM_BASE", "BGM_MENU/BGM_BASE");
        Sys.Atom.LoadBank("Menu", "SE/Menu");
        Sys.Atom.LoadBank("InGame", "SE/InGame");
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadBank(voiceCuesheet, "VO_MENU/MenuVoice");
        await Wait.While(Sys.Atom.IsLoadingACB);

        PlayMenuMusic();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
        Indicator.SetDisp(false);
        OptionUI.Open();
        IsLoaded = true;
    }

    public override Task Move()
    {
        OptionUI.Move();
        if (OptionUI.TakeTouchedRow() is { } row)
            MoveCursor(row);

        return OptionUI.TakeRequest() switch
        {
            OptionRequest.Save => SaveAndLeave(),
            OptionRequest.Discard => LeaveUnsaved(),
            OptionRequest.Update => UpdateAssets(),
            OptionRequest.ClearCache => ClearCache(),
            _ => Task.CompletedTask,
        };
    }

    public override bool Unload() => FadeOutStep();

    public override void Final()
    {
        base.Final();
        Sys.Atom.ReleaseACB("InGame");
        Sys.OptionToTitleFlag = false;
        OptionUI?.Owner.Destroy();
    }

    [Template("scene/SceneOption")]
    private static SceneObject Layout() => SceneTemplate<SceneOption>();

    // Plays a sample of what the row's volume governs.
    private static void MoveCursor(PROC_ITEM row)
    {
        if (row == PROC_ITEM.VOICE)
            Sys.Atom.PlayVoice(voiceCuesheet, "VO_ME_OPT_101");
        else
            GameManager.Instance.PlaySE(row == PROC_ITEM.SE ? SE.OK : SE.SELECT_03);
    }

    private void SetUserData()
    {
        OptionUI.CopyTo(Option);
        LocalStorage.SaveOptionData(Option);
    }

    private Task SaveAndLeave()
    {
        SetUserData();
        Sys.SaveData.Save();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        return Close(QyxDef.SUBSCENE_HOME);
    }

    private static Task LeaveUnsaved()
    {
        Sys.Atom.ApplyVolumes(Option);
        Leave(QyxDef.SUBSCENE_HOME);
        return Task.CompletedTask;
    }

    private async Task Close(string nextSceneName)
    {
        OptionUI.Close();
        await Wait.Seconds(1, Token);
        Leave(nextSceneName);
    }

    private static void Leave(string nextSceneName) => Sys.QyxScene.ReqJump(Sys.OptionToTitleFlag ? QyxDef.SUBSCENE_TITLE : nextSceneName);
}
