namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>A panel about a model: a holder for each part slot, all empty until a tool fills them, and the two character databases.</summary>
public sealed class XJDebugModelInfo : Component
{
    public TavoroChara3DParts?[] Parts { get; } = new TavoroChara3DParts?[ModelNames.SlotCount];

    public DataBaseEditData? EditData { get; private set; }

    public DataBaseItemData? ItemData { get; private set; }

    protected override void Awake() => (EditData, ItemData) = (Common.GetDataBaseEditData(), Common.GetDataBaseItemData());
}
