namespace Sorrelin.FSM;

/// <summary>A stack state component whose behaviour is wired to its signals.</summary>
public sealed class StackState : BaseStackState
{
    public Signal onEnter { get; } = new();

    public Signal onExit { get; } = new();

    public Signal<float> onUpdate { get; } = new();

    public Signal onPush { get; } = new();

    public Signal onPop { get; } = new();

    public override void OnEnter() => onEnter.Invoke();

    public override void OnExit() => onExit.Invoke();

    public override void OnUpdate(float deltaTime) => onUpdate.Invoke(deltaTime);

    public override void OnPush() => onPush.Invoke();

    public override void OnPop() => onPop.Invoke();
}
