namespace Sorrelin;

/// <summary>Whether a field holds one of six directions or one of three axes.</summary>
public enum AxisUsage { Direction6, Axis3 }
