namespace Vellica.Game.Character.Sets;

/// <summary>The closed, simplified shape of a garment, which tells what lies inside it.</summary>
internal sealed class Hull
{
    private const float SmallestArea = 0.00001f;

    // Longer than any part is wide.
    private static readonly Vector3 Ray = new(1000, 0, 0);

    private readonly DeleteBoxT _box;
    private readonly Facet[][] _shells;

    public Hull(Mesh mesh, DeleteBoxT box)
    {
        _box = box;
        _shells = [.. Enumerable.Range(0, mesh.SubMeshCount).Select(subMesh => FacetsOf(mesh, subMesh))];
    }

    /// <summary>Turns each triangle that lies wholly inside into a point. The vertices stay, so that it can be undone.</summary>
    public void CollapseInside(Mesh mesh, int subMesh)
    {
        var triangles = mesh.GetTriangles(subMesh);
        var known = new int?[mesh.Vertices.Length];
        int Depth(int vertex) => known[vertex] ??= ShellsAround(mesh.Vertices[vertex]);

        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if (Depth(triangles[i]) + Depth(triangles[i + 1]) + Depth(triangles[i + 2]) >= 3)
            {
                triangles[i + 1] = triangles[i + 2] = triangles[i];
            }
        }

        mesh.SetTriangles(triangles, subMesh);
    }

    private static Facet[] FacetsOf(Mesh mesh, int subMesh) =>
    [
        .. mesh.GetTriangles(subMesh).Chunk(3).Where(corners => corners.Length == 3)
            .Select(corners => new Facet(mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]])),
    ];

    private int ShellsAround(Vector3 point)
    {
        if (Vector3.Clamp(point, _box.Min, _box.Max) != point)
        {
            return 0;
        }

        var around = 0;
        foreach (var shell in _shells)
        {
            var crossings = 0;
            foreach (var facet in shell)
            {
                crossings += facet.IsCrossedFrom(point) ? 1 : 0;
            }

            around += crossings % 2;
        }

        return around;
    }

    private sealed class Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        private readonly float _bottom = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        private readonly float _top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        private readonly Vector3 _normal =
            Vector3.Cross(b - a, c - a) is var area && area.Length() > SmallestArea ? Vector3.Normalize(area) : Vector3.Zero;

        // The ray is level, so its height alone rules out most facets.
        public bool IsCrossedFrom(Vector3 point) =>
            point.Y >= _bottom && point.Y <= _top && Collision3D.IntersectionRayTriangle(point, Ray, a, b, c, _normal);
    }
}
