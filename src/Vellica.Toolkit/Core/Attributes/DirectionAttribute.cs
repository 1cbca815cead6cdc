namespace Sorrelin;

/// <summary>Asks an inspector to edit a vector as a direction of a length.</summary>
public sealed class DirectionAttribute(float length) : PropertyAttributeWithEditor
{
    public float Length { get; } = length;
}
