/*
 * Keeps a vertex array, an index buffer and vertex buffers that are created when first filled.
 * Geometry comes in by one of three ways: Upload of a Mesh for lasting shapes, Upload of flat
 * vertices for streamed ones, or Pose on a copy made by PosedCopy, which streams places and
 * normals and borrows the rest from its shape. Draw then issues a range of indices, which RangeOf
 * gives for a sub-mesh. Attribute pointers and the index binding live in the bound vertex array,
 * so the methods that set them bind it first. A shape must be uploaded before its copy is posed.
 */
using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>A mesh's buffers on the graphics card. The attribute numbers are those of Prelude.glsl.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    /// <summary>
    /// The instance vectors take attributes 7 to 12: four for the world matrix, then the two
    /// material values from here on.
    /// </summary>
    public const uint FirstInstanceValue = 11;

    private const uint Position = 0, Normal = 1, Uv = 2, Uv2 = 3, Color = 4, Bones = 5, Weights = 6, FirstInstanceRow = 7;
    private const uint InstanceVectors = 6;

    private readonly uint _vertexArray;
    /// <summary>
    /// Indexed by attribute number. The slot for Weights stays 0, as weights share the buffer of
    /// Bones, and the instance vectors share the slot of FirstInstanceRow.
    /// </summary>
    private readonly uint[] _buffers = new uint[FirstInstanceRow + 1];
    private readonly uint _indices;
    private int[] _subMeshStarts = [];
    private PrimitiveType _primitive = PrimitiveType.Triangles;
    private bool _hasColors;
    private int _uploads;

    // A posed copy draws its shape's triangles and reads its shape's other attributes, as of one of its shape's uploads.
    private GpuMesh? _shape;
    /// <summary>
    /// Starts at -1 in a copy, which no upload count equals, so the first Pose links.
    /// </summary>
    private int _linkedUpload;

    public GpuMesh() => (_vertexArray, _indices) = (Create(GpuObjectKind.VertexArray), Create(GpuObjectKind.Buffer));

    /// <summary>Counts the mesh's uploads, so that a posed copy knows when to look again.</summary>
    public int Uploads => _uploads;

    /// <summary>A mesh on the card that draws this one's triangles from places and normals given to it pose by pose.</summary>
    public GpuMesh PosedCopy() => new() { _shape = this, _linkedUpload = -1 };

    /// <summary>Gives a posed copy the places and normals of the mesh's vertices in the present pose.</summary>
    public void Pose(Mesh mesh, ReadOnlySpan<Vector3> places, ReadOnlySpan<Vector3> normals)
    {
        var shape = _shape!;
        var gl = Device.Gl;
        gl.BindVertexArray(_vertexArray);
        // A new upload of the shape may add or drop attributes, change the topology or move the
        // sub-meshes, so the links are made again. Bones and weights are not linked, because the
        // places arrive already bent.
        if (_linkedUpload != shape._uploads)
        {
            var count = mesh.Vertices.Length;
            Link(Uv, mesh.Uv.Length == count, 2, VertexAttribPointerType.Float, sizeof(Vector2));
            Link(Uv2, mesh.Uv2.Length == count, 2, VertexAttribPointerType.Float, sizeof(Vector2));
            Link(Color, shape._hasColors, 4, VertexAttribPointerType.UnsignedByte, sizeof(Color32));
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shape._indices);
            (_hasColors, _primitive, _subMeshStarts, _linkedUpload) =
                (shape._hasColors, shape._primitive, shape._subMeshStarts, shape._uploads);
        }

        Fill(Position, places, BufferUsageARB.StreamDraw);
        Point(Position, 3, VertexAttribPointerType.Float, sizeof(Vector3), 0);
        // Without this an earlier pose's normals would still be read. Point switches the attribute
        // on again when normals return.
        if (normals.IsEmpty)
        {
            gl.DisableVertexAttribArray(Normal);
            return;
        }

        Fill(Normal, normals, BufferUsageARB.StreamDraw);
        Point(Normal, 3, VertexAttribPointerType.Float, sizeof(Vector3), 0);

        void Link(uint attribute, bool isPresent, int size, VertexAttribPointerType type, int stride)
        {
            if (!isPresent)
            {
                gl.DisableVertexAttribArray(attribute);
                return;
            }

            gl.BindBuffer(BufferTargetARB.ArrayBuffer, shape._buffers[attribute]);
            Point(attribute, size, type, stride, 0);
        }
    }

    public void Upload(Mesh mesh)
    {
        _uploads++;
        // An attribute counts as present only when it has one value per vertex: with 24 vertices,
        // an empty colour array is switched off.
        var count = mesh.Vertices.Length;
        Device.Gl.BindVertexArray(_vertexArray);
        UploadAttribute(Position, mesh.Vertices, count, 3, VertexAttribPointerType.Float);
        UploadAttribute(Normal, mesh.Normals, count, 3, VertexAttribPointerType.Float);
        UploadAttribute(Uv, mesh.Uv, count, 2, VertexAttribPointerType.Float);
        UploadAttribute(Uv2, mesh.Uv2, count, 2, VertexAttribPointerType.Float);
        _hasColors = UploadAttribute(Color, mesh.Colors, count, 4, VertexAttribPointerType.UnsignedByte);
        // A BoneWeight begins with four byte indices, and its four float weights follow at offset
        // 4, so one buffer serves both attributes.
        if (UploadAttribute(Bones, mesh.BoneWeights, count, 4, VertexAttribPointerType.UnsignedByte))
            Point(Weights, 4, VertexAttribPointerType.Float, sizeof(BoneWeight), 4);

        _primitive = mesh.Topology == MeshTopology.Lines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        // One entry more than there are sub-meshes, so that the last has an end too: 6 and 3 drawn
        // indices give 0, 6, 9, and RangeOf(1) is (6, 3). The counts are taken after AddDrawn has
        // left triangles out.
        _subMeshStarts = new int[mesh.SubMeshCount + 1];
        List<int> indices = [];
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            AddDrawn(indices, mesh.Indices(i), _primitive);
            _subMeshStarts[i + 1] = indices.Count;
        }

        UploadIndices([.. indices], BufferUsageARB.StaticDraw);
    }

    // A triangle whose corners are one vertex draws nothing (clothes fold away what they cover so), so the card is not
    // given it to set up.
    private static void AddDrawn(List<int> indices, ReadOnlySpan<int> subMesh, PrimitiveType primitive)
    {
        if (primitive != PrimitiveType.Triangles)
        {
            indices.AddRange(subMesh);
            return;
        }

        // One or two indices left over at the end are ignored: of 8, the triangles at 0 and 3 are
        // read. Corners 5, 5, 5 are dropped, while 5, 5, 9 is kept.
        for (var i = 0; i + 2 < subMesh.Length; i += 3)
        {
            if (subMesh[i] != subMesh[i + 1] || subMesh[i] != subMesh[i + 2])
                indices.AddRange(subMesh.Slice(i, 3));
        }
    }

    /// <summary>
    /// The attributes are interleaved in the one buffer of Position, at the byte offsets of
    /// FlatVertex's fields. No sub-mesh starts are set here, so the caller has to know the range to
    /// draw.
    /// </summary>
    public void Upload(ReadOnlySpan<FlatVertex> vertices, ReadOnlySpan<int> indices)
    {
        Device.Gl.BindVertexArray(_vertexArray);
        Fill(Position, vertices, BufferUsageARB.StreamDraw);
        Point(Position, 3, VertexAttribPointerType.Float, sizeof(FlatVertex), 0);
        Point(Uv, 2, VertexAttribPointerType.Float, sizeof(FlatVertex), 12);
        Point(Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(FlatVertex), 20);
        Point(Uv2, 2, VertexAttribPointerType.Float, sizeof(FlatVertex), 24);
        _hasColors = true;
        UploadIndices(indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Needs the starts that Upload of a Mesh builds or Pose takes over; before that the array is
    /// empty and the lookup throws.
    /// </summary>
    public (int First, int Count) RangeOf(int subMesh) =>
        (_subMeshStarts[subMesh], _subMeshStarts[subMesh + 1] - _subMeshStarts[subMesh]);

    /// <param name="instances">Empty for an ordinary draw.</param>
    public void Draw((int First, int Count) range, ReadOnlySpan<InstanceData> instances)
    {
        var gl = Device.Gl;
        // The range counts indices, but OpenGL wants bytes: First 6 becomes 24.
        var offset = (void*)(range.First * sizeof(int));
        gl.BindVertexArray(_vertexArray);
        // A switched-off attribute reads a value that belongs to the context, not to the vertex
        // array, so white is set again before each such draw.
        if (!_hasColors)
            gl.VertexAttrib4(Color, 1f, 1f, 1f, 1f);

        if (instances.IsEmpty)
        {
            gl.DrawElements(_primitive, (uint)range.Count, DrawElementsType.UnsignedInt, offset);
            return;
        }

        Fill(FirstInstanceRow, instances, BufferUsageARB.StreamDraw);
        // Vector 4 goes to attribute 11 from byte 64. A divisor of 1 moves on once per instance
        // instead of once per vertex.
        for (uint i = 0; i < InstanceVectors; i++)
        {
            Point(FirstInstanceRow + i, 4, VertexAttribPointerType.Float, sizeof(InstanceData), (int)i * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInstanceRow + i, 1);
        }

        gl.DrawElementsInstanced(_primitive, (uint)range.Count, DrawElementsType.UnsignedInt, offset, (uint)instances.Length);
        // The vertex array would otherwise keep these on for a later ordinary draw.
        for (uint i = 0; i < InstanceVectors; i++)
            gl.DisableVertexAttribArray(FirstInstanceRow + i);
    }

    /// <summary>
    /// Ties the attribute to whichever buffer is bound as ArrayBuffer, so Fill or a bind comes
    /// first. Only Color is normalised: its byte 255 arrives as 1, while bone index 7 arrives as 7.
    /// </summary>
    private static void Point(uint attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        Device.Gl.EnableVertexAttribArray(attribute);
        Device.Gl.VertexAttribPointer(attribute, size, type, attribute == Color, (uint)stride, (void*)offset);
    }

    private bool UploadAttribute<T>(uint attribute, T[] values, int count, int size, VertexAttribPointerType type)
        where T : unmanaged
    {
        if (values.Length != count)
        {
            Device.Gl.DisableVertexAttribArray(attribute);
            return false;
        }

        Fill<T>(attribute, values, BufferUsageARB.StaticDraw);
        Point(attribute, size, type, sizeof(T), 0);
        return true;
    }

    /// <summary>
    /// Replaces the buffer's whole storage, so the length may differ from call to call, and leaves
    /// it bound for Point.
    /// </summary>
    private void Fill<T>(uint attribute, ReadOnlySpan<T> values, BufferUsageARB usage)
        where T : unmanaged
    {
        if (_buffers[attribute] == 0)
            _buffers[attribute] = Create(GpuObjectKind.Buffer);

        Device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[attribute]);
        Device.Gl.BufferData(BufferTargetARB.ArrayBuffer, values, usage);
    }

    /// <summary>
    /// This bind is recorded in the current vertex array; with another mesh's bound, that mesh
    /// would draw with these indices.
    /// </summary>
    private void UploadIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Device.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Device.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }
}
