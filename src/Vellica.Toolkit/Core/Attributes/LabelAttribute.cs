namespace Sorrelin;

/// <summary>Asks an inspector to show another label.</summary>
public sealed class LabelAttribute(string label) : PropertyAttributeWithEditor
{
    public string Label { get; } = label;
}
