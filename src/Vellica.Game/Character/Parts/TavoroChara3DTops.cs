namespace Vellica.Game.Character.Parts;

/// <summary>A top or a dress, with the arms and neck. It tells the hair where the body is.</summary>
public sealed class TavoroChara3DTops : ClothesPart
{
    protected override Chara3DModel Slot => Chara3DModel.Tops;

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        SettingSpringCollider();
    }

    /// <summary>Lets go of its bone link and light, and goes itself at the end of the frame, before its model does.</summary>
    public override void ReleaseModel()
    {
        BoneLink?.Release();
        (BoneLink, lightDir) = (null, null);
        Destroy();
    }

    /// <summary>For each bone, the first below the root bone of just its name.</summary>
    public override SceneObject?[] GetNewBones(SceneObject?[] bones, SceneObject root_bone) =>
        Array.ConvertAll(bones, bone =>
            bone is null ? null : root_bone.Walk().Skip(1).FirstOrDefault(candidate => candidate.Name == bone.Name));

    /// <summary>
    /// Copies the model's colliders onto the idol's bones of the same names, where they outlast this top. A collider switched
    /// off within the model is left out; the model itself may still wait hidden, as one loaded in the background does.
    /// </summary>
    public void SettingSpringCollider() =>
        SettingSpringColliderRecursive(
            Chara.GlobalTransform, [.. Owner.WalkActive().SelectMany(part => part.GetAll<TavoroChara3DSpringCollider>())]);

    private static void SettingSpringColliderRecursive(SceneObject bone, List<TavoroChara3DSpringCollider> colliders)
    {
        if (colliders.FindLast(collider => collider.Name == bone.Name) is { } model)
        {
            bone.GetOrAdd<TavoroChara3DSpringCollider>().radius = model.radius;
        }

        foreach (var child in bone.Children)
        {
            SettingSpringColliderRecursive(child, colliders);
        }
    }
}
