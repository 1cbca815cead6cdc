using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Character.Sets;

/// <summary>A glowing costume that an idol changes into during a live.</summary>
public abstract class TavoroChara3DLumiflareBase : CostumeSet
{
    private const int StandardList = 0;

    private protected override bool AnswersComponent(Chara3DModel slot) =>
        AddsComponent(slot) || slot is Tights or Mic or MicTakt or MicStand;

    public override void Init()
    {
        base.Init();
        Exec = false;
    }

    public override void Release()
    {
        base.Release();
        Array.Clear(LightupDB);
        Exec = false;
    }

    /// <summary>Leaves the glow as it is at this moment.</summary>
    public void StopLumiflareAnim() => Exec = false;

    /// <summary>Takes over the models and tables of a live's load list. They stay hidden until the change.</summary>
    public void Dress(List<LoadAsyncFileT> records, bool isSuper) =>
        Fill(records, copiesParts: false, copiesVolumes: false, part => part.IsSuperLumiflare = isSuper);

    /// <summary>Builds the set from copies of the list under key 0.</summary>
    public void DefaulModelInit(Dictionary<int, List<LoadAsyncFileT>> lists) =>
        Fill(lists.GetValueOrDefault(0), copiesParts: true, copiesVolumes: false, static part => part.IsSuperLumiflare = false);

    /// <summary>Loads the costume that goes with the tops in the list, and writes its names into the list.</summary>
    public void ModelInit(string?[] edit)
    {
        if (CostumeFor(edit.Of(Tops)) is not { } costume)
        {
            return;
        }

        (Chara3DModel, string)[] pieces =
        [
            (Tops, costume.tops_name), (Bottoms, costume.boittoms_name),
            (Shoes, costume.pumps_name), (HairAccessory, costume.hairacce_name),
        ];

        // The list names the whole costume before any piece of it is built.
        foreach (var (slot, dataName) in pieces)
        {
            edit.Of(slot) = $"{ModelNames.Prefix}{dataName}A";
        }

        InitParts(Tops, edit, edit);
        InitParts(Bottoms, edit, edit);
        InitParts(Shoes, edit, edit);
        InitParts2(HairAccessory, edit, edit);
        foreach (var (slot, _) in pieces)
        {
            LoadGlowTable(slot, edit.Of(slot)!);
        }
    }

    public void InitParts(Chara3DModel type, string?[] edit, string?[] org_edit) =>
        BuildSlot(type, edit, org_edit, edit.Of(type), Loading.AtOnce).Rethrow();

    /// <summary>Builds a slot whose bone must hang beside that of the everyday part.</summary>
    public void InitParts2(Chara3DModel type, string?[] edit, string?[] org_edit) =>
        BuildGlowSlot(type, edit, org_edit, edit.Of(type)).Rethrow();

    private static VQLightUpdateItemList.Parameter? CostumeFor(string? tops)
    {
        var director = TavoroChara3DManager.Instance;
        var item = director.GetItemDataFromDataName(ModelNames.DataName(tops));
        var own = int.TryParse(item?.filename, CultureInfo.InvariantCulture, out var topsId)
            ? director.GetLightUpdateItemListParameterFromTopsId(topsId, StandardList)
            : null;
        return own ?? director.GetLightUpdateItemListParameterFromIndex(0, StandardList);
    }
}
