namespace Sorrelin;

/// <summary>Asks an inspector to offer six directions or three axes.</summary>
public sealed class AxisUsageAttribute(AxisUsage usage) : PropertyAttributeWithEditor
{
    public AxisUsage Usage { get; } = usage;
}
