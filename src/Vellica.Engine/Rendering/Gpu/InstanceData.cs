namespace Vellica.Engine.Rendering.Gpu;

/// <summary>What one copy in an instanced draw has to itself.</summary>
internal readonly record struct InstanceData(Matrix4x4 World, Vector4 First, Vector4 Second);
