namespace Sorrelin.FSM;

/// <summary>A stack state that is a plain record.</summary>
public sealed class SerializableStackState : SerializableState, IStackState
{
    // Each event list is made when its first listener is added.
    private Signal? _onPush;
    private Signal? _onPop;

    public Signal onPush => _onPush ??= new();

    public Signal onPop => _onPop ??= new();

    public void OnPush() => _onPush?.Invoke();

    public void OnPop() => _onPop?.Invoke();
}
