namespace Vellica.Game.Character.Lighting;

/// <summary>Sets the brightness of the rim light on all of the parts of an idol's own outfit at once.</summary>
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
        if (Require<TavoroChara3D>().Edit.Parts.ElementAtOrDefault((int)slot) is not { } parts)
        {
            return;
        }

        foreach (var skin in parts.Skins)
        {
            TavoroChara3D.SetMaterialParameter(skin.SkinMeshRenderer, "_RimBright", brightness);
        }
    }
}
