namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The options. Leaving saves them; the title or the plaza follows, whichever the player came from.</summary>
public sealed partial class SceneOption : SceneBase
{
    private const string voiceCuesheet = "MenuVoice";
    private const string MenuMusic = "BGM_FE_MENU_09";

    // The arrow keys step a volume by a fifth.
    private const float VolumeStep = 0.2f;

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

    // The screen's panel, which holds the tabs' pages and their rows.
    private SceneObject rootUI = null!;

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

    public override async Task Move()
    {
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

    private void LoadUIController()
    {
        OptionUI = Sys.CmnUI.Open<OptionUIController>("ui/OptionUIController");
        OptionUIObj = OptionUI.Owner;
    }

    // The sound and text speed saved with the account are shown where they differ from those of the running game.
    private void InitUI()
    {
        rootUI = OptionUI.Owner.Find("Panel")!;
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
        };
        if (LocalStorage.HasLocalDataFromStorage())
        {
            var stored = LocalStorage.Option;
            (initData.VolumeList, initData.IsMute, initData.MessageSpeed) =
                ([stored.BgmVolume, stored.SeVolume, stored.VoiceVolume], stored.IsMute, stored.LetterSpeed);
        }

        OptionUI.Init(initData);
    }

    // The rows are named by their place, "index_01" to "index_06", wherever their tab puts them in the panel.
    private SceneObject Row(PROC_ITEM row) => rootUI.FindDeep($"index_{(int)row + 1:00}")!;

    private void SetupAllItemUI()
    {
        SetSelectItemUI();
        SetBgmVolumeUI();
        SetSeVolumeUI();
        SetVoiceVolumeUI();
        SetStoryVoiceUI();
        SetLetterSpeedUI();
        SetGoldPadTypeUI();
    }

    private SceneObject[] ItemUI => [bgmVolumeUI, seVolumeUI, voiceVolumeUI, storyVoiceUI, letterSpeedUI, goldPadTypeUI];

    /// <summary>Shows the cursor on the current row, and on no other.</summary>
    private void SetSelectItemUI()
    {
        var rows = ItemUI;
        for (var i = 0; i < rows.Length; i++)
            rows[i].Find("Cursor")!.SetActive(i == (int)procItem);
    }

    private void SetBgmVolumeUI() => OptionUI.SetVolume(PROC_ITEM.BGM, bgmVolume);

    private void SetSeVolumeUI() => OptionUI.SetVolume(PROC_ITEM.SE, seVolume);

    private void SetVoiceVolumeUI() => OptionUI.SetVolume(PROC_ITEM.VOICE, voiceVolume);

    private void SetStoryVoiceUI() => OptionUI.SetChoice(PROC_ITEM.STORY_VOICE, storyVoiceEnable == 0 ? 0 : 1);

    private void SetLetterSpeedUI() => OptionUI.SetMessageSpeed(letterSpeed);

    private void SetGoldPadTypeUI() => OptionUI.SetChoice(PROC_ITEM.GOLD_PAD_TYPE, goldPadType == 0 ? 0 : 1);

    /// <summary>One frame of the screen: the live preview of the volumes, the keys, and the row that was touched.</summary>
    private void UpdateSub(OptionUIController optionUI)
    {
        if (optionUI.IsTestNotes)
        {
            optionUI.SubMove();
        }
        else
        {
            optionUI.Move();
            (bgmVolume, seVolume, voiceVolume) = (optionUI.GetBGMVolume(), optionUI.GetSEVolume(), optionUI.GetVoiceVolume());
            letterSpeed = optionUI.MessageSpeed;
            MoveByKeys(optionUI);
        }

        if (optionUI.IsSelect)
        {
            Select(optionUI);
            optionUI.IsSelect = false;
        }
        else if (optionUI.IsSelectItem)
        {
            procItem = (PROC_ITEM)optionUI.SelectItemIndex;
            SetSelectItemUI();
            GameManager.Instance.PlaySE(SE.SELECT_03);
            optionUI.IsSelectItem = false;
        }
        else if (optionUI.IsDrag && !Mouse.IsHeld(MouseButton.Left))
        {
            // The sample sounds once the slider is let go of.
            Select(optionUI);
            optionUI.IsDrag = false;
        }
    }

    private void Select(OptionUIController optionUI)
    {
        procItem = (PROC_ITEM)optionUI.SelectItemIndex;
        SetSelectItemUI();
        MoveCursor(optionUI.SelectIndex);
    }

    private void MoveByKeys(OptionUIController optionUI)
    {
        var step = Keyboard.WentDown(Key.Left) ? -1 : Keyboard.WentDown(Key.Right) ? 1 : 0;
        if (step == 0 || !optionUI.CanPush || !ItemUI[(int)procItem].ActiveInHierarchy || optionUI.IsCovered)
            return;
        if (step < 0)
            MoveLeft();
        else
            MoveRight();
    }

    /// <summary>Acts on the current row with the value chosen on it, and sounds what the row governs.</summary>
    private void MoveCursor(int index)
    {
        switch (procItem)
        {
            case PROC_ITEM.BGM:
                SetBgmVolumeUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
            case PROC_ITEM.SE:
                SetSeVolumeUI();
                GameManager.Instance.PlaySE(SE.OK);
                break;
            case PROC_ITEM.VOICE:
                SetVoiceVolumeUI();
                Sys.Atom.PlayVoice(voiceCuesheet, "VO_ME_OPT_101");
                break;
            case PROC_ITEM.STORY_VOICE:
                storyVoiceEnable = index;
                SetStoryVoiceUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
            case PROC_ITEM.LETTER_SPEED:
                letterSpeed = index;
                SetLetterSpeedUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
            case PROC_ITEM.GOLD_PAD_TYPE:
                goldPadType = index;
                SetGoldPadTypeUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
        }
    }

    private void MoveLeft() => StepCurrentRow(-1);

    private void MoveRight() => StepCurrentRow(1);

    // A row at its end does not change, and then nothing sounds.
    private void StepCurrentRow(int step)
    {
        switch (procItem)
        {
            case PROC_ITEM.BGM or PROC_ITEM.SE or PROC_ITEM.VOICE:
                ref var volume = ref (procItem == PROC_ITEM.BGM ? ref bgmVolume : ref procItem == PROC_ITEM.SE ? ref seVolume : ref voiceVolume);
                var next = Math.Clamp(volume + step * VolumeStep, 0, 1);
                if (next == volume)
                    return;
                volume = next;
                MoveCursor(0);
                break;
            case PROC_ITEM.LETTER_SPEED:
                if (Math.Clamp(letterSpeed + step, 0, 3) is var speed && speed != letterSpeed)
                    MoveCursor(speed);
                break;
            default:
                // The two choices of the row lie left and right.
                var choice = step < 0 ? 0 : 1;
                if (choice != (procItem == PROC_ITEM.STORY_VOICE ? storyVoiceEnable : goldPadType))
                    MoveCursor(choice);
                break;
        }
    }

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
        await Wait.Seconds(1, Token);
        Leave();
    }

    private void Leave() => Sys.QyxScene.ReqJump(Sys.OptionToTitleFlag ? QyxDef.SUBSCENE_TITLE : nextSceneName);
}
