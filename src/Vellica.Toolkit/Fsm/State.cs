namespace Sorrelin.FSM;

/// <summary>A state component whose behaviour is wired to its signals.</summary>
public sealed class State : BaseState
{
    public Signal onEnter { get; } = new();

    public Signal onExit { get; } = new();

    public Signal<float> onUpdate { get; } = new();

    public override void OnEnter() => onEnter.Invoke();

    public override void OnExit() => onExit.Invoke();

    public override void OnUpdate(float deltaTime) => onUpdate.Invoke(deltaTime);
}
