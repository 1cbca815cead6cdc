namespace Sorrelin.FSM;

/// <summary>A machine whose current state is the top of a stack. It can itself be a state of another.</summary>
public class BaseStackStateMachine : BaseStackState
{
    // The current state is always the top of the stack, or null when it is empty.
    private IStackState? _currentState;
    private float _currentStateTime;
    private readonly Stack<IStackState?> _states = new(4);

    public IStackState? currentState => _currentState;

    /// <summary>Seconds since the current state was entered.</summary>
    public float currentStateTime => _currentStateTime;

    public int stateCount => _states.Count;

    public void PushState(IStackState? state)
    {
        var previous = _currentState;
        previous?.OnExit();
        (_currentState, _currentStateTime) = (state, 0);
        _states.Push(state);
        state?.OnPush();
        state?.OnEnter();
        OnStateChanged(previous, state);
    }

    public void PushStateComponent(BaseStackState? state) => PushState(state);

    public void PopState() => PopStates(1);

    public void PopAllStates() => PopStates(stateCount);

    /// <summary>Only the top state is exited, and only the one that ends up on top is entered.</summary>
    public void PopStates(int count)
    {
        count = int.Min(count, stateCount);
        if (count < 1)
            return;

        var previous = _currentState;
        previous?.OnExit();
        for (; count > 0; count--)
            _states.Pop()?.OnPop();
        (_currentState, _currentStateTime) = (_states.TryPeek(out var top) ? top : null, 0);
        _currentState?.OnEnter();
        OnStateChanged(previous, _currentState);
    }

    public void UpdateCurrentState(float deltaTime) => OnUpdate(deltaTime);

    public override void OnUpdate(float deltaTime)
    {
        _currentStateTime += deltaTime;
        _currentState?.OnUpdate(deltaTime);
    }

    // These do nothing unless a subclass has a use for them.
    public override void OnEnter() { }

    public override void OnExit() { }

    public override void OnPush() { }

    public override void OnPop() { }

    protected virtual void OnStateChanged(IStackState? previous, IStackState? current) { }
}
