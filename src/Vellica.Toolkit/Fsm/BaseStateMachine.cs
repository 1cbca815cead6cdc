namespace Sorrelin.FSM;

/// <summary>A machine with one current state. It can itself be a state of another.</summary>
public class BaseStateMachine : BaseState
{
    /// <summary>Writing it exits the old state and enters the new one, even if they are the same.</summary>
    public IState? currentState
    {
        get;
        set
        {
            var previous = field;
            previous?.OnExit();
            (field, currentStateTime) = (value, 0);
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
    public float currentStateTime { get; private set; }

    public void UpdateCurrentState(float deltaTime) => OnUpdate(deltaTime);

    public override void OnUpdate(float deltaTime)
    {
        currentStateTime += deltaTime;
        currentState?.OnUpdate(deltaTime);
    }

    // These do nothing unless a subclass has a use for them.
    public override void OnEnter() { }

    public override void OnExit() { }

    protected virtual void OnStateChanged(IState? previous, IState? current) { }
}
