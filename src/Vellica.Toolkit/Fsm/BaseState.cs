namespace Sorrelin.FSM;

/// <summary>A state that is a component.</summary>
public abstract class BaseState : ScriptableComponentWithEditor, IState
{
    public abstract void OnEnter();

    public abstract void OnExit();

    public abstract void OnUpdate(float deltaTime);
}
