namespace Sorrelin.FSM;

/// <summary>A state that is a plain record, with its behaviour wired to its signals.</summary>
public class SerializableState : SerializableClassWithEditor, IState
{
    // Each event list is made when its first listener is added.
    private Signal? _onEnter;
    private Signal? _onExit;

    public Signal onEnter => _onEnter ??= new();

    public Signal onExit => _onExit ??= new();

    public Signal<float> onUpdate { get; } = new();

    public void OnEnter() => _onEnter?.Invoke();

    public void OnExit() => _onExit?.Invoke();

    public void OnUpdate(float deltaTime) => onUpdate.Invoke(deltaTime);
}
