namespace Sorrelin;

/// <summary>Gathers handlers, so that one call runs them all.</summary>
public sealed class ActionCollector : ScriptableComponentWithEditor
{
    public Signal action { get; } = new();

    public void Invoke() => action.Invoke();
}
