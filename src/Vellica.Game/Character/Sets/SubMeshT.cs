namespace Vellica.Game.Character.Sets;

/// <summary>The triangles of each sub-mesh of one mesh, as they were loaded.</summary>
public sealed record SubMeshT(int[][] Mesh);
