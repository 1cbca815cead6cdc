/*
 * Lays out a tree of ModelNodes as one glTF document and returns its bytes. Write first creates
 * glTF nodes for the whole tree, then goes over them again to add meshes, skins, clips and extras,
 * since bones and component members refer to other nodes by index. Materials go through one
 * GltfMaterials, so a material drawn by a mesh and named by a component is written once. The
 * document and lookups are fields that fill up as it works, so an instance serves for a single
 * model.
 */
using System.Collections;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;
using GltfMesh = SharpGLTF.Schema2.Mesh;
using Material = Vellica.Engine.Rendering.Material;

namespace Vellica.Engine.Assets.Models;

/// <summary>Writes one model as a glTF document.</summary>
internal sealed class ModelWriter
{
    private readonly ModelRoot _document = ModelRoot.CreateModel();
    private readonly Dictionary<ModelNode, Node> _nodes = [];
    /// <summary>
    /// The first node to use each written mesh, kept for its materials, which decide whether
    /// another node can share the mesh.
    /// </summary>
    private readonly List<(ModelNode User, GltfMesh Mesh)> _meshes = [];
    private readonly GltfMaterials _materials;

    public ModelWriter() => _materials = new GltfMaterials(_document);

    public byte[] Write(ModelNode root)
    {
        _document.DefaultScene = _document.UseScene(0);
        AddTree(root, _document.DefaultScene.CreateNode(root.Name));
        foreach (var (source, node) in _nodes)
        {
            AddMesh(source, node);
            // Writing happens inside the filter: GltfClips.Write is called for each clip, and
            // those it returns false for are kept in the extras instead. Their index among all the
            // node's clips goes along, so the reader can restore the order.
            StillClip[] stills =
            [
                .. source.Clips.Index()
                    .Where(entry => !GltfClips.Write(entry.Item, node, addMissingNodes: false))
                    .Select(entry => GltfClips.Still(entry.Item, entry.Index)),
            ];
            // A node with nothing but default values gets no extras, and the reader then leaves
            // its object's defaults alone.
            if (!source.Active || source.Layer != 0 || source.Components.Count > 0 || stills.Length > 0)
            {
                node.Extras = Gltf.ToJson(new NodeExtras(
                    !source.Active, source.Layer, [.. source.Components.Select(ToJson)], stills.Length > 0 ? stills : null));
            }
        }

        return Gltf.Write(_document);
    }

    private void AddTree(ModelNode source, Node node)
    {
        _nodes.Add(source, node);
        if (source.Bones.Length == 0)
            node.LocalTransform = new AffineTransform(source.Scale, Gltf.Mirror(source.Rotation), Gltf.Mirror(source.Position));
        foreach (var child in source.Children)
            AddTree(child, node.CreateNode(child.Name));
    }

    private void AddMesh(ModelNode source, Node node)
    {
        if (source.Mesh is not { Vertices.Length: > 0 } mesh)
            return;

        // In glTF the materials sit on the mesh's primitives, so one mesh drawn in red by one node
        // and in blue by another has to be written twice. When nothing matches, Find returns a
        // default tuple, whose Mesh is null.
        node.Mesh = _meshes.Find(known => known.User.Mesh == mesh && known.User.Materials.SequenceEqual(source.Materials)).Mesh;
        if (node.Mesh is null)
        {
            node.Mesh = GltfMeshes.Write(mesh, _document);
            _meshes.Add((source, node.Mesh));
            // Pairing ends with the shorter side, so sub-meshes beyond the last material stay
            // without one.
            foreach (var (primitive, material) in node.Mesh.Primitives.Zip(source.Materials))
                primitive.Material = _materials.Write(material);
        }

        if (source.Bones.Length == 0)
            return;
        // Bones and bind poses are paired by position below, and Zip would silently drop the
        // surplus of the longer list.
        if (source.Bones.Length != mesh.BindPoses.Length)
            throw new ArgumentException(
                $"'{source.Name}' has {source.Bones.Length} bones for {mesh.BindPoses.Length} bind poses.");

        // Inverting a matrix leaves its last column a hair off, which the format does not allow.
        var skin = _document.CreateSkin();
        var poses = mesh.BindPoses.Select(pose => Gltf.Mirror(pose) with { M14 = 0, M24 = 0, M34 = 0, M44 = 1 });
        skin.BindJoints([.. source.Bones.Select(NodeOf).Zip(poses)]);
        node.Skin = skin;
    }

    private Node NodeOf(ModelNode node) =>
        _nodes.GetValueOrDefault(node) ?? throw new ArgumentException($"The node '{node.Name}' is not part of the model.");

    private JsonObject ToJson(ModelComponent component)
    {
        var json = new JsonObject { [NodeExtras.TypeKey] = component.Type };
        foreach (var (member, value) in component.Members)
            json[member] = ValueToJson(value);
        return json;
    }

    /// <summary>
    /// Strings and dictionaries can be enumerated too, but are kept out of the list case and
    /// written as plain data. List items come back through this method, so lists may hold
    /// references or further lists.
    /// </summary>
    private JsonNode? ValueToJson(object? value) => value switch
    {
        ModelNode node => new JsonObject { [NodeExtras.NodeKey] = NodeOf(node).LogicalIndex },
        ModelComponent component => ReferenceTo(component),
        Material material => new JsonObject { [NodeExtras.MaterialKey] = _materials.Write(material).LogicalIndex },
        IEnumerable items and not (string or IDictionary) => new JsonArray([.. items.Cast<object?>().Select(ValueToJson)]),
        _ => Gltf.ToJson(value),
    };

    /// <summary>
    /// Names a component by its node and its place in that node's list: the second component of
    /// node 3 becomes 3 and 1. First throws if no node of the model holds it.
    /// </summary>
    private JsonObject ReferenceTo(ModelComponent component)
    {
        var owner = _nodes.Keys.First(node => node.Components.Contains(component));
        return new JsonObject
        {
            [NodeExtras.NodeKey] = _nodes[owner].LogicalIndex,
            [NodeExtras.ComponentKey] = owner.Components.IndexOf(component),
        };
    }
}
