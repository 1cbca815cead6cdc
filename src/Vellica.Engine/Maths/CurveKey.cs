namespace Vellica.Engine.Maths;

/// <summary>A key of a <see cref="Curve"/>. The tangents are slopes.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
