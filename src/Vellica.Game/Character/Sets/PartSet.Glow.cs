namespace Vellica.Game.Character.Sets;

public abstract partial class PartSet
{
    /// <summary>The key frames of each slot's glow.</summary>
    public VQlightup?[] LightupDB { get; } = new VQlightup?[ModelNames.SlotCount];

    /// <summary>The glow is playing.</summary>
    public bool Exec { get; set; }

    /// <summary>The repository reads a table afresh each time, so the caller has it to itself.</summary>
    public static VQlightup? LoadLightup(string filename)
    {
        var table = Sys.Repository.GetLightUp(filename);
        if (table is null)
        {
            Log.Warning("lightupデータが生成されていません");
        }

        return table;
    }

    /// <summary>Plays the glow on from where it stopped.</summary>
    public void StartChange() => Exec = true;

    public void UpdateAnimation(float delta_time)
    {
        if (Exec)
        {
            StepGlow(GlowingSlots, delta_time, "UpdateAnimation:Error = ");
        }
    }

    private protected virtual ReadOnlySpan<Chara3DModel> GlowingSlots =>
    [
        Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.Tights, Chara3DModel.HairAccessory,
        Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic,
    ];

    /// <summary>Whether a slot's glow plays on without a part to show it, so that it is in step once one comes.</summary>
    private protected virtual bool StepsEmptySlots => false;

    /// <summary>A model's table is named after it, less the letter of its variant.</summary>
    private protected void LoadGlowTable(Chara3DModel slot, string modelName) =>
        LightupDB[(int)slot] = LoadLightup(modelName[..^1] + "Sheet1");

    private protected void StepGlow(ReadOnlySpan<Chara3DModel> slots, float seconds, string errorPrefix)
    {
        try
        {
            foreach (var slot in slots)
            {
                var component = GetComp(slot);
                if (component is null && !StepsEmptySlots)
                {
                    continue;
                }

                Parts[(int)slot].UpdateLumiflareAnimation(seconds, LightupDB[(int)slot]);
                component?.UpdateLumiflareCashe(Parts[(int)slot].LumiflareAnim);
            }
        }
        catch (Exception error)
        {
            Log.Warning(errorPrefix + error);
        }
    }
}
