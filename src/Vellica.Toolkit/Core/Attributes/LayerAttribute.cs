namespace Sorrelin;

/// <summary>Asks an inspector to offer the layers.</summary>
public sealed class LayerAttribute : PropertyAttributeWithEditor;
