namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>One tab of the shop: a lineup's, or the gacha page's.</summary>
public sealed class TabControl : BaseBehaviour
{
    private SceneObject gobjTouch = null!;
    private SceneObject gobjActive = null!;
    private Image imgIcon = null!;
    private Action<PickupTypes>? clickAction;
    private Action? gachaAction;
    private ShopItemTabsDataModel? tabData;

    public PickupTypes PickupType => (PickupTypes)(tabData?.pickupType ?? (int)PickupTypes.GACHA);

    /// <param name="picture">The gacha tab's picture; a lineup's tab takes its picture from its record.</param>
    public static TabControl Layout(string name, string? picture = null) =>
        Ui.Group(name, 178, 64).As<TabControl>(tab =>
        {
            var button = tab.Tappable().Cmn(SE.SELECT_03);
            if (picture is null)
                button.OnClick(tab, static t => t.OnClick());
            else
                button.OnClick(tab, static t => t.OnClick_Gacha());
            return
            [
                Ui.Image("Touch", Chrome.Chip(Theme.Plain)).Fill().Keep(out tab.gobjTouch),
                Ui.Image("Active", Chrome.Pill(Theme.Primary)).Fill().Keep(out tab.gobjActive),
                tab.imgIcon = (picture is null ? Ui.Image("Icon", 0, 0) : Ui.Picture("Icon", picture)).Fitted().Fill(6, 4, 6, 6),
            ];
        });

    public void SetData(ShopItemTabsDataModel tab, Action<PickupTypes> onClick)
    {
        (clickAction, tabData) = (onClick, tab);
        Owner.Name = tab.pickupType.ToString(CultureInfo.InvariantCulture);
        imgIcon.Sprite = Sys.Repository.GetShopTabSprite(tab.filename);
    }

    public void SetGacha(Action onClick) => gachaAction = onClick;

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
