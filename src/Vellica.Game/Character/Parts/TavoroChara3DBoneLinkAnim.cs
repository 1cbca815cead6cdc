namespace Vellica.Game.Character.Parts;

/// <summary>Pairs the bones of a model with those of another skeleton whose names contain theirs.</summary>
public sealed class TavoroChara3DBoneLinkAnim : Component
{
    /// <summary>For each of <see cref="MyBoneList"/>, its match in the skeleton last linked.</summary>
    public List<SceneObject?> BoneList { get; } = [];

    public List<SceneObject> MyBoneList { get; } = [];

    /// <summary>The only bones that may be linked; empty allows all.</summary>
    public List<SceneObject> ValidBoneList { get; } = [];

    public SceneObject? TargetBone { get; private set; }

    public static void MakeBoneList(SceneObject transform, List<SceneObject> list) => list.AddRange(Below(transform));

    /// <summary>Lists a branch of the base skeleton, with the model's own bones in place of those that they match.</summary>
    public static void MakeRootBoneList(SceneObject baseBone, SceneObject rootBone, List<SceneObject> list)
    {
        if (rootBone.Children is [var own, ..] && Below(baseBone).FirstOrDefault(bone => Matches(bone, own)) is { } branch)
        {
            list.AddRange(Below(branch).Select(bone => Below(own).FirstOrDefault(twin => Matches(bone, twin)) ?? bone));
        }
    }

    public void Init(SceneObject? baseBone)
    {
        MyBoneList.Clear();
        ValidBoneList.Clear();
        var skeleton = Owner.Find("ExpSkeleton:Global_SRT");
        if (skeleton == null)
        {
            Log.Warning($"CharaBoneLinkAnim.Init() {Name}: [ExpSkeleton:Global_SRT] no find !");
        }

        var valid = Owner.Find(Name + "_SKELETON");
        MyBoneList.AddRange(Below(skeleton));
        ValidBoneList.AddRange(Below(valid));
        valid?.SetActive(false);
    }

    public void LinkBone(SceneObject baseBone)
    {
        BoneList.Clear();
        foreach (var own in MyBoneList)
        {
            var match = own == null ? null : Below(baseBone).FirstOrDefault(bone => Matches(bone, own));
            var isValid = match != null && (ValidBoneList.Count == 0 || ValidBoneList.Exists(valid => Matches(match, valid)));
            BoneList.Add(isValid ? match : null);
        }
    }

    /// <summary>Keeps the last bone whose name contains the text, if there is one.</summary>
    public void GetTargetBone(SceneObject transform, string name) =>
        TargetBone = Below(transform).LastOrDefault(bone => bone.Name.Contains(name)) ?? TargetBone;

    public void Release()
    {
        BoneList.Clear();
        MyBoneList.Clear();
        ValidBoneList.Clear();
    }

    private static IEnumerable<SceneObject> Below(SceneObject? bone) => bone?.Walk().Skip(1) ?? [];

    private static bool Matches(SceneObject bone, SceneObject pattern) => bone.Name.Contains(pattern.Name);
}
