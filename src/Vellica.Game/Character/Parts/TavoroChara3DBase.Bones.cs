namespace Vellica.Game.Character.Parts;

public abstract partial class TavoroChara3DBase
{
    protected const string BonePrefix = "ExpSkeleton:";

    private SceneObject? _graftHome;
    private string _graftName = "";

    /// <summary>The bone of this model that now hangs in the idol's skeleton.</summary>
    protected SceneObject? Grafted { get; private set; }

    /// <summary>For each bone, the first candidate of its name.</summary>
    public static SceneObject?[] GetNewBones(SceneObject?[] bones, SceneObject[] rootbones) =>
        Array.ConvertAll(bones, bone => Array.Find(rootbones, candidate => candidate.Name == bone?.Name));

    /// <summary>Merges the bones under a root into another tree: those that it lacks are moved over.</summary>
    public static void ChangeBoneParent(SceneObject root_bone, SceneObject parent)
    {
        foreach (var child in root_bone.Children.ToArray())
        {
            if (parent.Walk().FirstOrDefault(candidate => candidate.Name == child.Name) is { } twin)
            {
                ChangeBoneParent(child, twin);
            }
            else
            {
                child.SetParent(parent, keepWorldPlacement: true);
            }
        }
    }

    public static void SetSkeletonBoneName(SceneObject root_bone)
    {
        foreach (var bone in root_bone.Walk().Skip(1).Where(bone => !bone.Name.Contains(BonePrefix)))
        {
            bone.Name = BonePrefix + bone.Name;
        }
    }

    /// <summary>
    /// Makes the model follow the idol. Unless a part knows better, its meshes go onto her bones of the same names that are
    /// switched on.
    /// </summary>
    public virtual void InitLinkBone(Chara3DModel parts) =>
        InitLinkBone([.. Chara.GlobalTransform.WalkActive()], Chara.GlobalTransform);

    /// <summary>Binds each group of meshes to the given bones. The meshes of a group all list the same bones.</summary>
    public void InitLinkBone(SceneObject[] child, SceneObject? my_root_bone) =>
        BindGroups(bones => GetNewBones(bones, child), _ => my_root_bone);

    /// <summary>Shows another renderer's mesh on this model's bones.</summary>
    public void UpdateMeshRenderer(SkinnedMeshRenderer newMeshRenderer)
    {
        if (GetInChildren<SkinnedMeshRenderer>() is { } renderer)
        {
            (renderer.Mesh, renderer.Bones) = (newMeshRenderer.Mesh, GetNewBones(newMeshRenderer.Bones, [.. Owner.Walk()]));
        }
    }

    protected void BindMeshes(SceneObject? rootBone) => InitLinkBone([.. Chara.GlobalTransform.Walk()], rootBone);

    /// <summary>Leaves the meshes on the model's own bones, each group on those of its first mesh.</summary>
    protected void KeepOwnBones(SceneObject? rootBone) => BindGroups(static bones => bones, _ => rootBone);

    /// <summary>
    /// Moves a bone of the model under one of the idol's, until <see cref="ReleaseModel"/>. Null if either is missing.
    /// </summary>
    protected SceneObject? Graft(string path, SceneObject? host, bool keepWorldPlacement = false, string? otherPath = null)
    {
        Ungraft();
        if (host == null || ModelBone(path, otherPath) is not { } bone)
        {
            return null;
        }

        (Grafted, _graftHome, _graftName) = (bone, bone.Parent, bone.Name);
        bone.SetParent(host, keepWorldPlacement);
        return bone;
    }

    /// <summary>A bone of the model's own skeleton, by its path, or else by the other path where the model has one.</summary>
    protected SceneObject? ModelBone(string path, string? otherPath = null) =>
        Owner.Find(path) ?? (otherPath is null ? null : Owner.Find(otherPath));

    /// <summary>Places a bone by a row of an offset table, whose axes are those of the modelling tool.</summary>
    protected static void Place(SceneObject bone, OffsetParameter offset)
    {
        bone.LocalEulerAngles = new Vector3(offset.Rotate.Y, -offset.Rotate.Z, -offset.Rotate.X);
        bone.LocalPosition = new Vector3(-offset.Position.Y, offset.Position.Z, offset.Position.X);
        bone.LocalScale = offset.Scale;
    }

    protected static void Place(SceneObject? bone, Vector3 position = default, Vector3 angles = default)
    {
        bone?.LocalPosition = position;
        bone?.LocalEulerAngles = angles;
    }

    /// <summary>Gives every mesh of each group the bones made from those of the group's first mesh, and a root bone.</summary>
    protected void BindGroups(Func<SceneObject?[], SceneObject?[]> bonesFor, Func<SkinnedMeshRenderer, SceneObject?> rootOf)
    {
        foreach (var group in MeshGroups)
        {
            SceneObject?[]? bones = null;
            foreach (var mesh in MeshesOf(group))
            {
                mesh.Bones = bones ??= bonesFor(mesh.Bones);
                mesh.RootBone = rootOf(mesh);
            }
        }
    }

    /// <summary>Brings the grafted bone back to its place in the model, with its own name.</summary>
    private protected void Ungraft()
    {
        if (Grafted != null && _graftHome != null)
        {
            Grafted.SetParent(_graftHome);
            Grafted.Name = _graftName;
        }

        Grafted = null;
    }
}
