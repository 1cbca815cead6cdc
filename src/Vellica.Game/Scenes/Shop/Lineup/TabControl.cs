namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>One tab of the shop.</summary>
public sealed class TabControl : BaseBehaviour
{
    private SceneObject gobjActive = null!;
    private Image imgIcon = null!;
    private Action? clickAction;

    public PickupTypes PickupType { get; private set; } = PickupTypes.GACHA;

    public static TabControl Layout(string name, string? picture = null) =>
        Ui.Image(name, Chrome.Chip(Theme.Plain)).Sized(178, 64).As<TabControl>(tab =>
        {
            tab.Tappable().Cmn(SE.SELECT_03).OnClick(tab, static t => Debounce(() => t.clickAction?.Invoke()));
            return
            [
                Ui.Image("Active", Chrome.Pill(Theme.Primary)).Fill().Keep(out tab.gobjActive),
                tab.imgIcon = (picture is null ? Ui.Image("Icon", 0, 0) : Ui.Picture("Icon", picture)).Fitted().Fill(6, 4, 6, 6),
            ];
        });

    public void SetData(ShopItemTabsDataModel tabData, Action<PickupTypes> onClick)
    {
        PickupType = (PickupTypes)tabData.pickupType;
        Owner.Name = tabData.pickupType.ToString(CultureInfo.InvariantCulture);
        imgIcon.Sprite = Sys.Repository.GetShopTabSprite(tabData.filename);
        clickAction = () => onClick(PickupType);
    }

    public void SetGacha(Action onClick) => clickAction = onClick;

    public void OnSetActive(bool flag) => gobjActive.SetActive(flag);
}
