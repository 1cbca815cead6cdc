/*
 * Loads the live in small steps, one at most for each call of Load, so that the loading screen can
 * go on between them. LoadProcNo holds the next step, and each step's method returns the one to
 * follow. The usual path runs from BuildPlay through characters, sounds, tutorial and music to
 * Done; the direct path has its own first steps and joins at LoadMusic. The last step sets
 * isReqStart, which Move waits for before it warms up the live.
 */
namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    private LoadStep LoadProcNo;
    private float startupTime;
    private bool m_IsEnableTutorial;

    /// <summary>Everything is loaded, and the live may start.</summary>
    private bool isReqStart;

    /// <summary>The costume change has built the stage and the idols, and loaded the sounds.</summary>
    private bool _followsChangeBank;

    /// <summary>
    /// Values from 100 belong to the direct path, whose steps repeat the usual ones but lead past
    /// the menu sounds' release and the tutorial.
    /// </summary>
    private enum LoadStep
    {
        BuildPlay = 0,
        NoteBuilt = 1,
        LoadCharacters = 2,
        InitCharacters = 3,
        LoadSounds = 4,
        WaitForSounds = 5,
        OpenTutorial = 6,
        LoadMusic = 10,
        WaitForMusic = 11,
        Done = 12,

        // A developer's launcher starts the live here: everything is loaded afresh, and no tutorial is shown.
        DirectBuildPlay = 100,
        DirectLoadCharacters = 101,
        DirectInitCharacters = 102,
        DirectLoadSounds = 103,
        DirectWaitForSounds = 104,
    }

    /// <summary>A developer's stand-ins for the live's script and charts, used where they are set.</summary>
    public TestData? DebugUseTestData { get; set; }

    /// <summary>Has the live load as a developer's launcher starts it, before its first load step.</summary>
    public void BootDirect() => LoadProcNo = LoadStep.DirectBuildPlay;

    public override Task Load()
    {
        // A step whose condition is not yet met falls to the last arm and keeps its number, so the
        // next call tries it again. That is how the characters and sounds are waited for without
        // blocking.
        LoadProcNo = LoadProcNo switch
        {
            LoadStep.DirectBuildPlay => BuildPlay(direct: true),
            LoadStep.DirectLoadCharacters when LoadCharacters() => LoadStep.DirectInitCharacters,
            LoadStep.DirectInitCharacters => InitCharacters(LoadStep.DirectLoadSounds),
            LoadStep.DirectLoadSounds => LoadSoundList(LoadStep.DirectWaitForSounds),
            LoadStep.DirectWaitForSounds when IngameSound.IsLoadDoneSound() => LoadStep.LoadMusic,
            LoadStep.BuildPlay => BuildPlay(),
            LoadStep.NoteBuilt => NoteBuilt(),
            LoadStep.LoadCharacters when LoadCharacters() => LoadStep.InitCharacters,
            LoadStep.InitCharacters => InitCharacters(LoadStep.LoadSounds),
            LoadStep.LoadSounds => LoadSounds(),
            LoadStep.WaitForSounds when IngameSound.IsLoadDoneSound() => LoadStep.OpenTutorial,
            LoadStep.OpenTutorial => OpenTutorial(),
            LoadStep.LoadMusic => LoadMusic(),
            LoadStep.WaitForMusic when IngameSound.IsLoadDoneSound() => MusicLoaded(),
            _ => LoadProcNo,
        };
        // Set on each call, so it turns true only in the call that reaches Done.
        IsLoaded = LoadProcNo == LoadStep.Done;
        return Task.CompletedTask;
    }

    private LoadStep BuildPlay(bool direct = false)
    {
        startupTime = Time.Now;
        // A direct start never counts as following the costume change, so it loads the characters
        // and sounds in full.
        _followsChangeBank = !direct && Sys.QyxScene._PrevSceneName == nameof(SceneChangeBank);
        // The order matters: InitAction makes the parts from the charts that LoadBinaryData read,
        // and AfterSetupAction sets the entry lists that LoadCharacters passes on.
        SetupUI();
        LoadBinaryData();
        InitAction();
        AfterSetupAction();
        return direct ? LoadStep.DirectLoadCharacters : LoadStep.NoteBuilt;
    }

    private LoadStep NoteBuilt()
    {
        LogProgress("***Binary&Action(load & init done) time=");
        return LoadStep.LoadCharacters;
    }

    private bool LoadCharacters()
    {
        // After the costume change the stage and idols stand already, so loadAll is 0. This is
        // called again on each Load until the controller answers true.
        var (show, loadAll) = (QyxCharaController.Instance, _followsChangeBank ? 0 : 1);
        return LiveType == SELECT_LIVE_ID.SOMNEL_PARADE
            ? show.Load(ParadeBgm, SomneltimeId, actionDataListParade, loadAll)
            : show.Load(BgmNo, SomneltimeId, actionDataList, loadAll);
    }

    private LoadStep InitCharacters(LoadStep next)
    {
        QyxCharaController.Instance.Init();
        // Only kinds of live that have a member part have something to do here; it waits for the
        // idols' Init just above.
        MemberAction?.AfterSetup();
        return next;
    }

    private LoadStep LoadSounds()
    {
        LogProgress("***QyxCharaController(load & init done) time=");
        IngameSound.ReleaseMenuSound();
        // The costume change has loaded the sound list too, so both the loading and the wait for
        // it are skipped.
        return _followsChangeBank ? LoadStep.OpenTutorial : LoadSoundList(LoadStep.WaitForSounds);
    }

    private static LoadStep LoadSoundList(LoadStep next)
    {
        IngameSound.InitSoundList();
        IngameSound.SetSoundList();
        IngameSound.LoadSound();
        return next;
    }

    private LoadStep OpenTutorial()
    {
        // The flag may be set already; |= keeps it then, and otherwise sets it at this tutorial
        // stage. Move reads it later to open the help, which needs the _TutorialUI made here.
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
        // ParadeBgm is an empty array unless a parade's songs have been drawn.
        IngameSound.AddBgmList(ParadeBgm);
        IngameSound.LoadBgm();
        BgmName = IngameSound.GetBgmName();
        return LoadStep.WaitForMusic;
    }

    private LoadStep MusicLoaded()
    {
        isReqStart = true;
        return LoadStep.Done;
    }

    private void SetupUI()
    {
        UI.Init(this, LiveType);
        LogProgress("***UI(load & init done) time=");
    }

    /// <summary>The loading screen, with its picture, stays up until the live starts.</summary>
    private static void SetupLoadingBg()
    {
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
        Sys.CmnUI.CmnLoadingDialog.BgSetActive(true);
    }

    /// <summary>
    /// Seconds since BuildPlay began, with a point for the decimals in any culture, such as 1.250.
    /// </summary>
    private void LogProgress(string line) => Log.Info(FormattableString.Invariant($"{line}{Time.Now - startupTime:0.000}"));

    /// <summary>Stand-ins for a live's script and charts.</summary>
    public sealed record TestData(
        SO_ActionData? DebugActionData = null,
        SO_RhythmAction3GameStruct? DebugRhythmData1 = null,
        SO_RhythmAction3GameStruct? DebugRhythmData2 = null,
        SO_RhythmAction3GameStruct? DebugRhythmData3 = null,
        SO_RunwayActionData? DebugRunwayData = null,
        SO_SomneltimeActionData? DebugSomneltimeData = null);
}
