/*
 * Fills the item list for the open tab and puts on her what is tapped in it. InitLineup must run
 * first: it builds the wardrobe from her items and the exchange offers, sets the search's starting
 * conditions, and picks and blocks tabs according to the scene's mode. From then on ChangeItemTab
 * leads either to a dialog, for tags and search, or to UpdateItemLineup, which searches the
 * wardrobe with the current conditions and hands the result to ShowLineup. A tapped cell goes
 * through OnClick_SelectedItemButton to ModelSet or TryOn, which change the outfit she wears.
 */
namespace Vellica.Game.Scenes.Outfits;

// The tabs, the list under them, the search's conditions, and trying on from the list.
public sealed partial class CoordSelectUIController
{
    /// <summary>The cell that is framed as chosen. A cell puts itself here when it is selected.</summary>
    public static SelectCoordItemBase? s_CurrentSelectedObj;

    /// <summary>
    /// Null until InitLineup; UpdateItemLineup relies on it being there.
    /// </summary>
    private Wardrobe? _wardrobe;
    /// <summary>
    /// Each search fills one of these two lists and empties the other, depending on whether the set
    /// tab is open.
    /// </summary>
    private List<WardrobeEntry> m_SearchItemDataList = [];
    private List<WardrobeEntry> m_SearchSetItemDataList = [];

    // The search's conditions; at first every brand and rarity of hers, and the tags that the screen was sent with.
    private List<string> m_ScanBrandIdList = [];
    private List<HashTagMasterDataModel> m_ScanHashTags = [];
    private List<CoordinateItemRarity> m_ScanRarity = [];
    private string[] m_ScanKeywordList = [];
    private OutfitSort m_Sort;
    /// <summary>
    /// The number of brands at the start, against which SetSearchData tells whether the brand
    /// choice was narrowed.
    /// </summary>
    private int m_PossessBrandCount;
    private bool m_IsSearchFilter;

    // The tab whose list is shown, which stays while the last two tabs have their dialogs open.
    private ItemTab m_ActiveTab;
    /// <summary>
    /// Where closing the tag dialog or the search popup leads back to. UpdateItemLineup sets it
    /// together with m_ActiveTab; ChangeItemTab sets it to the tab being left when one of the two
    /// dialogs opens.
    /// </summary>
    private ItemTab m_ReturnTab;
    /// <summary>
    /// True while UpdateItemLineup works, so that a tab change set off from within it is ignored.
    /// </summary>
    private bool _isLoadingCoordinate;

    private CoordinateType ActiveType => TypeOf(m_ActiveTab);

    /// <summary>Takes the search popup's conditions; the list follows when the popup goes back to its tab.</summary>
    public void SetSearchData(
        List<string> scanBrands, List<HashTagMasterDataModel> scanHashTags, List<CoordinateItemRarity> scanRarity,
        string scanKeyword, int sort)
    {
        (m_ScanBrandIdList, m_ScanHashTags, m_ScanRarity) = ([.. scanBrands], [.. scanHashTags], [.. scanRarity]);
        m_ScanKeywordList = OutfitSearch.SplitKeywords(scanKeyword);
        // Compares the number of brands, not which they are: with 12 brands at the start, choosing
        // 11 turns the filter on, and choosing all 12 without tags or keywords turns it off.
        m_IsSearchFilter = m_ScanBrandIdList.Count != m_PossessBrandCount || m_ScanHashTags.Count > 0 || m_ScanKeywordList.Length > 0;
        // A sort number out of range goes to the nearest end, so -1 becomes 0. GetDesc is the
        // upper limit, so a sort order numbered above it could not be reached.
        m_Sort = (OutfitSort)Math.Clamp(sort, 0, (int)OutfitSort.GetDesc);
        Log.Info(m_Sort.ToString());
    }

    public void ReturnBeforeSelectTab() => ChangeItemTab(m_ReturnTab);

    /// <summary>
    /// The clothing tabs run in the order of CoordinateType from SET on, so the tab's number is the
    /// offset. Reordering either enum alone would list the wrong kind.
    /// </summary>
    private static CoordinateType TypeOf(ItemTab tab) => CoordinateType.SET + (int)tab;

