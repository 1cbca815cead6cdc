namespace Sorrelin;

/// <summary>Asks an inspector to show a field only while another is on.</summary>
public sealed class ToggleAttribute(string fieldOrPropertyName, bool isField) : PropertyAttributeWithEditor
{
    public string FieldOrPropertyName { get; } = fieldOrPropertyName;

    public bool IsField { get; } = isField;
}
