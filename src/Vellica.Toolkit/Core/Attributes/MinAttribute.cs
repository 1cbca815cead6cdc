namespace Sorrelin;

/// <summary>Asks an inspector to hold a number above a limit.</summary>
public sealed class MinAttribute(double min) : PropertyAttributeWithEditor
{
    public double Min { get; } = min;
}
