namespace Vellica.Game.Live.Play.ChangeBank;

public sealed partial class SceneChangeBank
{
    private const int BatonSong = 80;
    private const int GlowingSeason = 4;

    private LoadStep LoadProcNo;

    private enum LoadStep
    {
        BuildUi = 0,
        FetchMembers = 1,
        LoadScript = 2,
        LoadShow = 3,
        InitShow = 4,
        LoadSounds = 10,
        LoadMusic = 11,
        WaitMusic = 12,
        FadeIn = 20,
        Done = 21,
    }

    /// <summary>For a developer's launcher: the player's own outfit is taken from the promise's members.</summary>
    public bool IsDeveloperStart { get; set; }

    public override async Task Load()
    {
        LoadProcNo = LoadProcNo switch
        {
            LoadStep.BuildUi => LoadUIController(),
            LoadStep.FetchMembers => await FetchMembers(),
            LoadStep.LoadScript => LoadScript(),
            LoadStep.LoadShow => LoadShow(),
            LoadStep.InitShow => InitShow(),
            LoadStep.LoadSounds => LoadSounds(),
            LoadStep.LoadMusic when IngameSound.IsLoadDoneSound() => LoadMusic(),
            LoadStep.WaitMusic when !Sys.Atom.IsLoadingACB() => LoadStep.FadeIn,
            LoadStep.FadeIn => FadeIn(),
            _ => LoadProcNo,
        };
        IsLoaded = LoadProcNo == LoadStep.Done;
    }

    /// <summary>The show's script, and with 1 the change's own music, with 0 the opening piece.</summary>
    private static (string Script, int BgmType) ShowFor(FrontEndDataT live) => live switch
    {
        { SelectLiveId: SELECT_LIVE_ID.PAIR_LIVE } => ("pair_action_data", 0),
        { SelectLiveId: SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE or SELECT_LIVE_ID.ZENTH_GP }
            or { StageId: BatonSong } => ("action_data_4", 1),
        { CharaTopsCollection: GlowingSeason } => ("action_data_4", 0),
        _ => ("action_data_1_3", 1),
    };

    private static LoadStep InitShow()
    {
        QyxChangeBankController.Instance.Init();
        return LoadStep.LoadSounds;
    }

    private static LoadStep LoadSounds()
    {
        IngameSound.InitSoundList();
        IngameSound.SetSoundList();
        IngameSound.LoadSound();
        return LoadStep.LoadMusic;
    }

    private static LoadStep LoadMusic()
    {
        Sys.Atom.LoadBank(MusicSheet, "BGM_MENU/BGM");
        Sys.Atom.StopBGMAll();
        return LoadStep.WaitMusic;
    }

    private static LoadStep FadeIn()
    {
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        return LoadStep.Done;
    }

    private LoadStep LoadUIController()
    {
        // A developer's launcher brings its own screen along.
        ChangeBankUI = World.Find(nameof(ChangeBankUIController))?.Get<ChangeBankUIController>()
            ?? Sys.CmnUI.Open<ChangeBankUIController>(ChangeBankUIController.Template);
        ChangeBankUIObj = ChangeBankUI.Owner;
        ChangeBankUI.Init();
        return LoadStep.FetchMembers;
    }

    private LoadStep LoadScript()
    {
        LoadActionData();
        return LoadStep.LoadShow;
    }

    private LoadStep LoadShow()
    {
        Sys.Ingame.SetupActionData(loadedActionData);
        QyxChangeBankController.Instance.Load(loadedActionData._list, is_all: 0);
        return LoadStep.InitShow;
    }

    /// <summary>
    /// Starts to read ahead, off the main thread, what the show of the selected live loads in one frame from its own files and
    /// the stage's, for as long as the scene that calls it is current or this scene has not loaded its show. A scene that leaves
    /// for this one calls it once the live is prepared, so that its fade covers the reads; this scene calls it as it fetches its
    /// members, over many frames before the show loads.
    /// </summary>
    public static void ReadShowAhead()
    {
        var caller = Sys.QyxScene.Current;
        Func<bool> isWanted = () => Sys.QyxScene.Current switch
        {
            SceneChangeBank scene => scene is { CoreState: CORE_STATE.ON_LOAD, LoadProcNo: < LoadStep.LoadShow },
            var current => current == caller,
        };
        Task.WhenAll(
            QyxChangeBankController.ReadAhead(ShowFor(Sys.DataStore.SelectGameData).Script, isWanted),
            StageManager.ReadAhead(isWanted)).Forget();
    }

    /// <exception cref="InvalidDataException">The show's script is missing or faulty.</exception>
    private void LoadActionData()
    {
        (var name, bgmType) = ShowFor(Sys.DataStore.SelectGameData);
        loadedActionData = ChartCheck.Playable(Sys.Repository.GetSoActionDataForChangeBank(name), name);
    }
}
