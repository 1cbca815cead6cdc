namespace Vellica.Game.Character.Lighting;

/// <summary>Sets the brightness of the rim light on all of an idol's parts at once.</summary>
public sealed class TavoroChara3DRimLight : Component
{
    public void SetBright(float brightness)
    {
        for (var slot = Chara3DModel.HairAccessory; slot <= Chara3DModel.Vaeru; slot++)
        {
            SetPartsBright(slot, brightness);
        }
    }

    public void SetPartsBright(Chara3DModel slot, float brightness)
    {
        foreach (var skin in Require<TavoroChara3D>().GetParts((int)slot).Skins)
        {
            TavoroChara3D.SetMaterialParameter(skin.SkinMeshRenderer, "_RimBright", brightness);
        }
    }
}
