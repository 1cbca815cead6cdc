namespace Sorrelin;

/// <summary>Asks an inspector to take the label from a member.</summary>
public sealed class DynamicLabelAttribute(string label) : PropertyAttributeWithEditor
{
    public string Label { get; } = label;
}
