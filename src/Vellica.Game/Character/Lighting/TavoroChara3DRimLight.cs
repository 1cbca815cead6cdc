namespace Vellica.Game.Character.Lighting;

/// <summary>Sets the brightness of the rim light on all of an idol's parts at once, her glow costumes' too.</summary>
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
        var idol = Require<TavoroChara3D>();
        foreach (var set in (ReadOnlySpan<PartSet?>)[idol.Edit, idol.LumiflareChange, idol.SuperLumiflareChange])
        {
            // A set that was never built has no parts.
            if (set?.Parts.ElementAtOrDefault((int)slot) is not { } parts)
            {
                continue;
            }

            foreach (var skin in parts.Skins)
            {
                TavoroChara3D.SetMaterialParameter(skin.SkinMeshRenderer, "_RimBright", brightness);
            }
        }
    }
}
