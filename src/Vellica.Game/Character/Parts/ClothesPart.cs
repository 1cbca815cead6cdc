namespace Vellica.Game.Character.Parts;

/// <summary>
/// A part that covers the body: it bends with the skeleton, shows skin, and can lose polygons under other layers.
/// </summary>
public abstract class ClothesPart : TavoroChara3DBase
{
    protected override bool IsLit => true;

    // After a part change the model's bone link keeps what it found.
    protected override bool KeepsBoneLinkWhenSetUpAgain => true;

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        link.SaveSubMesh();
        SettingSkinBody();
    }

    public override void SettingSkinBody() => link.SettingSkinBodyTexture();

    /// <summary>For each bone, the first below the root bone whose name holds its name.</summary>
    public virtual SceneObject?[] GetNewBones(SceneObject?[] bones, SceneObject root_bone) =>
        Array.ConvertAll(bones, bone =>
            bone is null ? null : root_bone.Walk().Skip(1).FirstOrDefault(candidate => candidate.Name.Contains(bone.Name)));
}
