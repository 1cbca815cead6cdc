namespace Sorrelin.Tween;

/// <summary>Names a colour of a material.</summary>
public sealed class MaterialColorProperty : MaterialProperty;
