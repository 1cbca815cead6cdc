using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;

namespace Vellica.Content.Idols.Publishing;

/// <summary>Lays figures out as the game expects its part models, and says where they go.</summary>
public static class PartFiles
{
    private static readonly string[] IdolComponents =
        ["", "Edit", "SubEdit", "LumiflareChange", "SuperLumiflare", "Brow", "Anime", "Angle", "Pos"];

    public static At BasePosePlace => At.Bundle("Convert/models/XJ_Basepose_Body1");

    /// <summary>The bundle of a model or texture, by default in the folder named by what stands before its first "_".</summary>
    public static At PlaceOf(string name, string? folder = null) =>
        At.Bundle($"Convert/models/actor/{folder ?? name.Split('_')[0]}/{name}");

    public static ModelNode BasePose()
    {
        var root = new ModelNode("XJ_Basepose_Body1");
        root.Components.AddRange(IdolComponents.Select(name => new ModelComponent("TavoroChara3D" + name)));
        root.Components.Add(new(nameof(ClipPlayer)));
        root.AddBones(Skeleton.Body);
        return root;
    }

    public static ModelNode Part(Figure figure)
    {
        var root = new ModelNode(figure.Name) { Components = [new("TavoroChara3DBoneLinkAnim")] };
        var meshes = root.Add(new("ExpModels"));
        meshes.AddSkins(figure, root.Add(new("ExpSkeleton")).AddBones(figure.Rig));
        return root;
    }

    /// <summary>A part that plays clips of its own.</summary>
    public static ModelNode Stand(Figure figure)
    {
        var root = Part(figure);
        root.Components.Add(new(nameof(ClipPlayer)));
        return root;
    }

    public static ModelNode Hull(string name, Shape volume) => new(name) { Mesh = volume.ToMesh(name) };
}
