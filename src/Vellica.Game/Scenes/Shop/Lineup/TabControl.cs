namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>One tab of the shop: a lineup's, or the gacha page's.</summary>
public sealed class TabControl : BaseBehaviour
{
    private const float Width = 178;
    private const float Height = 64;

    // The chosen look stands out of its tab by this much, away from the row's ends.
    private static readonly Vector2 Lift = new(8, 6);

    private SceneObject gobjTouch = null!;
    private SceneObject gobjActive = null!;
    private UiRect activeBg = null!;
    private Image imgIcon = null!;
    private Action<PickupTypes>? clickAction;
    private Action? gachaAction;
    private ShopItemTabsDataModel? tabData;

    public PickupTypes PickupType => (PickupTypes)(tabData?.pickupType ?? (int)PickupTypes.GACHA);

    /// <param name="picture">The gacha tab's picture; a lineup's tab takes its picture from its record.</param>
    public static TabControl Layout(string name, string? picture = null) =>
        Ui.Group(name, Width, Height).As<TabControl>(tab =>
        {
            var button = tab.Tappable().Cmn(SE.SELECT_03);
            if (picture is null)
                button.OnClick(tab, static t => t.OnClick());
            else
                button.OnClick(tab, static t => t.OnClick_Gacha());
            return
            [
                Ui.Image("Touch", Chrome.Chip(Theme.Plain)).Fill().Keep(out tab.gobjTouch),
                (tab.activeBg = Ui.Group("Active", Width + Lift.X, Height + Lift.Y, Ui.Image("Pill", Chrome.Pill(Theme.Primary)).Fill()))
                    .Keep(out tab.gobjActive),
                tab.imgIcon = (picture is null ? Ui.Image("Icon", 0, 0) : Ui.Picture("Icon", picture)).Fitted().Fill(6, 4, 6, 6),
            ];
        });

    /// <param name="index">The tab's place in its row.</param>
    /// <param name="lastIndex">The place of the row's last tab.</param>
    public void SetData(ShopItemTabsDataModel tab, int index, int lastIndex, Action<PickupTypes> onClick)
    {
        (clickAction, tabData) = (onClick, tab);
        Owner.Name = tab.pickupType.ToString(CultureInfo.InvariantCulture);
        imgIcon.Sprite = Sys.Repository.GetShopTabSprite(tab.filename);
        PlaceActiveBg(index, lastIndex);
    }

    /// <param name="index">The tab's place in its row; the gacha tab is the last.</param>
    public void SetGacha(int index, Action onClick)
    {
        gachaAction = onClick;
        PlaceActiveBg(index, index);
    }

    // The first tab's chosen look stands out past its top left corner, the last one's past its bottom right, and those
    // between are centred; the picture of every tab but the first moves a little to the right.
    private void PlaceActiveBg(int index, int lastIndex)
    {
        var (pivot, place) = index == 0 ? (new Vector2(0, 1), new Vector2(-90, 40))
            : index < lastIndex ? (new Vector2(0.5f, 0.5f), Vector2.Zero)
            : (new Vector2(1, 0), new Vector2(90, -40));
        activeBg.AnchorMin = activeBg.AnchorMax = new Vector2(0.5f, 0.5f);
        activeBg.Pivot = pivot;
        activeBg.AnchoredPosition = place;
        if (index > 0)
            imgIcon.Box.AnchoredPosition = new Vector2(2, 0);
    }

    /// <summary>The chosen look, or the one that asks to be tapped.</summary>
    public void OnSetActive(bool flag)
    {
        gobjActive.SetActive(flag);
        gobjTouch.SetActive(!flag);
    }

    private void OnClick() => Debounce(() =>
    {
        if (clickAction is { } click)
            click(PickupType);
    });

    private void OnClick_Gacha() => Debounce(() => gachaAction?.Invoke());
}
