namespace Sorrelin.Tween;

/// <summary>Whether a colour tween runs between two colours or along a gradient.</summary>
public enum ColorMode { FromTo, Gradient }
