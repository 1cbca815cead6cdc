namespace Vellica.Game.Scenes.Shop;

/// <summary>The shop's screen: the tabs, the offers of the chosen tab, and the gacha page.</summary>
public sealed partial class JXShopUIController : UIController
{
    // A line between two lineup tabs, shorter than the tabs' 64.
    private const float TabSeparatorHeight = 40;

    private readonly List<TabControl> tabList = [];
    private readonly Dictionary<PickupTypes, float> ScrollValList = [];
    private List<ShopItemSetDataModel> _shopItemSetDataModels = [];
    private List<ShopItemSetDataModel> _currentShowingShopItemSetDataModels = [];
    private PickupTypes _currentPickupType = PickupTypes.FEATURED_COORDINATE;
    private PickupTypes PrePickupTypes = PickupTypes.FEATURED_COORDINATE;
    private PickupTypes _NowSelectPickupType = PickupTypes.FEATURED_COORDINATE;
    private SceneShop? mSceneShop;
    private Shop3DController? Shop3D;
    private bool IsPromise;

    // The camera that draws her beside the pages, which the scene hands to the try-on view: the common 3D camera.
    private Camera? RenderCamera;

    // The camera that shows her trying offers on, once she stands in it.
    private Camera? _3DModelCamera;

    /// <summary>The coordinates that the player has already looked at.</summary>
    public ShopSaveItems ShopLocalData { get; set; } = new();

    /// <summary>The hash-tag panel is open; most taps are then ignored.</summary>
    public bool IsDispHashTagData => _IsDispHashTagData;

    public void SetSceneShop(SceneShop scene) => mSceneShop = scene;

    public void Init(MyAgeInfoDataModel? age, Shop3DController view)
    {
        Shop3D = view;
        ParameInit();
        IdolGaugeCtrl.Init(OnClickIdolChargeButton, age);
        IdolGaugeCtrl.SetOnUpdateDelegate((gold, silver, freeGold) => SetHaveMoney([gold, silver, freeGold]));

        var tabs = ShopItemTabsList.instance.data.Values
            .Where(tab => tab.pickupType != (int)PickupTypes.GACHA && IsWithin(tab.startAt, tab.endAt))
            .OrderBy(tab => tab.order).ToList();
        foreach (var (index, record) in tabs.Index())
        {
            var tab = TabControl.Layout("Tab").In(tabView);
            tab.SetData(record, index, lastIndex: tabs.Count - 1, TabClick);
            tabList.Add(tab);
            if (index < tabs.Count - 1)
                Ui.Separator(TabSeparatorHeight).In(tabView);
        }

        btnGacha.SetGacha(tabs.Count, OnClickLineupGachaButton);
        btnGacha.Owner.SetAsLastSibling();
        SetPickupType(tabList.Count > 0 ? tabList[0].PickupType : _NowSelectPickupType);
        Gacha.SetOnGachaPushButtonProc(OnPushGachaButton);
        ShowCoordinateItemName("", isShown: true);
    }

    public void InitItems(List<ShopItemSetDataModel> items, bool isPromise, bool isPremium)
    {
        IsPromise = isPromise;
        ShopTabLimited.SetActive(false);
        var shop = isPromise ? ShopType.PROMISE_GIFT_SHOP : ShopType.QUASAL_STONE_SHOP;
        _shopItemSetDataModels = items.FindAll(set => set.shopType == shop && set.sellType == SellType.NORMAL);
        tabView.Owner.SetActive(!isPromise);
        ShowLineUpBar(!isPromise);
        ShopExit.SetActive(isPromise);
        ShopReturn.SetActive(!isPromise);
        if (isPromise)
        {
            ShopTabLimited.SetActive(true);
            ShopTabLimitedImage.Sprite = Chrome.Ribbon(isPremium ? Theme.Premium : Theme.Primary);
            var id = MasterShopInfos.Instance.PromiseShopID;
            ShopTabLimitedId.Text = id.Length > 20 ? id[^2..] : "1";
        }

        RenderItems(_NowSelectPickupType);
    }

