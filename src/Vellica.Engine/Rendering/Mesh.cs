using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>
/// Vertices and the index lists of sub-meshes; front faces run clockwise. The arrays are not copied: assign one again
/// after changing it. Those other than <see cref="Vertices"/> may be empty.
/// </summary>
public sealed class Mesh : EngineObject
{
    private int[][] _subMeshes = [[]];
    private Bounds? _bounds;
    private BoneReach[]? _reaches;
    private GpuMesh? _gpu;
    private bool _changed;

    public Vector3[] Vertices
    {
        get;
        set => (field, _bounds, _reaches, _changed) = (value, null, null, true);
    } = [];

    public Vector3[] Normals { get; set => (field, _changed) = (value, true); } = [];

    public Vector2[] Uv { get; set => (field, _changed) = (value, true); } = [];

    public Vector2[] Uv2 { get; set => (field, _changed) = (value, true); } = [];

    public Color32[] Colors { get; set => (field, _changed) = (value, true); } = [];

    public BoneWeight[] BoneWeights { get; set => (field, _reaches, _changed) = (value, null, true); } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's in the pose that was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set => (field, _reaches) = (value, null); } = [];

    public MeshTopology Topology { get; set; }

    /// <summary>The box around the vertices, unless another has been set since they were.</summary>
    public Bounds Bounds
    {
        get => _bounds ??= MeasureBounds();
        set => _bounds = value;
    }

    public int SubMeshCount
    {
        get => _subMeshes.Length;
        set =>
            (_subMeshes, _changed) = ([.. Enumerable.Range(0, value).Select(i => _subMeshes.ElementAtOrDefault(i) ?? [])], true);
    }

    /// <summary>A square of side 1 around the origin that faces -z.</summary>
    public static Mesh Quad()
    {
        var mesh = new Mesh
        {
            Name = "Quad",
            Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        return mesh;
    }

    public ReadOnlySpan<int> Indices(int subMesh = 0) => _subMeshes[subMesh];

    /// <summary>A copy of a sub-mesh's indices.</summary>
    public int[] GetTriangles(int subMesh = 0) => [.. _subMeshes[subMesh]];

    /// <summary>Replaces a sub-mesh's indices, adding sub-meshes as needed.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh = 0)
    {
        SubMeshCount = Math.Max(SubMeshCount, subMesh + 1);
        _subMeshes[subMesh] = indices.ToArray();
    }

    /// <summary>A mesh whose indices can be changed, and whose arrays replaced, without touching this one.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = Vertices,
        Normals = Normals,
        Uv = Uv,
        Uv2 = Uv2,
        Colors = Colors,
        BoneWeights = BoneWeights,
        BindPoses = BindPoses,
        Topology = Topology,
        _bounds = _bounds,
        _subMeshes = [.. _subMeshes],
    };

    public void RecalculateNormals()
    {
        var sums = new Vector3[Vertices.Length];
        foreach (var indices in _subMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
                sums[a] += normal;
                sums[b] += normal;
                sums[c] += normal;
            }
        }

        Normals = Array.ConvertAll(sums, sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY);
    }

    /// <summary>
    /// Each bone that moves some vertex, with the farthest that any of its vertices lies from it in the modelled pose; infinite
    /// for a bone that has no bind pose, whose vertices stay with the renderer's own object.
    /// </summary>
    internal BoneReach[] BoneReaches => _reaches ??= MeasureReaches();

    internal GpuMesh Uploaded()
    {
        if (_gpu is null || _changed)
        {
            _gpu ??= new GpuMesh();
            _gpu.Upload(this);
            _changed = false;
        }

        return _gpu;
    }

    protected override void OnDestroy()
    {
        _gpu?.Dispose();
        _gpu = null;
    }

    private BoneReach[] MeasureReaches()
    {
        var reaches = new float[byte.MaxValue + 1];
        Array.Fill(reaches, -1);
        for (var i = 0; i < Math.Min(Vertices.Length, BoneWeights.Length); i++)
        {
            var weight = BoneWeights[i];
            Reach(weight.Bone0, weight.Weights.X, Vertices[i]);
            Reach(weight.Bone1, weight.Weights.Y, Vertices[i]);
            Reach(weight.Bone2, weight.Weights.Z, Vertices[i]);
            Reach(weight.Bone3, weight.Weights.W, Vertices[i]);
        }

        return [.. reaches.Select((reach, bone) => new BoneReach(bone, reach)).Where(bone => bone.Reach >= 0)];

        void Reach(int bone, float weight, Vector3 vertex)
        {
            if (weight > 0)
            {
                reaches[bone] = bone < BindPoses.Length
                    ? Math.Max(reaches[bone], Vector3.Transform(vertex, BindPoses[bone]).Length())
                    : float.PositiveInfinity;
            }
        }
    }

    private Bounds MeasureBounds()
    {
        var min = Vertices.FirstOrDefault();
        var max = min;
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));

        return Bounds.FromMinMax(min, max);
    }
}
