namespace Sorrelin.FSM;

/// <summary>A state component whose behaviour is wired to its signals.</summary>
public sealed class State : BaseState
{
    // Each event list is made when its first listener is added.
    private Signal? _onEnter;
    private Signal? _onExit;

    public Signal onEnter => _onEnter ??= new();

    public Signal onExit => _onExit ??= new();

    public Signal<float> onUpdate { get; } = new();

    public override void OnEnter() => _onEnter?.Invoke();

    public override void OnExit() => _onExit?.Invoke();

    public override void OnUpdate(float deltaTime) => onUpdate.Invoke(deltaTime);
}
