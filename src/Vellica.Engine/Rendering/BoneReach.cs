namespace Vellica.Engine.Rendering;

/// <summary>A bone that moves vertices of a mesh, and how far from it they lie at most, in its own space.</summary>
internal readonly record struct BoneReach(int Bone, float Reach);
