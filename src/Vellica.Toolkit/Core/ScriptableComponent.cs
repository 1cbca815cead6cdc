namespace Sorrelin;

/// <summary>The base of the toolkit's components.</summary>
public class ScriptableComponent : Component
{
    /// <summary>Null on an object that is not part of the UI.</summary>
    public UiRect? rectTransform => Get<UiRect>();
}
