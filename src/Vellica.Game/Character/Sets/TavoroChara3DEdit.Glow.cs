/*
 * Loads, starts and rewinds the glow of the outfit and, apart from it, that of the wings. The
 * loaders pass the name of a slot's component to the two-argument LoadGlowTable and skip a slot
 * without one. StartVaeru only sets a flag; UpdateVaeruAnimation steps the wings while it is set,
 * and ResetVaeruAnimetion clears it and rewinds their holder.
 */
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Character.Sets;

public sealed partial class TavoroChara3DEdit
{
    /// <summary>The wings' glow is playing.</summary>
    public bool isVaeru { get; set; }

    private protected override ReadOnlySpan<Chara3DModel> GlowingSlots => [Tops, Bottoms, Shoes, Tights, HairAccessory];

    private protected override bool StepsEmptySlots => true;

    public bool LoadLightupDB()
    {
        LoadLightupDB(Tops);
        LoadLightupDB(Bottoms);
        LoadLightupDB(Shoes);
        LoadLightupDB(HairAccessory);
        // The model table is not asked about tights: their glow is loaded whenever the slot has a
        // component.
        LoadLigthupTightsDB(Tights);
        return true;
    }

    /// <summary>Loads a slot's glow if the model table says that it has one, and answers what the table says.</summary>
    public uint LoadLightupDB(Chara3DModel parts) =>
        ModelDataOf(parts) is { lightup: not 0 } row && LoadGlowTable(parts) ? row.lightup : 0;

    public uint LoadLigthupTightsDB(Chara3DModel parts) => LoadGlowTable(parts) ? 1u : 0u;

    public void ResetLumiflareAnimation()
    {
        foreach (var slot in GlowingSlots)
        {
            ResetLumiflareAnimation(slot);
        }
    }

    public void ResetLumiflareAnimation(Chara3DModel type)
    {
        // Exec is one flag for the whole set, so resetting a single slot clears it for the others
        // too.
        Exec = false;
        Parts[(int)type].ResetLumiflareAnimation();
    }

    public bool LoadVaeruDB()
    {
        LoadVaeruDB(Vaeru);
        return true;
    }

    public uint LoadVaeruDB(Chara3DModel parts)
    {
        LoadGlowTable(parts);
        return 0;
    }

    public void StartVaeru() => isVaeru = true;

    public void UpdateVaeruAnimation(float delta_time)
    {
        if (isVaeru)
        {
            StepGlow([Vaeru], delta_time, "UpdateVaeruAnimation:Error");
        }
    }

    public void ResetVaeruAnimetion()
    {
        isVaeru = false;
        Parts[(int)Vaeru].ResetLumiflareAnimation();
    }

    /// <summary>
    /// True says that the slot had a component, not that a table was found.
    /// </summary>
    private bool LoadGlowTable(Chara3DModel slot)
    {
        if (GetComp(slot) is not { } component)
        {
            return false;
        }

        LoadGlowTable(slot, component.Name);
        return true;
    }
}
