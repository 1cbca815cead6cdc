namespace Vellica.Engine.Rendering.Gpu;

/// <summary>
/// A skinned mesh posed by the processor. A software renderer runs the vertex stage on the drawing thread, once for every
/// pass and material; posed here, each vertex is bent once a pose, and every draw of it only places it.
/// </summary>
internal sealed class PosedSkin : IDisposable
{
    private GpuMesh? _copy;
    private GpuMesh? _shape;
    private int _shapeUploads;
    private Matrix4x4[] _bones = [];
    private Vector3[] _places = [];
    private Vector3[] _normals = [];

    /// <param name="bones">Each bind pose's matrix, and last the one for vertices whose bone is missing.</param>
    /// <returns>The mesh in this pose, on the card.</returns>
    public GpuMesh Posed(Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        var shape = mesh.Uploaded();
        if (_copy is null || !ReferenceEquals(shape, _shape))
        {
            _copy?.Dispose();
            (_copy, _shape, _bones) = (shape.PosedCopy(), shape, []);
        }

        if (shape.Uploads != _shapeUploads || !bones.SequenceEqual(_bones))
        {
            _shapeUploads = shape.Uploads;
            if (_bones.Length != bones.Length)
                _bones = new Matrix4x4[bones.Length];
            bones.CopyTo(_bones);
            Bend(mesh);
            _copy.Pose(mesh, _places, mesh.Normals.Length == mesh.Vertices.Length ? _normals : []);
        }

        return _copy;
    }

    public void Dispose()
    {
        _copy?.Dispose();
        (_copy, _shape) = (null, null);
    }

    private void Bend(Mesh mesh)
    {
        var (vertices, normals, weights) = (mesh.Vertices, mesh.Normals, mesh.BoneWeights);
        var hasNormals = normals.Length == vertices.Length;
        if (_places.Length != vertices.Length)
            (_places, _normals) = (new Vector3[vertices.Length], new Vector3[vertices.Length]);

        var missing = _bones.Length - 1;
        for (var i = 0; i < vertices.Length; i++)
        {
            Matrix4x4 matrix;
            if (i >= weights.Length)
                matrix = _bones[missing];
            else
            {
                var weight = weights[i];
                var w = weight.Weights;
                matrix = Bone(weight.Bone0) * w.X + Bone(weight.Bone1) * w.Y;
                if (w.Z + w.W > 0)
                    matrix += Bone(weight.Bone2) * w.Z + Bone(weight.Bone3) * w.W;
            }

            _places[i] = Vector3.Transform(vertices[i], matrix);
            if (hasNormals)
                _normals[i] = Vector3.TransformNormal(normals[i], matrix);
        }

        Matrix4x4 Bone(int index) => _bones[Math.Min(index, missing)];
    }
}
