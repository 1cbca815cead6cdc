using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Character;

public sealed partial class TavoroChara3D
{
    private static readonly Chara3DModel[] OutfitSlots = [Tops, Bottoms, Shoes, HairAccessory, Leg, Tights];
    private static readonly Chara3DModel[] PropSlots = [MicStand, MicTakt, Mic];

    /// <summary>Shows or hides her with all her everyday parts, and starts or stops her motion.</summary>
    public void SetActive(bool active)
    {
        SetVisible(active);
        if (Edit is null)
        {
            return;
        }

        if (active)
        {
            Anime.ActiveOn();
        }
        else
        {
            Anime.ActiveOff();
        }

        foreach (var slot in ModelNames.Slots)
        {
            Edit.SetVisible(slot, active);
        }
    }

    /// <summary>Shows or hides her without touching her motion.</summary>
    public void SetVisible(bool visible)
    {
        Active = visible;
        Owner.SetActive(visible);
    }

    public void SetVisible(Chara3DModel parts, bool enable) => Edit.SetVisible(parts, enable);

    public void SetVisibleLumiflare(Chara3DModel parts, bool enable) => LumiflareChange.SetVisible(parts, enable);

    public void SetVisibleSuperLumiflare(Chara3DModel parts, bool enable) => SuperLumiflareChange.SetVisible(parts, enable);

    public void SetVisibleDefaultCoord(Chara3DModel type, bool visible) => SubEdit.SetVisible(type, visible);

    /// <summary>Swaps the glow costume for her own, or back.</summary>
    public void SetVisibleLumiflare(bool enable)
    {
        ShowCostume(Edit, !enable);
        ShowCostume(LumiflareChange, enable);
    }

    /// <summary>Swaps the super glow costume for what she wears before it: in the grand prix that is the first one.</summary>
    public void SetVisibleSuperLumiflare(bool enable)
    {
        var isGrandPrix = Sys.DataStore.SelectGameData.SelectLiveId == SELECT_LIVE_ID.ZENTH_GP;
        ShowCostume(isGrandPrix ? LumiflareChange : Edit, !enable);
        Show(Edit, PropSlots, !enable);
        ShowCostume(SuperLumiflareChange, enable);
    }

    private static void ShowCostume(PartSet set, bool visible)
    {
        Show(set, OutfitSlots, visible);
        Show(set, PropSlots, visible);
    }

    private static void Show(PartSet set, Chara3DModel[] slots, bool visible)
    {
        foreach (var slot in slots)
        {
            set.SetVisible(slot, visible);
        }
    }
}
