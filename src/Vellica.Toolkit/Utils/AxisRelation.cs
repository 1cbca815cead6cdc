namespace Sorrelin;

/// <summary>How two signed directions lie to each other.</summary>
public enum AxisRelation { Same, Vertical, Opposite }
