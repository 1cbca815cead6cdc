namespace Sorrelin;

/// <summary>Whether a component follows the time scale.</summary>
public enum TimeMode { Normal, Unscaled }
