/*
 * Finds a mascot's skinned meshes under its model groups and rebinds them to another set of bones
 * by name. InitLinkBone points the meshes at a skeleton, and SetMaterialList records the renderers
 * and their materials in the two public lists. Both rely on the group names, which
 * MascotManager.RenameHierarchy writes into the model.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>The skinned meshes of a mascot, which it can bind to a skeleton by the names of their bones.</summary>
public sealed class Mascot3DBase : Component
{
    public const string ModelGroup = "ExpModels";

    public List<SkinnedMeshRenderer> MySkinnedMeshRendererList { get; } = [];

    public List<Material> MyMaterialList { get; } = [];

    /// <summary>
    /// Looks exactly two levels down, at the children of matching children, and searches afresh on
    /// each use, so renamed or added parts are picked up.
    /// </summary>
    private IEnumerable<List<SkinnedMeshRenderer>> Groups => Owner.Children
        .Where(child => child.Name.Contains(ModelGroup))
        .Select(group => group.Children.Select(part => part.Get<SkinnedMeshRenderer>()).OfType<SkinnedMeshRenderer>().ToList());

    /// <summary>For each bone, the first of the skeleton whose name is part of that bone's.</summary>
    public static SceneObject?[] GetNewBones(SceneObject?[] bones, IReadOnlyList<SceneObject> rootbone) =>
        Array.ConvertAll(bones, bone => bone is null ? null : rootbone.FirstOrDefault(joint => bone.Name.Contains(joint.Name)));

    /// <summary>
    /// Appends without checking for duplicates, so a second call without Release in between lists
    /// everything twice.
    /// </summary>
    public void SetMaterialList()
    {
        foreach (var renderer in Groups.SelectMany(group => group))
        {
            MyMaterialList.AddRange(renderer.SharedMaterials);
            MySkinnedMeshRendererList.Add(renderer);
        }
    }

    public void InitLinkBone(IReadOnlyList<SceneObject> child, SceneObject my_root_bone)
    {
        foreach (var group in Groups.Where(group => group.Count > 0))
        {
            // One bone array, made from the first renderer, serves the whole group, so its meshes
            // must agree on bone order. A bone that is null or finds no match keeps its slot as
            // null, which holds the later indices in place: "x:hip" binds to a joint named "hip".
            var bones = GetNewBones(group[0].Bones, child);
            group.ForEach(renderer => (renderer.Bones, renderer.RootBone) = (bones, my_root_bone));
        }
    }

    public void UpdateMeshRenderer(SkinnedMeshRenderer newMeshRenderer)
    {
        if (GetInChildren<SkinnedMeshRenderer>() is not { } renderer)
            return;

        renderer.Mesh = newMeshRenderer.Mesh;
        // The new mesh's bones belong to another object, so each is looked up by name under this
        // one; the root bone is left as it was.
        renderer.Bones = Array.ConvertAll(newMeshRenderer.Bones, bone => bone is null ? null : Owner.FindDeep(bone.Name));
    }

    public void Release()
    {
        // Only the lists are emptied; the renderers and materials themselves live on.
        MySkinnedMeshRendererList.Clear();
        MyMaterialList.Clear();
    }

    public void Print()
    {
        foreach (var bone in Groups.SelectMany(group => group).SelectMany(renderer => renderer.Bones).OfType<SceneObject>())
            Log.Info(bone.Name);
    }
}
