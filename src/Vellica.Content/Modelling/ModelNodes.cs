/*
 * Builds a model tree from pieces, rigs and figures. A figure takes two calls in order: AddBones
 * creates a node per joint, then AddSkins takes the returned array and adds one skinned mesh per
 * piece. Bones, bind poses and vertex weights refer to each other by index, so all three must
 * follow the order of the rig's joints. Static pieces need just AddPiece, which AddSkins also uses
 * before it attaches the skinning data.
 */
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;

namespace Vellica.Content.Modelling;

/// <summary>Turns shapes and rigs into the engine's model nodes, ready for <see cref="ModelFile.Write"/>.</summary>
public static class ModelNodes
{
    /// <summary>Adds a piece that no bone moves.</summary>
    public static ModelNode AddPiece(this ModelNode parent, Piece piece) =>
        parent.Add(new(piece.Name) { Mesh = piece.Shape.ToMesh(piece.Name), Materials = [piece.Surface.ToMaterial()] });

    /// <summary>Adds the bones of a rig at rest, with their components.</summary>
    /// <returns>The bones in the order of the rig's joints.</returns>
    public static ModelNode[] AddBones(this ModelNode parent, Rig rig)
    {
        var bones = new Dictionary<string, ModelNode>();
        foreach (var joint in rig.Joints)
        {
            var (position, rotation, scale) = rig.Local(joint.Name, Pose.Rest);
            // The parent's node is looked up among those already made, so a joint listed before
            // its parent would throw here.
            var above = joint.Parent is null ? parent : bones[joint.Parent];
            bones[joint.Name] = above.Add(new(joint.Name) { Position = position, Rotation = rotation, Scale = scale });
        }

        // Fittings wait for a second pass because one may refer to a joint that comes later in the
        // rig, whose node must exist by then.
        foreach (var joint in rig.Joints)
        {
            bones[joint.Name].Components.AddRange(joint.Fittings.Select(fitting => ToComponent(fitting, bones)));
        }

        return [.. rig.Joints.Select(joint => bones[joint.Name])];
    }

    /// <summary>Adds a figure's pieces as skinned meshes that all list the same bones.</summary>
    public static void AddSkins(this ModelNode parent, Figure figure, ModelNode[] bones)
    {
        // A vertex stores its bones as bytes, so slots can tell apart at most 256 joints.
        var slots = figure.Rig.Joints.Index().ToDictionary(joint => joint.Item.Name, joint => (byte)joint.Index);
        // Each matrix takes a resting model point into its joint's own space: first the joint's
        // position goes to the origin, then its axes are undone. Swapping the two factors would
        // rotate the point about the wrong centre.
        Matrix4x4[] bindPoses = [.. figure.Rig.Joints.Select(joint =>
            Matrix4x4.CreateTranslation(-joint.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(joint.Axes)))];
        foreach (var piece in figure.Pieces)
        {
            var node = parent.AddPiece(piece);
            node.Bones = bones;
            node.Mesh!.BindPoses = bindPoses;
            // Weights run parallel to the vertices that ToMesh copied. A vertex without weights is
            // bound to the rig's first joint.
            node.Mesh.BoneWeights =
                [.. piece.Shape.Vertices.Select(vertex => ToBoneWeight(vertex.Weights ?? figure.Rig.Joints[0].Name, slots))];
        }
    }

    public static Mesh ToMesh(this Shape shape, string name)
    {
        // V is flipped, so 0.25 becomes 0.75. The alpha of each colour carries the outline width
        // set by Shape.Outline, not opacity.
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. shape.Vertices.Select(v => v.Position)],
            Normals = [.. shape.Vertices.Select(v => v.Normal)],
            Uv = [.. shape.Vertices.Select(v => v.Uv with { Y = 1 - v.Uv.Y })],
            Colors = [.. shape.Vertices.Select(v => Pigments.FromVector(v.Colour))
                .Select(c => new Color32(c.Red, c.Green, c.Blue, c.Alpha))],
        };
        mesh.SetTriangles([.. shape.Indices]);
        return mesh;
    }

    private static BoneWeight ToBoneWeight(Weights weights, Dictionary<string, byte> slots)
    {
        // Unused places keep bone 0 with a share of 0 and so have no effect. More than four shares
        // would run past the arrays and throw.
        var (bones, shares) = (new byte[4], new float[4]);
        foreach (var (i, (joint, share)) in weights.Shares.Index())
        {
            (bones[i], shares[i]) = (slots[joint], share);
        }

        return new(bones[0], bones[1], bones[2], bones[3], new Vector4(shares));
    }

    private static ModelComponent ToComponent(Fitting fitting, Dictionary<string, ModelNode> bones)
    {
        var component = new ModelComponent(fitting.Type);
        foreach (var (field, value) in fitting.Values)
        {
            // Joints become the nodes built for them, singly or as an array; other values pass
            // through unchanged.
            component[field] = value switch
            {
                Joint joint => bones[joint.Name],
                IEnumerable<Joint> joints => joints.Select(joint => bones[joint.Name]).ToArray(),
                _ => value,
            };
        }

        return component;
    }
}
