using Vellica.Engine.Animation;
using Vellica.Engine.Rendering;

namespace Vellica.Engine.Assets.Models;

/// <summary>An object of a model that is being made, as plain data for <see cref="ModelFile.Write"/>.</summary>
public sealed class ModelNode(string name)
{
    public string Name { get; set; } = name;

    /// <summary>Relative to the parent. A node with bones has no placement of its own.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public bool Active { get; set; } = true;

    public int Layer { get; set; }

    /// <summary>Gives the object a renderer, a skinned one if it has <see cref="Bones"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh, or none for a mesh that is never drawn.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Nodes of the same model, one for each of the mesh's bind poses.</summary>
    public ModelNode[] Bones { get; set; } = [];

    /// <summary>Gives the object a clip player, whose default clip is the first.</summary>
    public List<AnimationClip> Clips { get; init; } = [];

    public List<ModelComponent> Components { get; init; } = [];

    public List<ModelNode> Children { get; init; } = [];

    /// <returns>The child.</returns>
    public ModelNode Add(ModelNode child)
    {
        Children.Add(child);
        return child;
    }

    /// <summary>This node and all below it, depth-first.</summary>
    public IEnumerable<ModelNode> Walk() => Children.SelectMany(child => child.Walk()).Prepend(this);
}
