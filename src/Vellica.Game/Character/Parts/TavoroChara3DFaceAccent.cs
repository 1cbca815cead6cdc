namespace Vellica.Game.Character.Parts;

/// <summary>A face accent that is a model, and not a texture on the face.</summary>
public sealed class TavoroChara3DFaceAccent : TavoroChara3DBase
{
    protected override Chara3DModel Slot => Chara3DModel.FaceAccent;
}
