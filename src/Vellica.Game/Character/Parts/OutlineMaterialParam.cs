namespace Vellica.Game.Character.Parts;

/// <summary>How a material draws its outline.</summary>
public readonly record struct OutlineMaterialParam(float Thickness, float Falloff, float DepthBias);
