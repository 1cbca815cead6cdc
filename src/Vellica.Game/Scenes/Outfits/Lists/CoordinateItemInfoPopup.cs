namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The four items that she has on, from head to foot, in a panel over the grid.</summary>
public sealed class CoordinateItemInfoPopup : BaseBehaviour
{
    private readonly Dictionary<CoordinateType, CoordinateItemInfoBase> m_ItemInfoObjDict = [];
    private ScrollView m_ScrollRect = null!;
    private Action? m_OnClose;

    public static CoordinateItemInfoPopup Layout(float width, float height) =>
        Ui.Card("ItemInfo", width, height).Blocking().Popping().As<CoordinateItemInfoPopup>(popup =>
        [
            Ui.Section("Title", "いまのコーデ", width - 112).At(Anchor.TopLeft, 24, -10),
            popup.m_ScrollRect = Ui.Scroll("Parts", width - 8, height - 64,
                popup.Part(CoordinateType.HAIR_ACCESSORY, Icon.Bow), popup.Part(CoordinateType.TOPS, Icon.Top),
                popup.Part(CoordinateType.BOTTOMS, Icon.Skirt), popup.Part(CoordinateType.SHOES, Icon.Shoe))
                    .At(Anchor.Bottom, 4, 8),
            Ui.Close().Cmn(SE.BACK).OnClick(popup, static p => p.OnClickClose()),
        ]).Hidden();

    public void Init(Action onClose) => m_OnClose = onClose;

    public void Open(WearingCoordinate wearing)
    {
        var seen = wearing.WithLessonWear();
        foreach (var (type, box) in m_ItemInfoObjDict)
            box.SetData(seen[type]);
        On();
    }

    private UiNode Part(CoordinateType type, Icon icon) => m_ItemInfoObjDict[type] = CoordinateItemInfoBase.Layout(icon);

    private void OnClickClose()
    {
        Off();
        m_ScrollRect.VerticalPosition = 1;
        m_OnClose?.Invoke();
    }
}
