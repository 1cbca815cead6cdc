namespace Vellica.Engine.Rendering.Gpu;

/// <summary>How a program finds a vertex's place in the world; a posed vertex is already there.</summary>
internal enum ProgramVariant { Plain, Skinned, Instanced, Posed }
