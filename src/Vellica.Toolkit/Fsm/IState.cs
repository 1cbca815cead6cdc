namespace Sorrelin.FSM;

/// <summary>A state of a state machine.</summary>
public interface IState
{
    void OnEnter();

    void OnExit();

    void OnUpdate(float deltaTime);
}
