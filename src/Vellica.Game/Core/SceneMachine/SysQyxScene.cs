using R3;

namespace Vellica.Game.Core.SceneMachine;

/// <summary>The scene machine: it steps the current scene each frame, and swaps it for the next on request.</summary>
public sealed partial class SysQyxScene : Singleton<SysQyxScene>
{
    private static bool bHomeAsyncEnable = true;

    private readonly Subject<string> _onSceneChangedObserver = new();
    private STATE _State;
    private bool _isOuter;

    private enum STATE { IDLE, CURRENT_UPDATE, CURRENT_DESTROY, LOAD_SCENE, MAX_NUM }

    private SceneBase? _Current;
    private ScenesTimeManager scenesTimeManager = null!;

    public SceneBase? Current => _Current;

    public string _PrevSceneName { get; private set; } = "";

    public string PrevSceneName => _PrevSceneName;

    public string _CurrentSceneName { get; private set; } = "";

    public string CurrentSceneName => _CurrentSceneName;

    /// <summary>The requested scene. After the switch it still holds that name.</summary>
    public string _NextSceneName { get; private set; } = "";

    public ScenesTimeManager ScenesTime => scenesTimeManager;

    /// <summary>Applies the player's frame-rate option.</summary>
    /// <param name="isMovieLimit">A movie is playing, which needs at least 30.</param>
    /// <param name="forcedFrameRate">Above 0, the loop runs at this rate and the option only decides how often it draws.</param>
    public static void SetFrameRate(bool isMovieLimit, int forcedFrameRate)
    {
        var rate = Math.Max(Sys.DataStore.UserData.Option.GetFrameRate(), isMovieLimit ? 30 : 1);
        var isForced = forcedFrameRate >= 1;
        GameLoop.TargetFrameRate = isForced ? forcedFrameRate : rate;
        GameLoop.RenderInterval = isForced ? 60 / rate : 1;
    }

    /// <summary>Each scene's name, once it has finished loading.</summary>
    public Observable<string> OnSceneChangedObservable() => _onSceneChangedObserver;

    public void ReqJump(string scene_name)
    {
        RenewCancellation();
        tokenSource ??= new CancellationTokenSource();
        ClearNetworkErrorCode();
        Request(scene_name, isOuter: false);
    }

    /// <summary>Leaves the current scene, if there is one, for a whole engine scene.</summary>
    public void ReqJumpOuter(string scene_name)
    {
        if (Current != null)
            Request(scene_name, isOuter: true);
    }

    /// <summary>Opens a whole engine scene, also when no scene is current.</summary>
    public void ReqJumpTest(string scene_name) => Request(scene_name, isOuter: true);

    public void CurrentClear() => _Current = null;

    public void CurrentSceneSet(CORE_STATE step) => Current?.CoreState = step;

    public bool IsHomePartAsyncLoad() => bHomeAsyncEnable;

    public void SetHomePartAsyncLoad(bool bEnable) => bHomeAsyncEnable = bEnable;

    protected override void Initialize()
    {
        (_State, _isOuter) = (STATE.IDLE, false);
        scenesTimeManager = Owner.Add<ScenesTimeManager>();
    }

    protected override void Update()
    {
        GiveBackLeftScene();
        CollectLeftScene();
        if (Current is { IsSuspendingTick: true })
        {
            if (Current.CoreState != _steppedState && Current.CoreState is CORE_STATE.ON_UNLOAD or CORE_STATE.ON_NETERROR)
                AbandonStep();
            return;
        }

        switch (_State)
        {
            case STATE.CURRENT_UPDATE when Current is not null:
                StepScene(Current).Forget();
                break;
            case STATE.CURRENT_DESTROY:
                DestroyCurrent();
                break;
            case STATE.LOAD_SCENE:
                LoadNext();
                break;
        }
    }

    private void Request(string sceneName, bool isOuter)
    {
        (_NextSceneName, _isOuter) = (sceneName, isOuter);
        if (Current != null)
            Current.CoreState = CORE_STATE.ON_UNLOAD;
        else
            _State = STATE.LOAD_SCENE;
    }

    private void DestroyCurrent()
    {
        _State = STATE.LOAD_SCENE;
        _collectsLeftScene = _Current is not null;
        _Current?.Owner.Destroy();
        _Current = null;
    }

    private void LoadNext()
    {
        _State = STATE.IDLE;
        var isComingBack = !Templates.Exists("scene/" + _NextSceneName);
        if (isComingBack)
        {
            // A name without a scene would leave an empty screen that cannot be left, so the scene that asked comes back.
            Log.Error($"[SysQyxScene] There is no scene named '{_NextSceneName}'.");
            if (!Templates.Exists("scene/" + _CurrentSceneName))
                return;
            (_NextSceneName, _isOuter) = (_CurrentSceneName, false);
        }

        if (_isOuter)
        {
            Sys.CmnUI.UIRoot.SetActive(false);
            World.Clear();
            Templates.Instantiate("scene/" + _NextSceneName);
        }
        else
        {
            // The plaza fills the whole window.
            if (_NextSceneName == "SceneHome")
                SceneMask.Instance.HideMask(false);
            else
                SceneMask.Instance.SetPanelMask();
            _Current = Templates.Instantiate("scene/" + _NextSceneName).Require<SceneBase>();
            _State = STATE.CURRENT_UPDATE;
        }

        if (!isComingBack)
            (_PrevSceneName, _CurrentSceneName) = (_CurrentSceneName, _NextSceneName);
    }
}
