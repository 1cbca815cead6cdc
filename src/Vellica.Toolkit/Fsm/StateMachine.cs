namespace Sorrelin.FSM;

/// <summary>A state machine that the hub updates, except while it is a state of another machine.</summary>
public class StateMachine : BaseStateMachine
{
    public TimeMode timeMode;
    public BaseState? startState;

    private readonly HubRegistration _hub = new();
    private bool _isSubStateMachine;

    public Signal onEnter { get; } = new();

    public Signal onExit { get; } = new();

    public Signal<float> onUpdate { get; } = new();

    public UpdateMode updateMode
    {
        get => _hub.Mode;
        set => _hub.Move(value, this, UpdateCall);
    }

    public void RegisterUpdateSafely() => _hub.Register(this, UpdateCall);

    public void UnregisterUpdateSafely() => _hub.Unregister();

    public override void OnEnter()
    {
        _isSubStateMachine = true;
        onEnter.Invoke();
    }

    public override void OnExit()
    {
        _isSubStateMachine = false;
        onExit.Invoke();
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
            OnUpdate(HubRegistration.DeltaTime(timeMode));
    }
}
