namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>A ring of still searchlights, each of them the template's child meshes merged into one.</summary>
public sealed class StageSearchlightGPUIns : StageSearchlightRing
{
    protected override void Start()
    {
        var merged = instanceTemplate.Clone();
        var parts = merged.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        merged.GetOrAdd<MeshRenderer>().Mesh = Merge(parts);
        parts.ForEach(static part => part.Owner.SetActive(false));
        BuildRing(merged);
        merged.DestroyImmediate();
    }

    private static Mesh Merge(List<MeshRenderer> parts)
    {
        var (vertices, colors, indices) = (new List<Vector3>(), new List<Color32>(), new List<int>());
        foreach (var part in parts)
        {
            if (part.Mesh is not { } mesh)
                continue;

            indices.AddRange(mesh.GetTriangles().Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices.Select(part.Owner.TransformPoint));
            colors.AddRange(mesh.Colors.Length > 0 ? mesh.Colors : Enumerable.Repeat<Color32>(Color.White, mesh.Vertices.Length));
        }

        var merged = new Mesh { Vertices = [.. vertices], Colors = [.. colors] };
        merged.SetTriangles([.. indices]);
        return merged;
    }
}
