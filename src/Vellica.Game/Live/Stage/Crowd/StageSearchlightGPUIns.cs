namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>A ring of still searchlights, each of them the template's child meshes merged into one.</summary>
public sealed class StageSearchlightGPUIns : StageSearchlightRing
{
    // The template's own parts are put out once they are merged, so that only the ring shows them, and every copy is
    // made from a template whose parts are out.
    protected override void Start()
    {
        var parts = instanceTemplate.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        var mesh = Merge(parts);
        foreach (var child in instanceTemplate.Children)
            child.SetActive(false);
        var merged = instanceTemplate.Clone();
        merged.GetOrAdd<MeshRenderer>().Mesh = mesh;
        merged.SetActive(true);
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
