namespace Vellica.Game.Scenes.Shop;

/// <summary>The shop's screen: the tabs, the offers of the chosen tab, and the gacha page.</summary>
public sealed partial class JXShopUIController : UIController
{
    private readonly List<TabControl> tabList = [];
    private readonly Dictionary<PickupTypes, float> ScrollValList = [];
    private List<ShopItemSetDataModel> _shopItemSetDataModels = [];
    private PickupTypes _currentPickupType = PickupTypes.FEATURED_COORDINATE;
    private Shop3DController? Shop3D;
    private ShopRequest _request;
    private bool IsPromise;

    public void Init(MyAgeInfoDataModel? age, Shop3DController view)
    {
        Shop3D = view;
        IdolGaugeCtrl.Init(() => Ask(ShopRequest.Charge), age);
        foreach (var record in ShopItemTabsList.instance.data.Values.OrderBy(tab => tab.order))
        {
            var tab = TabControl.Layout("Tab").In(tabView);
            tab.SetData(record, TabClick);
            tabList.Add(tab);
        }

        btnGacha.SetGacha(OnClickLineupGachaButton);
        btnGacha.Owner.SetAsLastSibling();
        _currentPickupType = tabList.Count > 0 ? tabList[0].PickupType : _currentPickupType;
        SetPickupType(_currentPickupType);
        ParameInit();
    }

    public void InitItems(List<ShopItemSetDataModel> items, bool isPromise, bool isPremium)
    {
        (_shopItemSetDataModels, IsPromise) = (items, isPromise);
        tabView.Owner.SetActive(!isPromise);
        ShopTabLimited.Owner.SetActive(isPromise);
        ShopTabLimited.Sprite = Chrome.Ribbon(isPremium ? Theme.Premium : Theme.Primary);
        ShopTabLimitedId.Text = "げんていショップ No." + (MasterShopInfos.Instance.PromiseShopID is { Length: > 20 } id ? id[^2..] : "1");
        RenderItems(_currentPickupType);
    }

    public void InitGacha(IEnumerable<GachaData> gachas, ShopGachaMileageResponse mileage) =>
        Gacha.MakeGachaUI(gachas, mileage, SetGacha);

    /// <summary>What the player has asked for since the last call.</summary>
    public ShopRequest TakeRequest()
    {
        (var request, _request) = (_request, ShopRequest.None);
        return request;
    }

    /// <summary>Forgets the selection, and puts the idol back as she was.</summary>
    public void ParameInit()
    {
        SelectingShopItemBaseDataModel = null;
        itemScroll.ResetSelectItem();
        _ItemInfoWindow.SetActive(false);
        _hint.SetActive(true);
        _flavorTextWindow.SetActive(false);
        _itemTools.SetActive(false);
        StopGetItemAnim();
        Shop3D?.Reset3D();
    }

    public void OnClickLineupGachaButton()
    {
        ShowPage(PickupTypes.GACHA);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_GAC_001");
        Gacha.UpDateGachaButton();
    }

    private void Ask(ShopRequest request) => _request = request > _request ? request : _request;

    private void TabClick(PickupTypes type)
    {
        ShowPage(type);
        RenderItems(type);
    }

    private void ShowPage(PickupTypes type)
    {
        var isGacha = type == PickupTypes.GACHA;
        ParameInit();
        SetPickupType(type);
        ShopUI.SetActive(!isGacha);
        Gacha.SetOpen(isGacha);
        IdolGaugeCtrl.SetActiveTicket(isGacha);
    }

    private void SetPickupType(PickupTypes type)
    {
        tabList.ForEach(tab => tab.OnSetActive(tab.PickupType == type));
        btnGacha.OnSetActive(type == PickupTypes.GACHA);
    }

    private void RenderItems(PickupTypes type)
    {
        ScrollValList[_currentPickupType] = itemScroll.GetScrollVal();
        _currentPickupType = type;
        var items = _shopItemSetDataModels.FindAll(set => (IsPromise || set.pickupTypes.Contains(type)) && set.IsNowSelling());
        itemScroll.InitializeScroll(items, OnShopItemClick, ScrollValList.GetValueOrDefault(type, 1));
    }

    private void SetGacha(GachaData gacha)
    {
        var ticket = gacha.gachaTicket.FirstOrDefault()
            ?? MasterItems.Instance.GetItemWithTypeFirst(ItemKind.GACHA_TICKET)?.itemId;
        IdolGaugeCtrl.SetGachaTicketIcon(gacha.gachaTicket);
        IdolGaugeCtrl.SetTicket(UserItemData.Instance.GetItemOneCnt(ticket));
    }
}
