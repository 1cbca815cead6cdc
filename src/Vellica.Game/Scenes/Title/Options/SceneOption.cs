namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The options. Leaving saves them; the title or the plaza follows, whichever the player came from.</summary>
public sealed partial class SceneOption : SceneBase
{
    private const string voiceCuesheet = "MenuVoice";
    private const string MenuMusic = "BGM_FE_MENU_09";
    private const string UiName = "OptionUIController";

    private OptionUIController OptionUI = null!;
    private SceneObject? OptionUIObj;
    private string nextSceneName = QyxDef.SUBSCENE_HOME;

    // The scene's working copy of the options that the rows change.
    private float bgmVolume = 1;
    private float seVolume = 1;
    private float voiceVolume = 1;
    private int storyVoiceEnable = 1;
    private int letterSpeed = 1;
    private int goldPadType;
    private PROC_ITEM procItem;

    // The last row pressed is one that the arrow keys cannot step, so they step none and no row shows the cursor.
    private bool keysIdle;

    // The screen's panel, which holds the tabs' pages and their rows, and the animator that brings in the current row's cursor.
    private SceneObject rootUI = null!;
    private Animator indexAnim = null!;

    // The rows of the settings that the current row can be, in the order of PROC_ITEM.
    private SceneObject bgmVolumeUI = null!;
    private SceneObject seVolumeUI = null!;
    private SceneObject voiceVolumeUI = null!;
    private SceneObject storyVoiceUI = null!;
    private SceneObject letterSpeedUI = null!;
    private SceneObject goldPadTypeUI = null!;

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
        (bgmVolume, seVolume, voiceVolume) = (Option.BgmVolume, Option.SeVolume, Option.VoiceVolume);
        (storyVoiceEnable, letterSpeed, goldPadType) = (Option.StoryVoiceEnable, Option.LetterSpeed, Option.GoldPadType);
        procItem = PROC_ITEM.BGM;
        BeginBehindWhite();
        Indicator.SetDisp(true);
    }

    public override async Task Load()
    {
        LoadUIController();
        InitUI();

        Sys.Atom.LoadBank("BGM_BASE", "BGM_MENU/BGM_BASE");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadReqAsyncACB("InGame", QyxUtil.GetACBFilePath("SE/InGame"));
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadBank(voiceCuesheet, "VO_MENU/MenuVoice");
        await Wait.While(Sys.Atom.IsLoadingACB);

        PlayMenuMusic();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
        Indicator.SetDisp(false);
        OptionUI.Open();
        IsLoaded = true;
    }

    public override async Task Move()
    {
        // Once the next scene is asked for, the screen is gone and nothing is left to do.
        if (OptionUIObj is null)
            return;
        UpdateSub(OptionUI);
        if (OptionUI.IsDecision)
        {
            OptionUI.IsDecision = false;
            await SaveAndLeave();
        }
        else if (OptionUI.IsBackPress && OptionUI.IsBackYes)
        {
            OptionUI.IsBackPress = false;
            LeaveUnsaved();
        }
        else if (!OptionUI.IsBackPress && OptionUI.IsUpdateStart)
        {
            OptionUI.IsUpdateStart = false;
            await UpdateAssets();
        }
        else if (!OptionUI.IsBackPress && OptionUI.IsCacheClearStart)
        {
            OptionUI.IsCacheClearStart = false;
            await ClearCache();
        }
    }

    public override bool Unload() => FadeOutStep();

    public override void Final()
    {
        base.Final();
        Sys.Atom.ReleaseACB("InGame");
        Sys.OptionToTitleFlag = false;
        OptionUIObj?.Destroy();
    }

    [Template("scene/SceneOption")]
    private static SceneObject Layout() => SceneTemplate<SceneOption>();

    // A screen that is already placed, as a developer's launcher places one, is moved onto the common screen where it stands
    // and its holder goes; otherwise a new one is made there.
    private void LoadUIController()
    {
        if (World.Find(UiName) is { } placed && placed.Get<OptionUIController>() is { } screen)
        {
            var (holder, general) = (placed.Parent, Sys.CmnUI.GeneralUI);
            if (holder != general)
            {
                placed.SetParent(general);
                holder?.Destroy();
            }

            OptionUI = screen;
        }
        else
        {
            OptionUI = Sys.CmnUI.Open<OptionUIController>("ui/" + UiName);
        }

        OptionUIObj = OptionUI.Owner;
    }

    // The sound and text speed saved with the account are shown where they differ from those of the running game.
    private void InitUI()
    {
        rootUI = OptionUI.Owner.Find("Panel")!;
        indexAnim = rootUI.Find("Index_select")!.Require<Animator>();
        (bgmVolumeUI, seVolumeUI, voiceVolumeUI) = (Row(PROC_ITEM.BGM), Row(PROC_ITEM.SE), Row(PROC_ITEM.VOICE));
        (storyVoiceUI, letterSpeedUI, goldPadTypeUI) = (Row(PROC_ITEM.STORY_VOICE), Row(PROC_ITEM.LETTER_SPEED), Row(PROC_ITEM.GOLD_PAD_TYPE));
        SetupAllItemUI();
        var initData = new OptionUIController.OptionInitData
        {
            VolumeList = [Option.BgmVolume, Option.SeVolume, Option.VoiceVolume],
            IsMute = Option.IsMute,
            NotesJudgeFix = Option.NotesJudgeFix,
            MessageSpeed = Option.LetterSpeed,
            frameRateType = Option.FrameRateType < 1 ? 2 : Option.FrameRateType,
            GameGuideHeaderDataList = PlaceholderHeaders(10),
            QaAHeaderDataList = PlaceholderHeaders(5),
        };
        if (LocalStorage.HasLocalDataFromStorage())
        {
            var stored = LocalStorage.Option;
            (initData.VolumeList, initData.IsMute, initData.MessageSpeed) =
                ([stored.BgmVolume, stored.SeVolume, stored.VoiceVolume], stored.IsMute, stored.LetterSpeed);
        }

        OptionUI.Init(initData);
    }

    // The guide and the questions are web pages; the screen is handed headings that stand in for them and shows none.
    private static List<ImpPageHeaderData> PlaceholderHeaders(int count) =>
    [
        .. Enumerable.Range(1, count).Select(header => new ImpPageHeaderData(
            $"大見出し_{header}", [.. Enumerable.Range(1, 3).Select(entry => ($"小見出し_{entry}", $"テキスト_{entry}"))])),
    ];

    private void SetUserData()
    {
        (Option.BgmVolume, Option.SeVolume, Option.VoiceVolume) = (OptionUI.GetBGMVolume(), OptionUI.GetSEVolume(), OptionUI.GetVoiceVolume());
        (Option.IsMute, Option.NotesJudgeFix, Option.LetterSpeed) = (OptionUI.IsMute, OptionUI.NotesJudgeFix, OptionUI.MessageSpeed);
        (Option.StoryVoiceEnable, Option.GoldPadType) = (storyVoiceEnable, goldPadType);
        Option.FrameRateType = OptionUI.PerformanceSetting + 1;
        LocalStorage.SaveOptionData(Option);
    }

    private Task SaveAndLeave()
    {
        SetUserData();
        Sys.SaveData.Save();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        return Close(QyxDef.SUBSCENE_HOME);
    }

    private void LeaveUnsaved()
    {
        OptionUI.CanPush = false;
        Sys.Atom.ApplyVolumes(Option);
        nextSceneName = QyxDef.SUBSCENE_HOME;
        Leave();
    }

    private async Task Close(string next)
    {
        OptionUI.Close();
        nextSceneName = next;

        // A second of the closing effect, counted down in the frames that follow and over once it has gone below 0; the jump
        // is asked for in the frame after. The scene machine's wait timer holds it too, as it holds the other scenes' exits,
        // so that what measures scene changes counts it as a wait.
        var (wait, timer) = (Sys.QyxScene.ScenesTime, 1f);
        wait.Standby(timer);
        do
        {
            await Wait.NextFrame(Token);
            timer -= Time.Delta;
            wait.StopTimeManagement(Time.Delta);
        }
        while (timer >= 0);

        await Wait.NextFrame(Token);
        Leave();
    }

    private void Leave()
    {
        OptionUIObj?.Destroy();
        OptionUIObj = null;
        var toTitle = Sys.OptionToTitleFlag;
        Sys.OptionToTitleFlag = false;
        Sys.QyxScene.ReqJump(toTitle ? QyxDef.SUBSCENE_TITLE : nextSceneName);
    }
}