    private void InitLineup(List<CoordinateItemsDataModel> items, List<HashTagMasterDataModel> tags)
    {
        var dressCode = SceneCoordSelect.DressCodeId;
        // A favourite is chosen without exchange offers in the list.
        var offers = IsFavouriteMode ? [] : Master.GetAllAvailableExchangeCoordinateItemMaster();
        _wardrobe = new Wardrobe(items, offers, dressCode, ServerTime.Now);
        var givenTags = SceneCoordSelect.SearchHashTagIds;
        // The wardrobe must exist by now, as the popup's brands come from it.
        m_ScanPopup.Init(this, _wardrobe.Brands, tags, isHashBlock: givenTags.Count == 0);
        m_ScanBrandIdList = _wardrobe.Brands.ConvertAll(brand => brand.id);
        m_PossessBrandCount = m_ScanBrandIdList.Count;
        m_ScanRarity = [.. Enum.GetValues<CoordinateItemRarity>()];
        m_ItemScroller.SetListItemClickEvent(OnClick_SelectedItemButton);

        foreach (var tab in Tabs)
            tab.UnSelect();
        m_ActiveTab = ItemTab.COORDE_SET;
        var mode = SceneCoordSelect.SceneMode;
        // A favourite is one item, so sets are blocked. The outfit starts empty and the present
        // favourite goes on with its own type, so it is shown even if it is not a top, the kind of
        // the tab that opens.
        if (IsFavouriteMode)
        {
            Tabs[(int)ItemTab.COORDE_SET].Block();
            m_ActiveTab = ItemTab.COORDE_TOP;
            TryOn(new WearingCoordinate());
            if (ChosenItem is { } favourite)
                ModelSet(favourite, favourite.coordinateType);
        }
        else if (mode == SceneCoordSelect.Mode.SelectTops)
        {
            m_ActiveTab = ItemTab.COORDE_TOP;
        }
        else if (mode is SceneCoordSelect.Mode.PromisePreparation or SceneCoordSelect.Mode.SearchHashTags)
        {
            // The dress code fixes the tops, so their tab is blocked; if it is a dress, the
            // bottoms go with it.
            if (mode == SceneCoordSelect.Mode.PromisePreparation && dressCode != "")
            {
                Tabs[(int)ItemTab.COORDE_TOP].Block();
                if (ItemDef.IsDress(Master.GetCoordinateItemData(dressCode)))
                    Tabs[(int)ItemTab.COORDE_BOTTOM].Block();
            }

            m_ScanHashTags.AddRange(Master.GetHashTagDataList(givenTags));
        }

        Tabs[(int)m_ActiveTab].Select();
        m_ReturnTab = m_ActiveTab;
        UpdateItemLineup(m_ActiveTab);
    }

    private void OnClick_ChengeItemTabButton(ItemTab tab)
    {
        GM.PlaySE(SE.SELECT_03);
        ChangeItemTab(tab);
    }

    private void ChangeItemTab(ItemTab tab)
    {
        if (_isLoadingCoordinate)
            return;
        // Must be read before the buttons are cleared; -1 means that none was selected.
        var before = Array.FindIndex(Tabs, button => button.IsSelect());
        foreach (var button in Tabs)
            button.UnSelect();
        // Applies to leaving a clothing tab. Coming back from tags or search skips it, since it
        // already ran on the way in.
        if (before is >= 0 and <= (int)ItemTab.COORDE_HEAD)
            ReturnToBeforeCoordinate();
        m_ItemName.Text = "";
        Tabs[(int)tab].Select();
        if (tab == ItemTab.COORDE_HASH)
        {
            // Going from shoes to tags stores shoes here, and closing the dialog reopens the shoes
            // list.
            m_ReturnTab = before >= 0 ? (ItemTab)before : m_ActiveTab;
            OnClick_ChengeHaveHashTag();
        }
        else if (tab == ItemTab.COORDE_SEARCH)
        {
            m_ReturnTab = before >= 0 ? (ItemTab)before : m_ActiveTab;
            // Unlike the tag tab, search becomes the active tab itself, so m_ReturnTab alone
            // remembers the list to go back to.
            m_ActiveTab = ItemTab.COORDE_SEARCH;
            m_ScanPopup.Open(m_ScanBrandIdList, m_ScanHashTags, m_ScanRarity);
        }
        else
        {
            UpdateItemLineup(tab);
        }

        CheckExchangeButton();
    }

    private void OnClick_ChengeHaveHashTag() => m_HaveHashTagDialog.SetActive(true);

    private void OnClick_CloseHaveHashTag()
    {
        m_HaveHashTagDialog.SetActive(false);
        ReturnBeforeSelectTab();
    }

