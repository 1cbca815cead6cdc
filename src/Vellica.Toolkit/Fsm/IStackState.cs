namespace Sorrelin.FSM;

/// <summary>A state of a stack machine. It is entered whenever it comes to the top.</summary>
public interface IStackState : IState
{
    void OnPush();

    void OnPop();
}
