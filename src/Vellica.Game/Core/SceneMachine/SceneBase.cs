namespace Vellica.Game.Core.SceneMachine;

/// <summary>One scene of the game. <see cref="SysQyxScene"/> calls one of its operations each frame.</summary>
public abstract class SceneBase : Component
{
    protected bool _needMask = true;

    private bool _isFadingOut;

    /// <summary>The scene's first-visit talk and help, if it has made one. It goes when the scene does.</summary>
    protected TutorialUIController? _TutorialUI;

    /// <summary>The steps of an unload that fades to white, counted by the scene; see <see cref="FadeOutSteps"/>.</summary>
    protected enum UnloadStep { FadeOut = 0, WaitForFade = 1, Done = 2 }

    /// <summary>Whether a wide or tall window shows bars around this scene.</summary>
    public bool NeedMask => _needMask;

    private CORE_STATE _CoreState;
    private bool _IsInited;
    private bool _IsLoaded;
    private bool _IsUnloaded;
    private bool _IsFinalized;
    private Action? _ExitCallback;

    public CORE_STATE CoreState { get => _CoreState; set => _CoreState = value; }

    public bool IsInited { get => _IsInited; set => _IsInited = value; }

    public bool IsLoaded { get => _IsLoaded; set => _IsLoaded = value; }

    public bool IsUnloaded { get => _IsUnloaded; set => _IsUnloaded = value; }

    public bool IsFinalized { get => _IsFinalized; set => _IsFinalized = value; }

    public Action? ExitCallback { get => _ExitCallback; set => _ExitCallback = value; }

    /// <summary>A step of this scene is still running, so the machine skips frames.</summary>
    public bool IsSuspendingTick { get; private set; }

    public virtual void Init()
    {
        // A scene need not prepare anything.
    }

    /// <summary>One step of loading. It is called again until it sets <see cref="IsLoaded"/>.</summary>
    public virtual Task Load() => Task.CompletedTask;

    /// <summary>It is called again until it answers true.</summary>
    public virtual bool Unload() => true;

    /// <summary>The scene's logic for one frame.</summary>
    public virtual Task Move() => Task.CompletedTask;

    public virtual void Final()
    {
        if (_TutorialUI == null)
            return;
        _TutorialUI.Release();
        _TutorialUI.Owner.Destroy();
    }

    public virtual void Exit()
    {
        var callback = _ExitCallback;
        _ExitCallback = null;
        callback?.Invoke();
    }

    public void PauseSceneTick() => IsSuspendingTick = true;

    public void ResumeSceneTick() => IsSuspendingTick = false;

    /// <summary>The template of a scene that is one bare object, named after its class.</summary>
    protected static SceneObject SceneTemplate<T>(bool needMask = true) where T : SceneBase, new() =>
        new SceneObject(typeof(T).Name).Add(new T { _needMask = needMask }).Owner;

    /// <summary>The usual opening of <see cref="Init"/>: the screen white, the wait timer idle, the ambient light grey.</summary>
    protected static void BeginBehindWhite()
    {
        Sys.QyxScene.ScenesTime.Init(0);
        Sys.CmnUI.CmnFade.SetFilter(FADE_COLOR.WHITE);
        Light.AmbientColor = Color.Gray;
    }

    /// <summary>Ends the scene on the error route if a record that it cannot do without was not sent.</summary>
    protected static async Task<T> Required<T>(Task<T?> call) where T : class
    {
        var record = await call;
        if (record is null)
        {
            SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
            await SysErrorCtrl.Instance.StopScene(unwindCaller: true);
        }

        return record!;
    }

    /// <summary>Loads the menus' sounds and starts their usual music, which goes on undisturbed if it is playing already.</summary>
    /// <param name="voiceSheet">The voices' sheet, or null for a scene that says nothing.</param>
    protected static async Task PlayMenuMusic(string? voiceSheet = "MenuVoice", bool loadsMusic = true)
    {
        const string Sheet = "BGM_BASE", Music = "BGM_FE_MENU_09";
        if (loadsMusic)
            Sys.Atom.LoadBank(Sheet, "BGM_MENU/BGM_BASE");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        if (voiceSheet is not null)
            Sys.Atom.LoadBank(voiceSheet, "VO_MENU/" + voiceSheet);
        await Wait.While(Sys.Atom.IsLoadingACB, Sys.QyxScene.Token);
        if (!Sys.Atom.GetBGM().IsSameCue(Sheet, Music))
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM(Sheet, Music);
    }

    /// <summary>Shows a scene's talk, if it has one, and its help pages, unless the server knows that she has seen them.</summary>
    protected async Task ShowHelpOnce(HelpDialogScene scene, string help, string? talk = null)
    {
        if (await Sys.Repository.GetMyHelpDialogScene(scene) is not { isDone: false })
            return;
        var ui = _TutorialUI ??= TutorialUIController.Create();
        if (talk is not null)
        {
            ui.OpenTalk(talk, true);
            await Wait.While(() => ui.IsPlayingTalk, Sys.QyxScene.Token);
        }

        ui.OpenHelp(help);
        await Wait.While(() => ui.IsOpenHelp, Sys.QyxScene.Token);
        await Sys.Repository.UpdateMyHelpDialog(scene);
    }

    /// <summary>The usual <see cref="Unload"/>: half a second of fading to white, or of the wipe. True once the scene is covered.</summary>
    protected bool FadeOutStep(bool imgShow = false)
    {
        var fader = Sys.CmnUI.CmnFade;
        if (!_isFadingOut && !fader.IsCovering)
            fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f, imgShow: imgShow);
        _isFadingOut = true;
        return !fader.IsFade();
    }

    /// <summary>
    /// An <see cref="Unload"/> in counted steps: half a second of fading to white, then the wait for it. True only in the call that
    /// ends the wait.
    /// </summary>
    protected static bool FadeOutSteps(ref UnloadStep step, bool imgShow = false)
    {
        var fader = Sys.CmnUI.CmnFade;
        switch (step)
        {
            case UnloadStep.FadeOut:
                fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f, imgShow: imgShow);
                step = UnloadStep.WaitForFade;
                return false;
            case UnloadStep.WaitForFade when !fader.IsFade():
                step = UnloadStep.Done;
                return true;
            default:
                return false;
        }
    }

    protected override void Awake()
    {
        CoreState = CORE_STATE.ON_INIT;
        IsInited = IsLoaded = IsUnloaded = IsFinalized = false;
        SceneMask.Instance.Owner.SetActive(_needMask);
    }
}
