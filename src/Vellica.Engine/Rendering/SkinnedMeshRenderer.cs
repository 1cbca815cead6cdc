using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>Draws a mesh bent by bones. Vertices whose bone is missing stay with the renderer's own object.</summary>
public sealed class SkinnedMeshRenderer : MeshRendererBase
{
    // How far a pose can carry vertices from the bone by which the mesh is found, as a multiple of the mesh's radius.
    private const float PoseMargin = 4;

    /// <summary>One for each of the mesh's bind poses.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton, for whoever re-links the bones; drawing does not need it.</summary>
    public SceneObject? RootBone { get; set; }

    /// <summary>The mesh's vertices in the present pose, in world space.</summary>
    public Vector3[] PosedVertices()
    {
        var posed = new Vector3[Mesh?.Vertices.Length ?? 0];
        for (var i = 0; i < posed.Length; i++)
        {
            var weight = IsSkinned ? Mesh!.BoneWeights[i] : BoneWeight.Rigid(0);
            var matrix = BoneMatrix(weight.Bone0) * weight.Weights.X + BoneMatrix(weight.Bone1) * weight.Weights.Y
                + BoneMatrix(weight.Bone2) * weight.Weights.Z + BoneMatrix(weight.Bone3) * weight.Weights.W;
            posed[i] = Vector3.Transform(Mesh!.Vertices[i], matrix);
        }

        return posed;
    }

    private bool IsSkinned => Mesh is { BoneWeights.Length: > 0, BindPoses.Length: > 0 };

    internal override bool IsInView(in Frustum frustum) => Mesh is not null
        && frustum.Touches(Mesh.Bounds, IsSkinned ? BoneMatrix(Mesh.BoneWeights[0].Bone0) : Owner.WorldMatrix, PoseMargin);

    internal override void Draw(Camera camera, Material material, int subMesh)
    {
        if (IsSkinned)
        {
            for (var bone = 0; bone < Math.Min(Mesh!.BindPoses.Length, BonePalette.Capacity); bone++)
                BonePalette.Set(bone, BoneMatrix(bone));
            BonePalette.Upload();
        }

        DrawAs(IsSkinned ? ProgramVariant.Skinned : ProgramVariant.Plain, material, subMesh);
    }

    private Matrix4x4 BoneMatrix(int index) =>
        index < Bones.Length && index < Mesh!.BindPoses.Length && Bones[index] is { IsDestroyed: false } bone
            ? Mesh.BindPoses[index] * bone.WorldMatrix
            : Owner.WorldMatrix;
}
