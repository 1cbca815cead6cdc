namespace Sorrelin.FSM;

/// <summary>A state that is a plain record, with its behaviour wired to its signals.</summary>
public class SerializableState : SerializableClassWithEditor, IState
{
    public Signal onEnter { get; } = new();

    public Signal onExit { get; } = new();

    public Signal<float> onUpdate { get; } = new();

    public void OnEnter() => onEnter.Invoke();

    public void OnExit() => onExit.Invoke();

    public void OnUpdate(float deltaTime) => onUpdate.Invoke(deltaTime);
}
