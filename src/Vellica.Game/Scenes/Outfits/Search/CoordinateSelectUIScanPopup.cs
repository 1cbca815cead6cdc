namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>The form in which she narrows and orders her wardrobe. Nothing that she chooses counts until she searches.</summary>
public sealed partial class CoordinateSelectUIScanPopup : BaseBehaviour
{
    private static readonly CoordinateItemRarity[] Rarities = Enum.GetValues<CoordinateItemRarity>();

    private CoordSelectUIController? m_UIController;
    private List<BrandMasterDataModel> _brands = [];
    private OutfitSearch _draft = new([], [], []);

    public void Init(
        CoordSelectUIController screen, List<BrandMasterDataModel> brands, List<HashTagMasterDataModel> tags, bool canChooseTags)
    {
        (m_UIController, _brands) = (screen, brands);
        m_HashArea.Interactable = canChooseTags;
        m_HashTagSelectDialog.Init(tags, chosen => Show(_draft with { HashTags = chosen }));
        foreach (var brand in brands)
        {
            CommonBrandIcon.Layout().In(m_ScanBrandRect).SetBrand(brand);
            m_BrandSelectDialog.Add(brand.id, CommonBrandIcon.Layout(88).At(Anchor.Top, 0, -8).Set(icon => icon.SetBrand(brand)),
                Ui.Label("Name", brand.name, Theme.Strong with { Size = 20, Wrap = false }).Sized(148, 28)
                    .At(Anchor.Bottom, 0, 10));
        }

        foreach (var rarity in Rarities)
        {
            CommonCoordinateItemRarity.Layout(96).In(m_RarityObjParent).SetRarity(rarity);
            m_RaritySelectDialog.Add(rarity.ToString(),
                CommonCoordinateItemRarity.Layout(128).Set(icon => icon.SetRarity(rarity)));
        }
    }

    public void Open(OutfitSearch search)
    {
        if (Owner.ActiveSelf)
            return;
        (m_ItemNameInputField.Text, m_SortDropDown.Sort) = (search.Text, search.Sort);
        On();
        Show(search);
    }

    private void Show(OutfitSearch draft)
    {
        _draft = draft;
        foreach (var (index, brand) in _brands.Index())
            m_ScanBrandRect.Owner.Children[index].SetActive(draft.BrandIds.Contains(brand.id));
        foreach (var (index, rarity) in Rarities.Index())
            m_RarityObjParent.Owner.Children[index].SetActive(draft.Rarities.Contains(rarity));
        CmnHashTag.Fill(m_SelectScanHashTagObjList, draft.HashTags);
        m_ScanHashTagSelectPopupOpenButton.SetActive(draft.HashTags.Count == 0);
        m_ScanBrandRect.Rebuild();
        m_BrandArea.Height = MathF.Max(RowHeight, m_ScanBrandRect.Box.Height + (2 * AreaPadding));
    }

    private void OnClickBrandButton() => m_BrandSelectDialog.Open(
        index => _draft.BrandIds.Contains(_brands[index].id),
        isTicked => Show(_draft with { BrandIds = [.. _brands.Where((_, index) => isTicked(index)).Select(brand => brand.id)] }));

    private void OnClickRarityButton() => m_RaritySelectDialog.Open(
        index => _draft.Rarities.Contains(Rarities[index]),
        isTicked => Show(_draft with { Rarities = [.. Rarities.Where((_, index) => isTicked(index))] }));

    private void OpenSearchHashTagSelect() => m_HashTagSelectDialog.Open(_draft.HashTags);

    private void OnClick_SearchButton()
    {
        m_UIController!.SetSearchData(_draft with { Text = m_ItemNameInputField.Text, Sort = m_SortDropDown.Sort });
        Close();
    }

    private void Close()
    {
        m_UIController!.ReturnBeforeSelectTab();
        m_ScrollRect.VerticalPosition = 1;
        Off();
    }

    /// <summary>The brands' title scrolls with the form, but stays in view while their area does.</summary>
    private void OnScrollViewValueChanged()
    {
        var hidden = m_ScrollRect.Content.Height - m_BrandArea.Height - m_ScrollRect.Offset.Y;
        m_BrandTitle.AnchoredPosition = m_BrandTitle.AnchoredPosition with { Y = MathF.Min(0, hidden) };
    }
}
