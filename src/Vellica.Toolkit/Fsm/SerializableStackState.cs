namespace Sorrelin.FSM;

/// <summary>A stack state that is a plain record.</summary>
public sealed class SerializableStackState : SerializableState, IStackState
{
    public Signal onPush { get; } = new();

    public Signal onPop { get; } = new();

    public void OnPush() => onPush.Invoke();

    public void OnPop() => onPop.Invoke();
}