    /// <summary>Forgets the selection and the taps that the scene has not taken, and closes the panels.</summary>
    public void ParameInit()
    {
        _flavorTextWindow.SetActive(false);
        _itemListObject.SetActive(true);
        StopGetItemAnim();
        _ItemInfoWindow.SetActive(false);
        _itemTools.SetActive(false);
        _BrandInfoWindow.SetActive(false);
        CheckHashTagButton.SetActive(false);
        _hashTags.HashTagInit();
        _hint.SetActive(true);
        m_EnterButton.Owner.SetActive(false);
        (_buyItem, _Next, _IsIdolCharge, _IsBackPress, _IsLimitedEdition, _IsRequest) = (false, false, false, false, false, false);
        (selectItem, _selectingShopItemBaseDataModel) = (null, null);
        itemScroll.ResetSelectItem();
        itemScroll.RefreshActiveCellViews();
    }

    /// <summary>Stands the idol in the middle of her view, which is the left of the window.</summary>
    public void ModelInit()
    {
        _3DModelCamera ??= GetRenderCamera();
        Shop3D?.ResetBase();
    }

    /// <summary>The camera that the try-on view narrows to her side of the window, and widens for a draw's show.</summary>
    public Camera GetRenderCamera() => RenderCamera ??= Sys.CmnUI.Camera3D;

    /// <summary>The purchase button stays hidden until an offer is tapped.</summary>
    public void InitEnterObj() => m_EnterButton.Owner.SetActive(false);

    /// <summary>Gives the try-on camera the whole window back.</summary>
    public void Final() => (_3DModelCamera ?? GetRenderCamera()).Viewport = new Rect(0, 0, 1, 1);

    private static bool IsWithin(string start, string end) =>
        (start == "" || !WireDate.TryParse(start, out var from) || from <= ServerTime.Now)
        && (end == "" || !WireDate.TryParse(end, out var to) || ServerTime.Now <= to);

    private void TabClick(PickupTypes type)
    {
        LeaveOffer();
        if (!_IsDispHashTagData)
        {
            IdolGaugeCtrl.SetActiveTicket(false);
            ShowLineup(true);
            CheckHashTagButton.SetActive(false);
            Gacha.Close();
            SetPickupType(type);
            RenderItems(_NowSelectPickupType);
            InitTebObjs();
            if (IsPromise)
                btnGacha.Owner.SetActive(false);
        }

        ShowCoordinateItemName("", isShown: true);
    }

    /// <summary>Closes the description, puts her own outfit back on, and forgets the offer.</summary>
    private void LeaveOffer()
    {
        OnClickCloseExplanation();
        Shop3D?.CoordResetAllForcibly();
        selectItem = null;
    }

    private void ShowLineup(bool isShown)
    {
        ShopUI.SetActive(isShown);
        ItemListFrame.SetActive(isShown);
    }

    private void SetPickupType(PickupTypes type)
    {
        tabList.ForEach(tab => tab.OnSetActive(tab.PickupType == type));
        btnGacha.OnSetActive(type == PickupTypes.GACHA);
        MarkLineUps(type);
        _NowSelectPickupType = type;
    }

    private void RenderItems(PickupTypes type)
    {
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
        var items = IsPromise
            ? _shopItemSetDataModels
            : _shopItemSetDataModels.FindAll(set => set.pickupTypes?.Contains(type) == true && set.sellType == SellType.NORMAL);
        _currentShowingShopItemSetDataModels = items.FindAll(set => set.IsNowSelling());

        PrePickupTypes = _currentPickupType;
        ScrollValList[PrePickupTypes] = ScrollValList.ContainsKey(PrePickupTypes) ? itemScroll.GetScrollVal() : 1;
        ScrollValList.TryAdd(type, 1);
        _currentPickupType = type;
        itemScroll.InitializeScroll(_currentShowingShopItemSetDataModels, OnShopItemClick, ScrollValList[type]);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
    }

    /// <summary>Hides what belonged to the offer that was selected, and unmarks it in the list.</summary>
    private void InitTebObjs()
    {
        _ItemInfoWindow.SetActive(false);
        _itemTools.SetActive(false);
        _BrandInfoWindow.SetActive(false);
        _hint.SetActive(true);
        m_EnterButton.Owner.SetActive(false);
        _selectingShopItemBaseDataModel = null;
        itemScroll.ResetSelectItem();
        itemScroll.RefreshActiveCellViews();
    }

    /// <summary>Redraws the visible tiles, whose marks may have changed.</summary>
    private void ItemListRefresh() => itemScroll.RefreshActiveCellViews();
}
