namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    private LoadStep LoadProcNo;
    private float startupTime;
    private bool m_IsEnableTutorial;

    /// <summary>The costume change has built the stage and the idols, and loaded the sounds.</summary>
    private bool _followsChangeBank;

    private enum LoadStep
    {
        BuildPlay = 0,
        LoadCharacters = 2,
        InitCharacters = 3,
        LoadSounds = 4,
        WaitForSounds = 5,
        OpenTutorial = 6,
        LoadMusic = 10,
        WaitForMusic = 11,
        Done = 12,
    }

    /// <summary>A developer's stand-ins for the live's script and charts, used where they are set.</summary>
    public TestData? DebugUseTestData { get; set; }

    public override Task Load()
    {
        LoadProcNo = LoadProcNo switch
        {
            LoadStep.BuildPlay => BuildPlay(),
            LoadStep.LoadCharacters when LoadCharacters() => LoadStep.InitCharacters,
            LoadStep.InitCharacters => InitCharacters(),
            LoadStep.LoadSounds => LoadSounds(),
            LoadStep.WaitForSounds when IngameSound.IsLoadDoneSound() => LoadStep.OpenTutorial,
            LoadStep.OpenTutorial => OpenTutorial(),
            LoadStep.LoadMusic => LoadMusic(),
            LoadStep.WaitForMusic when IngameSound.IsLoadDoneSound() => LoadStep.Done,
            _ => LoadProcNo,
        };
        IsLoaded = LoadProcNo == LoadStep.Done;
        return Task.CompletedTask;
    }

    private LoadStep BuildPlay()
    {
        startupTime = Time.Now;
        _followsChangeBank = Sys.QyxScene._PrevSceneName == nameof(SceneChangeBank);
        UI.Init(this, LiveType);
        LogProgress("UI");
        SetupScripts();
        InitAction();
        LogProgress("Binary&Action");
        return LoadStep.LoadCharacters;
    }

    private bool LoadCharacters()
    {
        var (show, loadAll) = (QyxCharaController.Instance, _followsChangeBank ? 0 : 1);
        return LiveType == SELECT_LIVE_ID.SOMNEL_PARADE
            ? show.Load(ParadeBgm, SomneltimeId, Array.ConvertAll(_scripts, script => script._list), loadAll)
            : show.Load(BgmNo, SomneltimeId, _scripts[0]._list, loadAll);
    }

    private LoadStep InitCharacters()
    {
        QyxCharaController.Instance.Init();
        MemberAction?.AfterSetup();
        LogProgress(nameof(QyxCharaController));
        return LoadStep.LoadSounds;
    }

    private LoadStep LoadSounds()
    {
        IngameSound.ReleaseMenuSound();
        if (_followsChangeBank)
            return LoadStep.OpenTutorial;
        IngameSound.LoadSound();
        return LoadStep.WaitForSounds;
    }

    private LoadStep OpenTutorial()
    {
        m_IsEnableTutorial |= MyTutorialProgressDataModel.instance.progress == TutorialProgress.TTR_4;
        if (m_IsEnableTutorial)
        {
            _TutorialUI = TutorialUIController.Create();
            UI.PhotoButtonRoot?.SetActive(false);
        }
        return LoadStep.LoadMusic;
    }

    private LoadStep LoadMusic()
    {
        IngameSound.LoadBgm(ParadeBgm);
        BgmName = IngameSound.GetBgmName();
        return LoadStep.WaitForMusic;
    }

    private void LogProgress(string what) =>
        Log.Info(FormattableString.Invariant($"***{what}(load & init done) time={Time.Now - startupTime:0.000}"));

    /// <summary>Stand-ins for a live's script and charts.</summary>
    public sealed record TestData(
        SO_ActionData? DebugActionData = null,
        SO_RhythmAction3GameStruct? DebugRhythmData1 = null,
        SO_RhythmAction3GameStruct? DebugRhythmData2 = null,
        SO_RhythmAction3GameStruct? DebugRhythmData3 = null,
        SO_RunwayActionData? DebugRunwayData = null,
        SO_SomneltimeActionData? DebugSomneltimeData = null);
}
