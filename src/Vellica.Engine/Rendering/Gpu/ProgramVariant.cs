namespace Vellica.Engine.Rendering.Gpu;

/// <summary>How a program finds a vertex's place in the world.</summary>
internal enum ProgramVariant { Plain, Skinned, Instanced }