    private void UpdateItemLineup(ItemTab tab)
    {
        m_ActiveTab = m_ReturnTab = tab;
        _isLoadingCoordinate = true;
        // Built anew for each listing, so conditions taken by SetSearchData apply from the next
        // tab change on.
        var search = new OutfitSearch(m_ScanBrandIdList, m_ScanHashTags, m_ScanRarity, m_ScanKeywordList, m_Sort);
        var found = _wardrobe!.Find(ActiveType, search);
        var isSet = tab == ItemTab.COORDE_SET;
        (m_SearchItemDataList, m_SearchSetItemDataList) = (isSet ? [] : found, isSet ? found : []);
        ShowLineup();
        _isLoadingCoordinate = false;
    }

    private void ShowLineup()
    {
        if (m_ActiveTab == ItemTab.COORDE_SET)
        {
            m_ItemScroller.SetDisplaySetItemList(m_SearchSetItemDataList.ConvertAll(entry => entry.Set!));
            m_ItemName.Text = "";
        }
        else
        {
            // The null cell at the head of the hair accessories lets her take the accessory off;
            // clothes have no such cell.
            var emptyFirst = m_ActiveTab == ItemTab.COORDE_HEAD && !IsFavouriteMode;
            List<CoordinateItemMasterDataModel?> cells = emptyFirst ? [null] : [];
            cells.AddRange(m_SearchItemDataList.Select(entry => entry.Lead));
            var chosen = IsFavouriteMode ? ChosenItem : m_NewCoordinateItem[ActiveType];
            m_ItemScroller.SetDisplayItemList(cells, chosen?.filename ?? "", emptyFirst);
            m_ItemName.Text = ItemLabel();
        }

        m_MissingInfoText.SetActive(m_ItemScroller.GetNumberOfCells() == 0);
    }

    /// <summary>The name of what she has on from the active tab; missing clothes are lesson wear, and a dress has no bottoms.</summary>
    private string ItemLabel()
    {
        if (IsFavouriteMode)
            return ChosenItem?.name ?? "";
        var dress = ItemDef.IsDress(m_NewCoordinateItem.tops);
        return (ActiveType switch
        {
            CoordinateType.TOPS => m_NewCoordinateItem.tops ?? ItemDef.LessonTops,
            CoordinateType.BOTTOMS when dress => null,
            CoordinateType.BOTTOMS => m_NewCoordinateItem.bottoms ?? ItemDef.LessonBottoms,
            CoordinateType.SHOES => m_NewCoordinateItem.shoes ?? ItemDef.LessonShoes,
            _ => m_NewCoordinateItem.hairAccessory,
        })?.name ?? "";
    }

    /// <summary>Names and frames what she has on from the active tab again, as after a tab change.</summary>
    private void ShowChoice()
    {
        // Missing clothes are looked up as lesson wear here, so the lesson piece is named and
        // framed, whereas ShowLineup frames nothing for them.
        var item = IsFavouriteMode ? ChosenItem : m_NewCoordinateItem.WithLessonWear()[ActiveType];
        m_ItemName.Text = item?.name ?? "";
        m_ItemScroller.OnClickListItem(item?.filename ?? "");
        m_ItemScroller.Scroller.RefreshCells();
    }

    private void OnClick_SelectedItemButton(SelectCoordItemBase cell)
    {
        // The old cell is released first, because Selected puts the new cell into the same static
        // field.
        s_CurrentSelectedObj?.UnSelected();
        cell.Selected(isPlaySe: true);

        // A favourite is shown by itself, over lesson wear.
        if (IsFavouriteMode)
            TryOn(new WearingCoordinate());

        if (cell.CoordinateItemSetMasterDataModel is { } set)
        {
            m_ItemName.Text = set.name;
            m_ItemScroller.OnClickListItem(set.filename);
            // A set is remembered by the id of its tops.
            NowSelectCoordinateItemId = set.topsId;
            TryOn(WearingCoordinate.CollectiveSetting(set));
        }
        else if (cell.CoordinateItemMasterDataModel is { } item)
        {
            m_ItemScroller.OnClickListItem(item.filename);
            m_ItemName.Text = item.name;
            NowSelectCoordinateItemId = item.id;
            // Empty for an item without an exchange offer. CheckExchangeButton runs at the end,
            // once the ids are up to date.
            m_SelectExchangeCoordId = item.exchangeData?.exchangeItemCoordinateItemId ?? "";
            ModelSet(item, ActiveType);
        }
        else
        {
            // The empty cell: no frame, no name and no ids, and the hair accessory comes off.
            m_ItemScroller.OnClickListItem("");
            m_ItemName.Text = NowSelectCoordinateItemId = m_SelectExchangeCoordId = "";
            ModelSet(null, CoordinateType.HAIR_ACCESSORY);
        }

        CheckExchangeButton();
    }
}
