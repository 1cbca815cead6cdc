namespace Vellica.Game.Character.Parts;

/// <summary>
/// A part that covers the body: it bends with the skeleton, shows skin, and can lose polygons under other layers.
/// </summary>
public abstract class ClothesPart : TavoroChara3DBase
{
    protected override bool IsLit => true;

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        link.SaveSubMesh();
        SettingSkinBody();
    }

    public override void SettingSkinBody() => link.SettingSkinBodyTexture();
}
