namespace Sorrelin;

/// <summary>Asks an inspector to hold a number between two limits.</summary>
public sealed class ClampAttribute(double min, double max) : PropertyAttributeWithEditor
{
    public double Min { get; } = min;

    public double Max { get; } = max;
}
