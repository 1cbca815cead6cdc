/*
 * Converts between the engine's mesh, one set of vertex arrays with index lists for its
 * sub-meshes, and a glTF mesh made of primitives. Write stores the vertex arrays once and lets the
 * primitives share them, each with its own indices. Read joins the vertices of primitives that do
 * not share and shifts their indices to match. Positions, normals and texture coordinates pass
 * through the Gltf helpers in both directions, and TurnedOver reorders the triangles along with
 * them.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using Vellica.Engine.Rendering;
using GltfMesh = SharpGLTF.Schema2.Mesh;
using Mesh = Vellica.Engine.Rendering.Mesh;

namespace Vellica.Engine.Assets.Models;

/// <summary>Turns meshes into glTF meshes, a primitive for each sub-mesh, and back.</summary>
internal static class GltfMeshes
{
    public static GltfMesh Write(Mesh mesh, ModelRoot document)
    {
        // Filled once by the local function below and then attached to each primitive. Sharing the
        // accessors is what lets Read recognise that the sub-meshes use the same vertices.
        var attributes = new Dictionary<string, Accessor>();
        Attribute("POSITION", Array.ConvertAll(mesh.Vertices, Gltf.Mirror), DimensionType.VEC3);
        Attribute("NORMAL", Array.ConvertAll(mesh.Normals, Gltf.Mirror), DimensionType.VEC3);
        Attribute("TEXCOORD_0", Array.ConvertAll(mesh.Uv, Gltf.FlipUv), DimensionType.VEC2);
        Attribute("TEXCOORD_1", Array.ConvertAll(mesh.Uv2, Gltf.FlipUv), DimensionType.VEC2);
        Attribute("COLOR_0", mesh.Colors, DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, normalized: true);
        Attribute("WEIGHTS_0", Array.ConvertAll(mesh.BoneWeights, weight => weight.Weights), DimensionType.VEC4);
        byte[] joints =
            [.. mesh.BoneWeights.SelectMany(weight => new[] { weight.Bone0, weight.Bone1, weight.Bone2, weight.Bone3 })];
        // Packs the four bone bytes of a vertex into one uint, so that the array's length is the
        // number of vertices: two vertices give eight bytes and two elements. Attribute passes
        // that length on as the accessor's count.
        Attribute("JOINTS_0", MemoryMarshal.Cast<byte, uint>(joints).ToArray(), DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);

        var written = document.CreateMesh(mesh.Name);
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            // The format has no empty primitives.
            int[] indices = mesh.Indices(i).IsEmpty ? [0, 0, 0] : TurnedOver(mesh.GetTriangles(i), mesh.Topology);
            var accessor = document.CreateAccessor();
            accessor.SetIndexData(
                View(document, indices, BufferMode.ELEMENT_ARRAY_BUFFER), 0, indices.Length, IndexEncodingType.UNSIGNED_INT);

            var primitive = written.CreatePrimitive();
            primitive.DrawPrimitiveType = mesh.Topology == MeshTopology.Lines ? PrimitiveType.LINES : PrimitiveType.TRIANGLES;
            primitive.SetIndexAccessor(accessor);
            foreach (var (name, values) in attributes)
                primitive.SetVertexAccessor(name, values);
        }

        return written;

        void Attribute<T>(
            string name, T[] values, DimensionType size, EncodingType encoding = EncodingType.FLOAT, bool normalized = false)
            where T : unmanaged
        {
            // An absent attribute is left out of the file, and Joined turns its absence back into
            // an empty array.
            if (values.Length == 0)
                return;
            // Looks at the values as a flat run of floats, so one bad component is enough to
            // refuse the mesh. Infinity is refused as well as NaN.
            if (encoding == EncodingType.FLOAT && !MemoryMarshal.Cast<T, float>(values).ToArray().All(float.IsFinite))
                throw new ArgumentException($"The mesh '{mesh.Name}' has a {name} value that is not a number.");

            attributes[name] = document.CreateAccessor();
            attributes[name].SetVertexData(
                View(document, values, BufferMode.ARRAY_BUFFER), 0, values.Length,
                new AttributeFormat(size, encoding, normalized));
        }
    }

    public static Mesh Read(GltfMesh source)
    {
        // Our own primitives share their vertices; those from other tools each bring their own.
        var owners = source.Primitives.DistinctBy(PositionsOf).ToList();
        // Read apart from the joints and paired with them below by vertex. If either attribute is
        // missing, the pairing is empty and the mesh has no bone weights.
        var weights = Joined(owners, "WEIGHTS_0", accessor => accessor.AsVector4Array());
        var mesh = new Mesh
        {
            Name = source.Name ?? "",
            Topology = owners[0].DrawPrimitiveType == PrimitiveType.LINES ? MeshTopology.Lines : MeshTopology.Triangles,
            Vertices = Joined(owners, "POSITION", accessor => accessor.AsVector3Array().Select(Gltf.Mirror)),
            Normals = Joined(owners, "NORMAL", accessor => accessor.AsVector3Array().Select(Gltf.Mirror)),
            Uv = Joined(owners, "TEXCOORD_0", accessor => accessor.AsVector2Array().Select(Gltf.FlipUv)),
            Uv2 = Joined(owners, "TEXCOORD_1", accessor => accessor.AsVector2Array().Select(Gltf.FlipUv)),
            Colors = Joined(owners, "COLOR_0", accessor => accessor.AsColorArray().Select(color => (Color32)(Color)color)),
            BoneWeights = [.. Joined(owners, "JOINTS_0", accessor => accessor.AsVector4Array()).Zip(weights, ToBoneWeight)],
        };

        foreach (var (subMesh, primitive) in source.Primitives.Index())
        {
            var positions = PositionsOf(primitive);
            // Counts the vertices that stand before this primitive's own in the joined arrays.
            // With owners of 10 and 6 vertices, index 2 of the second becomes 12. Primitives that
            // share one accessor all get 0.
            var first = owners.Select(PositionsOf).TakeWhile(other => other != positions).Sum(other => other.Count);
            // A primitive without indices uses its vertices in order, so the numbers 0 to count -
            // 1 stand in for them.
            var indices = primitive.GetIndices()?.Select(index => (int)index) ?? Enumerable.Range(0, positions.Count);
            // The check is made against the primitive's own vertices, before the shift; otherwise
            // a bad index could land on a vertex of another primitive. Comparing as uint also
            // catches a value that turned negative in the cast to int.
            int[] checkedIndices = [.. indices.Select(index => (uint)index < positions.Count ? first + index : throw BadIndex())];
            mesh.SetTriangles(TurnedOver(checkedIndices, mesh.Topology), subMesh);
        }

        return mesh;
    }

    private static InvalidDataException BadIndex() => new("A triangle names a vertex that does not exist.");

    private static Accessor PositionsOf(MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION");

    /// <summary>
    /// The checked conversion makes a bone number above 255 throw an OverflowException instead of
    /// wrapping round to a different bone.
    /// </summary>
    private static BoneWeight ToBoneWeight(Vector4 bones, Vector4 weights) =>
        checked(new((byte)bones.X, (byte)bones.Y, (byte)bones.Z, (byte)bones.W, weights));

    /// <summary>
    /// All or nothing: if one primitive lacks the attribute, or has a different number of values
    /// than positions, the result is empty. A partial join would shift the later values onto the
    /// wrong vertices.
    /// </summary>
    private static T[] Joined<T>(List<MeshPrimitive> primitives, string attribute, Func<Accessor, IEnumerable<T>> read) =>
        primitives.TrueForAll(primitive => primitive.GetVertexAccessor(attribute)?.Count == PositionsOf(primitive).Count)
            ? [.. primitives.SelectMany(primitive => read(primitive.GetVertexAccessor(attribute)))]
            : [];

    private static BufferView View<T>(ModelRoot document, T[] values, BufferMode use) where T : unmanaged =>
        document.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: use);

    /// <summary>
    /// Swaps the second and third corner of each triangle in the given array itself, so 0, 1, 2
    /// becomes 0, 2, 1 and the triangle faces the other way. Doing it twice restores the order,
    /// which is why Write and Read can share it. Lines are left as they are.
    /// </summary>
    private static int[] TurnedOver(int[] indices, MeshTopology topology)
    {
        for (var i = 0; i + 2 < indices.Length && topology == MeshTopology.Triangles; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return indices;
    }
}
