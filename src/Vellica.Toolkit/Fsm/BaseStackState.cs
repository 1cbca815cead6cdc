namespace Sorrelin.FSM;

/// <summary>A stack state that is a component.</summary>
public abstract class BaseStackState : BaseState, IStackState
{
    public abstract void OnPop();

    public abstract void OnPush();
}
