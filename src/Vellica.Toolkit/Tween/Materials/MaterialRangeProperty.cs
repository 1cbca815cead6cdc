namespace Sorrelin.Tween;

/// <summary>Names a limited number of a material.</summary>
public sealed class MaterialRangeProperty : MaterialProperty;
