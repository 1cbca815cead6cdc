namespace Sorrelin;

/// <summary>Asks an inspector to write a field through a property.</summary>
public sealed class GetSetAttribute(string propertyName) : PropertyAttributeWithEditor
{
    public string PropertyName { get; } = propertyName;
}
