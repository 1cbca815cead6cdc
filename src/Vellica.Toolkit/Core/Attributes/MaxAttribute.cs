namespace Sorrelin;

/// <summary>Asks an inspector to hold a number below a limit.</summary>
public sealed class MaxAttribute(double max) : PropertyAttributeWithEditor
{
    public double Max { get; } = max;
}
