/*
 * Lists the worn outfit in four boxes, one for each part, inside a scroll view. Init has to run
 * before Open, because it clones the boxes and files them by type; Open then picks what to show
 * for each part and turns the panel on. Closing turns it off, resets the scroll and tells the
 * owner through the action given to Init.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The four items that she has on, from head to foot, in a panel over the grid.</summary>
public sealed class CoordinateItemInfoPopup : BaseBehaviour
{
    private const int INFO_NUM = 4;

    // One box for each part, from head to foot.
    private static readonly CoordinateType[] Order = new CoordinateType[INFO_NUM]
        { CoordinateType.HAIR_ACCESSORY, CoordinateType.TOPS, CoordinateType.BOTTOMS, CoordinateType.SHOES };

    private readonly Dictionary<CoordinateType, CoordinateItemInfoBase> m_ItemInfoObjDict = [];
    private ScrollView m_ScrollRect = null!;
    private CoordinateItemInfoBase m_BasePrefab = null!;
    private Action? m_OnClose;

    public static CoordinateItemInfoPopup Layout(float width, float height) =>
        Ui.Card("ItemInfo", width, height).Blocking().Popping().As<CoordinateItemInfoPopup>(popup =>
        [
            Ui.Section("Title", "いまのコーデ", width - 112).At(Anchor.TopLeft, 24, -10),
            popup.m_ScrollRect = Ui.Scroll("Parts", width - 8, height - 64).At(Anchor.Bottom, 4, 8),
            Ui.Close().Cmn(SE.BACK).OnClick(popup, static p => p.OnClickClose()),
        ]).Hidden().Set(popup => popup.m_BasePrefab = CoordinateItemInfoBase.Layout());

    /// <summary>
    /// Meant for one call: a second would add four more boxes to the scroll view, while the
    /// dictionary would point only to the newer ones.
    /// </summary>
    public void Init(Action onClose)
    {
        m_OnClose = onClose;
        foreach (var type in Order)
        {
            var box = m_BasePrefab.Clone(m_ScrollRect.Content.Owner);
            box.SetCoordinateIconType(type);
            box.Owner.SetActive(true);
            m_ItemInfoObjDict[type] = box;
        }
    }

    /// <summary>Shows the outfit as it is seen: lesson wear where she has nothing, and no bottoms under a dress.</summary>
    public void Open(WearingCoordinate wearing)
    {
        var tops = wearing.tops ?? ItemDef.LessonTops;
        SetItemInfo(tops);
        // The dress test uses the tops after the fallback. With neither tops nor bottoms worn, the
        // lesson tops are tested, and the lesson bottoms follow unless those tops count as a
        // dress.
        if (ItemDef.IsDress(tops))
            ResetData(CoordinateType.BOTTOMS);
        else
            SetItemInfo(wearing.bottoms ?? ItemDef.LessonBottoms);
        SetItemInfo(wearing.shoes ?? ItemDef.LessonShoes);
        // The hair accessory has no lesson wear to fall back on, so its box is emptied of the last
        // outfit's item.
        if (wearing.hairAccessory is { } accessory)
            SetItemInfo(accessory);
        else
            ResetData(CoordinateType.HAIR_ACCESSORY);
        On();
    }

    /// <summary>
    /// The box is found by the item's own type, not by the slot it came from. A null item, or a
    /// type without a box, changes nothing, so emptying a box takes ResetData.
    /// </summary>
    public void SetItemInfo(CoordinateItemMasterDataModel? coordinateItem)
    {
        if (coordinateItem is not null && m_ItemInfoObjDict.TryGetValue(coordinateItem.coordinateType, out var box))
            box.SetData(coordinateItem);
    }

    public void ResetData(CoordinateType type) => m_ItemInfoObjDict.GetValueOrDefault(type)?.ResetData();

    private void OnClickClose()
    {
        Off();
        // Resets the scroll on closing, so that the next opening does not start where this one was
        // left.
        m_ScrollRect.VerticalPosition = 1;
        m_OnClose?.Invoke();
    }
}
