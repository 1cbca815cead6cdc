/*
 * Holds a draft of the search while the form is open. Init wires up the selection dialogs once,
 * and Open then copies the present search into the draft lists. Each dialog reports back through a
 * SetScan method, which replaces its list and redraws the summary. Searching hands the draft to
 * the screen's controller; closing puts back the keyword and the order, which live in the widgets.
 * Both ways out go through Leave.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>The form in which she narrows and orders her wardrobe. Nothing that she chooses counts until she searches.</summary>
public sealed partial class CoordinateSelectUIScanPopup : BaseBehaviour
{
    /// <summary>
    /// Taken from the tag dialog, so the number of chips in the form follows the dialog's constant.
    /// </summary>
    public const int SCAN_HASHTAG_MAX = ScanHashTagSelectDialog.SCAN_HASHTAG_MAX;

    private readonly List<CommonBrandIcon> m_ScanBrandIconList = [];
    private readonly Dictionary<CoordinateItemRarity, CommonCoordinateItemRarity> m_RarityIcons = [];
    private CoordSelectUIController? m_UIController;
    private List<string> m_NowSelectBrandIdList = [];
    private List<HashTagMasterDataModel> m_NowSelectHashTagList = [];
    private List<CoordinateItemRarity> m_NowSelectRarityList = [];
    /// <summary>
    /// The keyword and the order as they were at opening. The three lists need no such copy, since
    /// the next Open replaces them.
    /// </summary>
    private string m_ScanKeywordWhenOpen = "";
    private int m_SortValueWhenOpen;
    private float m_DefaultBrandTitleTextLocalPosY;
    private float m_LimitBrandTitleTextWorldPosY;

    /// <param name="isHashBlock">True when the screen brought no hash tags of its own, so that she may choose some.</param>
    public void Init(
        CoordSelectUIController screen, List<BrandMasterDataModel> possessBrandMasterList,
        List<HashTagMasterDataModel> possessHashMasterList, bool isHashBlock)
    {
        m_UIController = screen;
        m_BrandSelectDialog.Init(possessBrandMasterList, SetScanBrand);
        m_HashTagSelectDialog.Init(possessHashMasterList, SetScanHashTag);
        m_RaritySelectDialog.Init(SetScanRarity);
        // Both heights are measured here, once: where the title rests within its row, and the
        // world height of the keyword field, above which it may not rise.
        m_DefaultBrandTitleTextLocalPosY = m_BrandTitleTextTransform.AnchoredPosition.Y;
        m_LimitBrandTitleTextWorldPosY = m_ItemNameInputField.Owner.Position.Y;
        m_HashArea.Interactable = isHashBlock;
        // The badges must exist before Open, because SetScanRarity just switches those in
        // m_RarityIcons on and off.
        InitRarity();
    }

    public void Open(
        List<string> nowScanBrandIdList, List<HashTagMasterDataModel> nowScanHashTagList,
        List<CoordinateItemRarity> nowScanRarityList)
    {
        // A second call while the form is open is ignored; it would otherwise overwrite what she
        // has chosen so far.
        if (Owner.ActiveSelf)
            return;
        (m_NowSelectBrandIdList, m_NowSelectHashTagList, m_NowSelectRarityList) =
            ([.. nowScanBrandIdList], [.. nowScanHashTagList], [.. nowScanRarityList]);
        m_BrandSelectDialog.SetSelectingBrand(m_NowSelectBrandIdList);
        m_RaritySelectDialog.SetSelectingRarity(m_NowSelectRarityList);
        On();
        // The same methods serve as the dialogs' callbacks, so the form is drawn alike whether the
        // choice comes from the screen or from a dialog.
        SetScanBrand(m_NowSelectBrandIdList);
        SetScanHashTag(m_NowSelectHashTagList);
        SetScanRarity(m_NowSelectRarityList);
        (m_ScanKeywordWhenOpen, m_SortValueWhenOpen) = (m_ItemNameInputField.Text, m_SortDropDown.Value);
    }

    /// <summary>One badge for each rarity, of which those that she looks for show.</summary>
    private void InitRarity()
    {
        foreach (var rarity in Enum.GetValues<CoordinateItemRarity>())
        {
            // If Init runs again, the earlier badge goes first, so no rarity is shown twice.
            if (m_RarityIcons.Remove(rarity, out var old))
                old.Owner.Destroy();
            var icon = m_RarityPrefab.Clone(m_RarityObjParent.Owner);
            icon.SetRarity(rarity);
            m_RarityIcons[rarity] = icon;
        }
    }

    private void SetScanBrand(List<string> brandIdList)
    {
        m_NowSelectBrandIdList = [.. brandIdList];
        // Icons are reused: the list grows to the largest choice so far and does not shrink. After
        // five brands, a choice of two shows icons 0 and 1 and hides the other three.
        while (m_ScanBrandIconList.Count < m_NowSelectBrandIdList.Count)
            m_ScanBrandIconList.Add(m_BrandIconPrefab.Clone(m_ScanBrandRect.Owner));
        foreach (var (index, icon) in m_ScanBrandIconList.Index())
        {
            icon.Owner.SetActive(index < m_NowSelectBrandIdList.Count);
            if (index < m_NowSelectBrandIdList.Count)
                icon.SetBrand(MasterDataManager.Instance.GetBrandData(m_NowSelectBrandIdList[index]));
        }

        // The icons' grid carries its own margin above and below, so the area takes its height as it is; with no brand shown
        // the area keeps the height of its title.
        m_ScanBrandRect.Rebuild();
        m_BrandArea.Height = MathF.Max(RowHeight, m_ScanBrandRect.Box.Height);
        // The content is laid out again after the row has its new height, so that the form's
        // length follows it.
        m_ContentRect.Get<LayoutGroup>()?.Rebuild();
    }

    private void SetScanHashTag(List<HashTagMasterDataModel> scanList)
    {
        // A copy, so that later changes to the caller's list do not reach the draft.
        m_NowSelectHashTagList = [.. scanList];
        m_ScanHashTagSelectPopupOpenButton.SetActive(m_NowSelectHashTagList.Count == 0);
        CmnHashTag.Fill(m_SelectScanHashTagObjList, m_NowSelectHashTagList);
    }

    private void SetScanRarity(List<CoordinateItemRarity> rarityList)
    {
        m_NowSelectRarityList = [.. rarityList];
        foreach (var (rarity, icon) in m_RarityIcons)
            icon.Owner.SetActive(m_NowSelectRarityList.Contains(rarity));
    }

    private void OnClickBrandButton() => m_BrandSelectDialog.Open();

    private void OnClickRarityButton() => m_RaritySelectDialog.Open();

    /// <summary>
    /// The tag dialog is given the draft at each opening, while the brand and rarity dialogs got
    /// theirs in Open.
    /// </summary>
    private void OpenSearchHashTagSelect() => m_HashTagSelectDialog.Open(m_NowSelectHashTagList);

    private void OnSelectItemNameInputField() => m_BlockObject.SetActive(true);

    private void OnDeselectItemNameInputField() => m_BlockObject.SetActive(false);

    private void OnClick_SearchButton() => Debounce(() =>
    {
        // The draft lists themselves are handed over. The methods here replace them and do not
        // edit them, so the next visit to the form leaves these as they are.
        m_UIController!.SetSearchData(
            m_NowSelectBrandIdList, m_NowSelectHashTagList, m_NowSelectRarityList, m_ItemNameInputField.Text,
            m_SortDropDown.Value);
        Leave();
    });

    private void OnClick_CloseButton() => Debounce(() =>
    {
        (m_ItemNameInputField.Text, m_SortDropDown.Value) = (m_ScanKeywordWhenOpen, m_SortValueWhenOpen);
        Leave();
    });

    /// <summary>
    /// The title is placed again right after the scroll position is reset, so the next opening does
    /// not find it where the old scroll had held it.
    /// </summary>
    private void Leave()
    {
        m_UIController!.ReturnBeforeSelectTab();
        m_ScrollRect.VerticalPosition = 1;
        OnScrollViewValueChanged();
        Off();
    }

    /// <summary>The brands' title scrolls with the form, but never rises above where the keyword field starts.</summary>
    private void OnScrollViewValueChanged()
    {
        // The title goes back to its resting place in the row before it is measured. Otherwise an
        // earlier correction would count as its place, and it would stay too low when she scrolls
        // back.
        m_BrandTitleTextTransform.AnchoredPosition =
            m_BrandTitleTextTransform.AnchoredPosition with { Y = m_DefaultBrandTitleTextLocalPosY };
        // World heights grow upwards. With the limit at 500, a title that would stand at 530 has a
        // rise of 30 and is set to 500; at 480 the rise is -20 and it stays.
        var rise = m_BrandTitleTextTransform.Owner.Position.Y - m_LimitBrandTitleTextWorldPosY;
        if (rise > 0)
        {
            var lowered = m_BrandTitleTextTransform.Owner.Position with { Y = m_LimitBrandTitleTextWorldPosY };
            m_BrandTitleTextTransform.Owner.Position = lowered;
        }
    }
}
