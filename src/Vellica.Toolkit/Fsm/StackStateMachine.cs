/*
 * Drives a stack of states from the hub: the private UpdateCall reads the chosen clock and calls
 * OnUpdate, which ages and updates the top state. While this machine sits on another machine's
 * stack, the hub's call does nothing and the parent's update drives it instead. Enabling joins the
 * hub, disabling leaves it, and Start pushes the start state if there is one.
 */
namespace Sorrelin.FSM;

/// <summary>A stack machine that the hub updates, except while it is a state of another machine.</summary>
public class StackStateMachine : BaseStackStateMachine
{
    // Each event list is made when its first listener is added.
    private Signal? _onEnter;
    private Signal? _onExit;
    private Signal? _onPush;
    private Signal? _onPop;

    public TimeMode timeMode;
    public BaseStackState? startState;

    private UpdateMode _updateMode = UpdateMode.Update;

    [NotCloned]
    private bool _updateRegistered;
    private bool _isSubStateMachine;

    public Signal onEnter => _onEnter ??= new();

    public Signal onExit => _onExit ??= new();

    public Signal<float> onUpdate { get; } = new();

    public Signal onPush => _onPush ??= new();

    public Signal onPop => _onPop ??= new();

    public UpdateMode updateMode
    {
        get => _updateMode;
        set => HubRegistration.ChangeMode(this, ref _updateMode, value, ref _updateRegistered, UpdateCall);
    }

    /// <summary>Joins the hub once, and only while enabled.</summary>
    public void RegisterUpdateSafely() => HubRegistration.Register(this, _updateMode, ref _updateRegistered, UpdateCall);

    public void UnregisterUpdateSafely() => HubRegistration.Unregister(_updateMode, ref _updateRegistered, UpdateCall);

    public override void OnEnter() => _onEnter?.Invoke();

    public override void OnExit() => _onExit?.Invoke();

    public override void OnPush()
    {
        // Set on push rather than on enter, so a machine that is covered by a later state of its
        // parent stays paused instead of driving itself again.
        _isSubStateMachine = true;
        _onPush?.Invoke();
    }

    public override void OnPop()
    {
        _isSubStateMachine = false;
        _onPop?.Invoke();
    }

    public override void OnUpdate(float deltaTime)
    {
        // The top state runs first, so listeners of onUpdate see any push or pop it made.
        base.OnUpdate(deltaTime);
        onUpdate.Invoke(deltaTime);
    }

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    protected override void Start()
    {
        if (startState != null)
            PushState(startState);
    }

    private void UpdateCall()
    {
        if (!_isSubStateMachine)
            OnUpdate(Utilities.DeltaTime(timeMode));
    }
}
