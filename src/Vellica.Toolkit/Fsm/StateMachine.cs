namespace Sorrelin.FSM;

/// <summary>A state machine that the hub updates, except while it is a state of another machine.</summary>
public class StateMachine : BaseStateMachine
{
    // Each event list is made when its first listener is added.
    private Signal? _onEnter;
    private Signal? _onExit;

    public TimeMode timeMode;
    public BaseState? startState;

    private UpdateMode _updateMode = UpdateMode.Update;

    [NotCloned]
    private bool _updateRegistered;
    private bool _isSubStateMachine;

    public Signal onEnter => _onEnter ??= new();

    public Signal onExit => _onExit ??= new();

    public Signal<float> onUpdate { get; } = new();

    public UpdateMode updateMode
    {
        get => _updateMode;
        set => HubRegistration.ChangeMode(this, ref _updateMode, value, ref _updateRegistered, UpdateCall);
    }

    /// <summary>Joins the hub once, and only while enabled.</summary>
    public void RegisterUpdateSafely() => HubRegistration.Register(this, _updateMode, ref _updateRegistered, UpdateCall);

    public void UnregisterUpdateSafely() => HubRegistration.Unregister(_updateMode, ref _updateRegistered, UpdateCall);

    public override void OnEnter()
    {
        _isSubStateMachine = true;
        _onEnter?.Invoke();
    }

    public override void OnExit()
    {
        _isSubStateMachine = false;
        _onExit?.Invoke();
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        onUpdate.Invoke(deltaTime);
    }

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    protected override void Start()
    {
        if (startState != null)
            currentState = startState;
    }

    private void UpdateCall()
    {
        if (!_isSubStateMachine)
            OnUpdate(Utilities.DeltaTime(timeMode));
    }
}
