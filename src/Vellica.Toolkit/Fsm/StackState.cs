namespace Sorrelin.FSM;

/// <summary>A stack state component whose behaviour is wired to its signals.</summary>
public sealed class StackState : BaseStackState
{
    // Each event list is made when its first listener is added.
    private Signal? _onEnter;
    private Signal? _onExit;
    private Signal? _onPush;
    private Signal? _onPop;

    public Signal onEnter => _onEnter ??= new();

    public Signal onExit => _onExit ??= new();

    public Signal<float> onUpdate { get; } = new();

    public Signal onPush => _onPush ??= new();

    public Signal onPop => _onPop ??= new();

    public override void OnEnter() => _onEnter?.Invoke();

    public override void OnExit() => _onExit?.Invoke();

    public override void OnUpdate(float deltaTime) => onUpdate.Invoke(deltaTime);

    public override void OnPush() => _onPush?.Invoke();

    public override void OnPop() => _onPop?.Invoke();
}
