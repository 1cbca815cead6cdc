/*
 * Builds the search form's widgets and stores in fields those that the rest of the class works on.
 * Layout makes the dialog, the typing blocker and the three selection dialogs, and calls Rows for
 * the scrolling part: keyword, hash tags, rarities and brands. Taps go to the handlers in the
 * class's other half, which also fill the summaries. The popup starts hidden, and Init must run
 * before it is opened.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

public sealed partial class CoordinateSelectUIScanPopup
{
    /// <summary>
    /// Also the least height of the brand row, which SetScanBrand makes taller when the icons need
    /// it.
    /// </summary>
    private const float RowHeight = 72;
    /// <summary>
    /// Shared by the titles and by what stands beside them: the keyword field and the tappable
    /// areas start at this offset, so a change moves both together.
    /// </summary>
    private const float TitleWidth = 216;
    private const float AreaPadding = 12;

    /// <summary>
    /// Filled by Chip while Rows builds the tag row. Its length sets how many chips there are, and
    /// SetScanHashTag hands the whole array to CmnHashTag.Fill.
    /// </summary>
    private readonly CmnHashTag[] m_SelectScanHashTagObjList = new CmnHashTag[SCAN_HASHTAG_MAX];
    private ScrollView m_ScrollRect = null!;
    private UiRect m_ContentRect = null!;
    private TextField m_ItemNameInputField = null!;
    private SceneObject m_BlockObject = null!;
    private CoordinateSortDropdown m_SortDropDown = null!;
    private Button m_HashArea = null!;
    /// <summary>
    /// A prompt label inside the tag area, not a button: the tap is taken by m_HashArea around it.
    /// It shows while no tag is chosen.
    /// </summary>
    private SceneObject m_ScanHashTagSelectPopupOpenButton = null!;
    private LineLayout m_RarityObjParent = null!;
    private CommonCoordinateItemRarity m_RarityPrefab = null!;
    /// <summary>
    /// The whole brand row, title included, and not just the tappable area, so that setting its
    /// height pushes the form's content along.
    /// </summary>
    private UiRect m_BrandArea = null!;
    private UiRect m_BrandTitleTextTransform = null!;
    private GridLayout m_ScanBrandRect = null!;
    private CommonBrandIcon m_BrandIconPrefab = null!;
    private ScanBrandSelectDialog m_BrandSelectDialog = null!;
    private ScanRaritySelectDialog m_RaritySelectDialog = null!;
    private ScanHashTagSelectDialog m_HashTagSelectDialog = null!;

    public static CoordinateSelectUIScanPopup Layout() => Ui.Group("Search").As<CoordinateSelectUIScanPopup>(popup =>
    [
        Ui.Dialog("Form", "コーデをさがす", 1080, 584,
            popup.m_ScrollRect = popup.Rows().At(Anchor.Top, 8, -56),
            Ui.Sign("SortIcon", Icon.Sort, 36, Tone.Lavender.Deep).At(Anchor.BottomLeft, 48, 50),
            popup.m_SortDropDown = CoordinateSortDropdown.Layout(264).At(Anchor.BottomLeft, 96, 40),
            Ui.Footer(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(popup, static p => p.OnClick_CloseButton()),
                Ui.Yes("さがす").Cmn(SE.OK).OnClick(popup, static p => p.OnClick_SearchButton()))
                    .At(Anchor.BottomRight, -48, 32)),
        Ui.Blocker("Typing").Hidden().Keep(out popup.m_BlockObject),
        popup.m_BrandSelectDialog = ScanBrandSelectDialog.Layout(),
        popup.m_RaritySelectDialog = ScanRaritySelectDialog.Layout(),
        popup.m_HashTagSelectDialog = ScanHashTagSelectDialog.Layout(),
    ]).Hidden().Set(popup =>
    {
        // This step comes after the tree is built, because it reads m_ScrollRect, which the tree
        // assigns.
        popup.m_ContentRect = popup.m_ScrollRect.Content;
        // The two templates are not placed in the form. SetScanBrand and InitRarity clone them
        // into the icon grid and the rarity row.
        popup.m_BrandIconPrefab = CommonBrandIcon.Layout();
        popup.m_RarityPrefab = CommonCoordinateItemRarity.Layout(96);
    });

    /// <summary>
    /// The text starts at 52, which leaves 8 after the 44 wide icon. The title hangs from the top
    /// left, so it stays at the top of the brand row when that grows.
    /// </summary>
    private static UiRect Title(string text, Icon icon) => Ui.Group("Title", TitleWidth, RowHeight,
        Ui.Icon("Icon", icon, 44).At(Anchor.Left),
        Ui.Label("Text", text, Theme.StrongLeft with { Size = 24 }).Fill(52, 0, 0, 0)).At(Anchor.TopLeft);

    private static UiRect Row(string name, UiRect title, UiNode body) => Ui.Group(name, 0, RowHeight, title, body).FillAcross();

    /// <summary>
    /// The summary is what the area shows of the present choice; the tap on the area opens the
    /// dialog that changes it.
    /// </summary>
    private static Button Area(string name, params ReadOnlySpan<UiNode> summary) =>
        Ui.Well(name, 0, 0).Fill(TitleWidth, 0, 0, 0).Tappable().Cmn(SE.OK).With(summary)
            .With(Ui.Sign("Arrow", Icon.Next, 24, Tone.Pink.Main).At(Anchor.Right, -12));

    /// <summary>
    /// The fields are assigned in passing, as the rows are made. The static handlers cannot capture
    /// the popup, so it is handed to them as an argument.
    /// </summary>
    private ScrollView Rows() => Ui.Scroll("Rows", 1008, 400,
        Row("Name", Title("アイテム名", Icon.Search),
            m_ItemNameInputField = Ui.TextField("Keyword", "なまえの いちぶを いれてね").FillAcross(TitleWidth)
                .OnEndEdit(this, static (popup, _) => popup.OnDeselectItemNameInputField())
                .Set(field => field.Focused.Bind(this, static (popup, _) => popup.OnSelectItemNameInputField()))),
        Row("Tags", Title("ハッシュタグ", Icon.Tag), m_HashArea = Area("HashArea",
                Ui.Label("Prompt", "タップして えらぶ", Theme.Caption).Keep(out m_ScanHashTagSelectPopupOpenButton),
                Ui.Row("Chips", 4, [.. Enumerable.Range(0, m_SelectScanHashTagObjList.Length).Select(Chip)])
                    .At(Anchor.Left, AreaPadding))
            .OnClick(this, static popup => Debounce(popup.OpenSearchHashTagSelect))),
        Row("Rarities", Title("レアリティ", Icon.Star),
            Area("RarityArea", m_RarityObjParent = Ui.Row("Icons", 16).At(Anchor.Left, AreaPadding))
                .OnClick(this, static popup => Debounce(popup.OnClickRarityButton))),
        m_BrandArea = Row("Brands", m_BrandTitleTextTransform = Title("ブランド", Icon.Crown),
            Area("BrandArea", m_ScanBrandRect = Ui.Grid("Icons", 7, 88, 88).Set(grid => grid.Padding = new Insets(0, AreaPadding)).At(Anchor.Left, AreaPadding))
                .OnClick(this, static popup => Debounce(popup.OnClickBrandButton))))
        .Set(view => view.Scrolled.Bind(this, static (popup, _) => popup.OnScrollViewValueChanged()));

    /// <summary>
    /// The spread in Rows runs this at once for each index, so the array has no gaps by the time
    /// the form is filled.
    /// </summary>
    private UiNode Chip(int index) => m_SelectScanHashTagObjList[index] = CmnHashTag.Layout(width: 138);
}
