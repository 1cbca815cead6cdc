using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>Draws a mesh bent by bones. Vertices whose bone is missing stay with the renderer's own object.</summary>
public sealed class SkinnedMeshRenderer : MeshRendererBase
{
    /// <summary>One for each of the mesh's bind poses.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton, for whoever re-links the bones; drawing does not need it.</summary>
    public SceneObject? RootBone { get; set; }

    [NotCloned]
    private readonly PosedSkin _posed = new();

    [NotCloned]
    private Matrix4x4[] _pose = [];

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

    internal override bool IsInView(in Frustum frustum) =>
        Mesh is not null && (IsSkinned ? frustum.Touches(PosedBox()) : frustum.Touches(Mesh.Bounds, Owner.WorldMatrix));

    // Each posed vertex is a weighted mean of its bones' placements of it, so it lies in the box around the spheres in
    // which each bone can carry its vertices.
    private (Vector3 Min, Vector3 Max) PosedBox()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var keepsSome = false;
        foreach (var (index, reach) in Mesh!.BoneReaches)
        {
            if (float.IsInfinity(reach) || index >= Bones.Length || Bones[index] is not { IsDestroyed: false } bone)
            {
                keepsSome = true;
                continue;
            }

            ref readonly var world = ref bone.WorldMatrix;
            var stretch = MathF.Sqrt(world.X.AsVector3().LengthSquared() + world.Y.AsVector3().LengthSquared()
                + world.Z.AsVector3().LengthSquared());
            var (centre, radius) = (world.Translation, new Vector3(reach * stretch));
            (min, max) = (Vector3.Min(min, centre - radius), Vector3.Max(max, centre + radius));
        }

        if (keepsSome)
        {
            // Those vertices stay with the renderer's own object.
            var (centre, extents) = (Mesh.Bounds.Centre, Mesh.Bounds.Extents);
            ref readonly var own = ref Owner.WorldMatrix;
            var placed = Vector3.Transform(centre, own);
            var spread = Vector3.Abs(own.X.AsVector3()) * extents.X + Vector3.Abs(own.Y.AsVector3()) * extents.Y
                + Vector3.Abs(own.Z.AsVector3()) * extents.Z;
            (min, max) = (Vector3.Min(min, placed - spread), Vector3.Max(max, placed + spread));
        }

        return (min, max);
    }

    internal override void Draw(Camera camera, Material material, int subMesh)
    {
        if (IsSkinned && Device.PosesSkins)
        {
            DrawPosed(material, subMesh);
            return;
        }

        if (IsSkinned)
        {
            for (var bone = 0; bone < Math.Min(Mesh!.BindPoses.Length, BonePalette.Capacity); bone++)
                BonePalette.Set(bone, BoneMatrix(bone));
            BonePalette.Upload();
        }

        DrawAs(IsSkinned ? ProgramVariant.Skinned : ProgramVariant.Plain, material, subMesh);
    }

    protected override void OnDestroy() => _posed.Dispose();

    private void DrawPosed(Material material, int subMesh)
    {
        if (Mesh is not { SubMeshCount: > 0 } mesh)
            return;

        var bones = mesh.BindPoses.Length;
        if (_pose.Length != bones + 1)
            _pose = new Matrix4x4[bones + 1];
        for (var bone = 0; bone < bones; bone++)
            _pose[bone] = BoneMatrix(bone);
        _pose[bones] = Owner.WorldMatrix;

        var posed = _posed.Posed(mesh, _pose);
        Graphics.Draw(posed, posed.RangeOf(Math.Min(subMesh, mesh.SubMeshCount - 1)), Owner.WorldMatrix, material, Block,
            ProgramVariant.Posed);
    }

    private Matrix4x4 BoneMatrix(int index) =>
        index < Bones.Length && index < Mesh!.BindPoses.Length && Bones[index] is { IsDestroyed: false } bone
            ? Mesh.BindPoses[index] * bone.WorldMatrix
            : Owner.WorldMatrix;
}
