namespace Vellica.Game.Character.Parts;

/// <summary>A face accent that is a model, and not a texture on the face.</summary>
public sealed class TavoroChara3DFaceAccent : TavoroChara3DBase
{
    protected override Chara3DModel Slot => Chara3DModel.FaceAccent;

    // Set up for a model, it sits square on the object that it hangs under; its meshes follow her bones.
    public override void SettingParts(Chara3DModel parts, string? model_name)
    {
        Place(Owner);
        base.SettingParts(parts, model_name);
    }
}
