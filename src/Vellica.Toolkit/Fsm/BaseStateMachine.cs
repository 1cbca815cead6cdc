namespace Sorrelin.FSM;

/// <summary>A machine with one current state. It can itself be a state of another.</summary>
public class BaseStateMachine : BaseState
{
    private IState? _currentState;
    private float _currentStateTime;

    /// <summary>Writing it exits the old state and enters the new one, even if they are the same.</summary>
    public IState? currentState
    {
        get => _currentState;
        set
        {
            var previous = _currentState;
            previous?.OnExit();
            (_currentState, _currentStateTime) = (value, 0);
            value?.OnEnter();
            OnStateChanged(previous, value);
        }
    }

    public BaseState? currentStateComponent
    {
        get => currentState as BaseState;
        set => currentState = value;
    }

    /// <summary>Seconds since the current state was entered.</summary>
    public float currentStateTime => _currentStateTime;

    public void UpdateCurrentState(float deltaTime) => OnUpdate(deltaTime);

    public override void OnUpdate(float deltaTime)
    {
        _currentStateTime += deltaTime;
        _currentState?.OnUpdate(deltaTime);
    }

    // These do nothing unless a subclass has a use for them.
    public override void OnEnter() { }

    public override void OnExit() { }

    protected virtual void OnStateChanged(IState? previous, IState? current) { }
}
