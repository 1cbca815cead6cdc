namespace Sorrelin;

/// <summary>Asks an inspector to edit a rotation as three angles.</summary>
public sealed class EulerAnglesAttribute : PropertyAttributeWithEditor;
