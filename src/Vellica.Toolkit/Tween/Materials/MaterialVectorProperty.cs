namespace Sorrelin.Tween;

/// <summary>Names a vector of a material.</summary>
public sealed class MaterialVectorProperty : MaterialProperty;
