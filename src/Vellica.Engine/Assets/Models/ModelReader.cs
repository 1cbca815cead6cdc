/*
 * Turns a glTF document into a tree of scene objects with their renderers, clip players and
 * components. The work goes in passes that must keep their order: first the bare objects, then the
 * clip players, then renderers and components, and last the components' member values. Later
 * passes look up what earlier ones left in the dictionaries, which are keyed by the logical
 * indices of the document. Thanks to this, a bone or a member may point to a node anywhere in the
 * tree.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using Vellica.Engine.Animation;
using Vellica.Engine.Rendering;
using Mesh = Vellica.Engine.Rendering.Mesh;

namespace Vellica.Engine.Assets.Models;

/// <summary>Builds the object tree of one glTF document.</summary>
internal sealed class ModelReader(ModelRoot document)
{
    private readonly GltfMaterials _materials = new(document);
    private readonly Dictionary<int, SceneObject> _objects = [];
    private readonly Dictionary<int, Mesh> _meshes = [];
    /// <summary>
    /// Keyed by the node and the component's place in that node's extras, the same pair of numbers
    /// that a reference in the file holds. The members wait here until all components exist.
    /// </summary>
    private readonly Dictionary<(int Node, int Index), (Component Component, JsonObject Members)> _components = [];

    public SceneObject Read()
    {
        var scene = document.DefaultScene ?? document.LogicalScenes[0];
        var tops = scene.VisualChildren.ToList();
        // A scene with exactly one top node gives that node as the root. With none or several, an
        // extra object named after the scene becomes the root and holds them.
        var root = tops.Count == 1 ? null : new SceneObject(scene.Name ?? "");
        tops.ForEach(top => AddTree(top, root, depth: 0));

        // Groups the clips by the node whose player they belong to. A lookup gives an empty
        // sequence for a missing key, so a node with still clips only can be asked for below as
        // well.
        var moving = document.LogicalAnimations.Select(GltfClips.Read).ToLookup(read => read.Player.LogicalIndex, read => read.Clip);
        foreach (var index in _objects.Keys)
        {
            var stills = Gltf.ExtrasOf<NodeExtras>(document.LogicalNodes[index])?.Clips ?? [];
            if (!moving.Contains(index) && stills.Length == 0)
                continue;
            // Made before AddExtras runs, so that a ClipPlayer entry in the extras finds this
            // player and only sets its values.
            var player = _objects[index].GetOrAdd<ClipPlayer>();
            foreach (var clip in GltfClips.InOrder(moving[index], stills))
            {
                player.AddClip(clip);
                player.DefaultClip ??= clip;
            }
        }

        foreach (var (index, built) in _objects)
        {
            AddRenderer(document.LogicalNodes[index], built);
            AddExtras(document.LogicalNodes[index], built);
        }

        // Filling waits until here because a member may refer to a component of a node that comes
        // later in the loop above.
        foreach (var (component, members) in _components.Values)
            Fill(component, members);
        return root ?? _objects[tops[0].LogicalIndex];
    }

    private void AddTree(Node node, SceneObject? parent, int depth)
    {
        // Stops the recursion with an exception, since a stack overflow from a deeply nested file
        // could not be caught.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(depth, Gltf.MaxDepth);
        var placement = node.LocalTransform.IsSRT ? node.LocalTransform : node.LocalTransform.GetDecomposed();
        var built = new SceneObject(node.Name ?? "", parent)
        {
            LocalPosition = Gltf.Mirror(placement.Translation),
            LocalRotation = Gltf.Mirror(placement.Rotation),
            LocalScale = placement.Scale,
        };
        _objects.Add(node.LogicalIndex, built);
        foreach (var child in node.VisualChildren)
            AddTree(child, built, depth + 1);
    }

    private void AddRenderer(Node node, SceneObject built)
    {
        if (node.Mesh is not { } source)
            return;

        MeshRendererBase renderer = node.Skin is null ? built.Add<MeshRenderer>() : built.Add<SkinnedMeshRenderer>();
        // Nodes that use the same glTF mesh get the same engine mesh.
        renderer.Mesh = _meshes.GetValueOrDefault(source.LogicalIndex)
            ?? (_meshes[source.LogicalIndex] = GltfMeshes.Read(source));
        // Stops at the first primitive without a material, because a material belongs to the
        // sub-mesh at its own position. For primitives with A, none and B the list is just A;
        // skipping the gap would put B on the second sub-mesh.
        renderer.SharedMaterials =
        [
            .. source.Primitives.TakeWhile(part => part.Material is not null)
                .Select(part => _materials.Read(part.Material.LogicalIndex)),
        ];
        if (renderer is SkinnedMeshRenderer skinned)
        {
            skinned.Bones = [.. node.Skin!.Joints.Select(joint => _objects[joint.LogicalIndex])];
            // The first joint serves as the root bone, or null when the skin has no joints.
            skinned.RootBone = skinned.Bones.FirstOrDefault();
            renderer.Mesh.BindPoses = [.. node.Skin.InverseBindMatrices.Select(Gltf.Mirror)];
        }
    }

    private void AddExtras(Node node, SceneObject built)
    {
        if (Gltf.ExtrasOf<NodeExtras>(node) is not { } extras)
            return;

        built.SetActive(!extras.Hidden);
        built.Layer = extras.Layer;
        foreach (var (index, members) in (extras.Components ?? []).Index())
        {
            var name = (string)members[NodeExtras.TypeKey]!;
            // An unknown class is skipped, but its place still counts, so the references to later
            // components of this node stay right. A reference to the skipped one gives null.
            if (ComponentTypes.Find(name) is not { } type)
            {
                Log.Warning($"The model object '{built.Path}' asks for a component \"{name}\", which does not exist.");
                continue;
            }

            // The renderer and the clip player are there already; their entries only give them values.
            var made =
                built.GetAll<Component>().Find(other => other is MeshRendererBase or ClipPlayer && other.GetType() == type);
            _components[(node.LogicalIndex, index)] = (made ?? built.Add(type), members);
        }
    }

    private void Fill(Component component, JsonObject members)
    {
        foreach (var (name, json) in members.Where(member => member.Key != NodeExtras.TypeKey))
        {
            // The member's type is known only inside TrySet, so the value is built in a callback
            // that receives it.
            if (!ComponentTypes.TrySet(component, name, type => ValueOf(json, type)))
                Log.Warning(
                    $"{component.GetType().Name} has no member \"{name}\" for the model object '{component.Owner.Path}'.");
        }
    }

    /// <summary>
    /// The order of the cases matters: objects with a reference key must be caught before the last
    /// case, which reads everything else as plain JSON.
    /// </summary>
    private object? ValueOf(JsonNode? json, Type type) => json switch
    {
        JsonObject reference when reference[NodeExtras.MaterialKey] is { } material => _materials.Read((int)material),
        JsonObject reference when reference[NodeExtras.NodeKey] is { } node =>
            Referent((int)node, (int?)reference[NodeExtras.ComponentKey], type),
        JsonArray items when type.IsAssignableTo(typeof(IList)) => ListOf(items, type),
        _ => json.Deserialize(type, Gltf.Json),
    };

    private object? Referent(int node, int? component, Type type)
    {
        if (type == typeof(SceneObject))
            return _objects[node];
        // A component index names one exact component. Without it, the member gets the first
        // component on the object that fits its type, or null.
        return component is { } index
            ? _components.GetValueOrDefault((node, index)).Component
            : _objects[node].GetAll<Component>().Find(type.IsInstanceOfType);
    }

    private object ListOf(JsonArray items, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(ValueOf(items[i], itemType), i);
        // A list type is built through its constructor that takes a collection. The array is
        // wrapped in another so that it arrives as one argument and is not spread over several.
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }
}
