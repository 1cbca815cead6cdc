namespace Sorrelin.Tween;

/// <summary>Names a number of a material.</summary>
public sealed class MaterialFloatProperty : MaterialProperty;
