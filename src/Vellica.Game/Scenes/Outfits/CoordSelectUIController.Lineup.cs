namespace Vellica.Game.Scenes.Outfits;

// The tabs, the list under them, and trying on from it.
public sealed partial class CoordSelectUIController
{
    private Wardrobe? _wardrobe;
    private OutfitSearch _search = new([], [], []);
    private List<WardrobeEntry> _lineup = [];

    // The tab whose list is shown, which stays while the last two tabs have their dialogs open.
    private ItemTab m_ActiveTab;

    private CoordinateType ActiveType => TypeOf(m_ActiveTab);

    public void SetSearchData(OutfitSearch search)
    {
        _search = search;
        Log.Info(search.Sort.ToString());
    }

    public void ReturnBeforeSelectTab() => ChangeItemTab(m_ActiveTab);

    private static CoordinateType TypeOf(ItemTab tab) => CoordinateType.SET + (int)tab;

    private void InitLineup(List<CoordinateItemsDataModel> items, List<HashTagMasterDataModel> tags)
    {
        var dressCode = SceneCoordSelect.DressCodeId;
        var offers = IsFavouriteMode ? [] : Master.GetAllAvailableExchangeCoordinateItemMaster();
        _wardrobe = new Wardrobe(items, offers, dressCode, ServerTime.Now);
        var givenTags = IsFavouriteMode || SceneCoordSelect.SceneMode == SceneCoordSelect.Mode.SelectTops
            ? []
            : Master.GetHashTagDataList(SceneCoordSelect.SearchHashTagIds);
        _search = new([.. _wardrobe.Brands.Select(brand => brand.id)], givenTags, [.. Enum.GetValues<CoordinateItemRarity>()]);
        m_ScanPopup.Init(this, _wardrobe.Brands, tags, canChooseTags: SceneCoordSelect.SearchHashTagIds.Count == 0);
        m_ItemScroller.SetListItemClickEvent(OnClick_SelectedItemButton);

        if (IsFavouriteMode)
        {
            Tabs[(int)ItemTab.COORDE_SET].Block();
            TryOn(ChosenItem is { } favourite ? new WearingCoordinate().With(favourite.coordinateType, favourite) : new());
        }
        else if (IsForPromise && dressCode != "")
        {
            Tabs[(int)ItemTab.COORDE_TOP].Block();
            if (ItemDef.IsDress(Master.GetCoordinateItemData(dressCode)))
                Tabs[(int)ItemTab.COORDE_BOTTOM].Block();
        }

        var startsOnTops = IsFavouriteMode || SceneCoordSelect.SceneMode == SceneCoordSelect.Mode.SelectTops;
        ChangeItemTab(startsOnTops ? ItemTab.COORDE_TOP : ItemTab.COORDE_SET);
    }

    private void OnClick_ChengeItemTabButton(ItemTab tab)
    {
        GM.PlaySE(SE.SELECT_03);
        ChangeItemTab(tab);
    }

    private void ChangeItemTab(ItemTab tab)
    {
        ReturnToBeforeCoordinate();
        foreach (var (index, button) in Tabs.Index())
            button.SetSelected(index == (int)tab);
        m_ItemName.Text = "";
        if (tab == ItemTab.COORDE_HASH)
            m_HaveHashTagDialog.SetActive(true);
        else if (tab == ItemTab.COORDE_SEARCH)
            m_ScanPopup.Open(_search);
        else
            UpdateItemLineup(tab);
        CheckExchangeButton();
    }

    private void OnClick_CloseHaveHashTag()
    {
        m_HaveHashTagDialog.SetActive(false);
        ReturnBeforeSelectTab();
    }

    private void UpdateItemLineup(ItemTab tab)
    {
        m_ActiveTab = tab;
        ShowLineup(_wardrobe!.Find(ActiveType, _search));
    }

    private void ShowLineup(List<WardrobeEntry> lineup)
    {
        _lineup = lineup;
        m_ItemScroller.SetDisplayItemList(lineup, m_ActiveTab == ItemTab.COORDE_HEAD && !IsFavouriteMode);
        ShowChoice();
    }

    /// <summary>Names and frames what she has on from the active tab.</summary>
    private void ShowChoice()
    {
        var item = IsFavouriteMode ? ChosenItem : SelectCoordinateItem.WithLessonWear()[ActiveType];
        m_ItemName.Text = item?.name ?? "";
        m_ItemScroller.Select(item?.filename);
    }

    /// <param name="entry">Null for the cell that takes her hair accessory off.</param>
    private void OnClick_SelectedItemButton(WardrobeEntry? entry)
    {
        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        m_ItemScroller.Select(entry?.Filename ?? "");
        m_ItemName.Text = entry?.Name ?? "";
        NowSelectCoordinateItemId = entry?.Lead?.id ?? "";

        // A favourite is shown by itself, over lesson wear.
        var under = IsFavouriteMode ? new WearingCoordinate() : SelectCoordinateItem;
        TryOn(entry?.Set is { } set ? WearingCoordinate.Of(set) : under.With(ActiveType, entry?.Lead));
        CheckExchangeButton();
    }
}
