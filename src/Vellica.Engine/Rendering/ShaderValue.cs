namespace Vellica.Engine.Rendering;

/// <summary>A shader value: up to four numbers, or a reference to a texture or an array of numbers.</summary>
internal readonly record struct ShaderValue(Vector4 Numbers, object? Reference = null);
