namespace Sorrelin;

/// <summary>A component that authors place and set up.</summary>
public class ScriptableComponentWithEditor : ScriptableComponent;
