namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>The hash tags of the pieces that the player owns.</summary>
public sealed class HashTagView : ListPage
{
    private RecyclingList _scroller = null!;
    private CmnHashTag _chip = null!;
    private List<CoordinateItemsDataModel> _items = [];
    private HashTagCategory _currentHashTagCategory;
    private (Action Back, Action Profile, Action? Glossfeed, Action Activity)? _exits;

    // The opener's way to a category, through its own gate; without one a tab changes it at once.
    private Action<int>? _selectCategory;
    private CmnButton _backButton = null!;
    private CmnButton _profileButton = null!;
    private CmnButton _activityButton = null!;
    private CmnButton _glossfeedButton = null!;

    public static HashTagView Layout() => Ui.Group("HashTagView").Hidden().As<HashTagView>(view =>
    [
        Ui.Backdrop(Icon.Tag, Tone.Mint, Tone.Sky),
        Ui.Blocker("Cover"),
        Ui.Tabs("Categories", 176, "すべて", "トップス", "ボトムス", "シューズ", "ヘアアクセ", "マイキャラ").At(Anchor.Centre, 0, 216)
            .Set(tabs => tabs.Owner.Require("Tab1").Require<Toggle>().IsOn = true)
            .OnChange(view, static (v, tab) => (v._selectCategory ?? v.OnTapCategoryButton)(tab)),
        Ui.Card("Sheet", 1096, 504).At(Anchor.Centre, 0, -80)
            .With(view._scroller = Ui.List("Tags", 1056, 464, columns: 3)),
        Ui.Header("ハッシュタグ", view._backButton = Ui.Back().Cmn(SE.BACK), Icon.Tag),
        PageMenu.Row("Menu",
            view._profileButton = PageMenu.Profile().Cmn(SE.OK),
            view._activityButton = PageMenu.Activity().Cmn(SE.OK),
            view._glossfeedButton = PageMenu.Feed().Cmn(SE.OK)),
    ]).Set(view => view._chip = CmnHashTag.Layout(width: 328, height: 50));

    protected override IEnumerable<(CmnButton Button, Action Leave)> Exits =>
    [
        (_backButton, () => _exits?.Back()),
        (_profileButton, OnClickProfileButton),
        (_activityButton, OnClickActivityButton),
        (_glossfeedButton, OnClickGlossfeedButton),
    ];

    /// <summary>Each tag once: gold, then silver, then bronze.</summary>
    public static List<HashTagMasterDataModel> Ordered(IEnumerable<HashTagMasterDataModel> tags) =>
        [.. tags.DistinctBy(tag => tag.id).OrderByDescending(tag => tag.hashType).ThenBy(tag => tag.id, StringComparer.Ordinal)];

    /// <param name="selectCategory">Given the tab's place when one is picked; it is to call <see cref="OnTapCategoryButton"/>.</param>
    public async Task OpenHashtagList(
        Previous previous, Action back, Action profile, Action? glossfeed, Action activity, Action? opened = null,
        Action<int>? selectCategory = null)
    {
        (_previous, _exits, _selectCategory) = (previous, (back, profile, glossfeed, activity), selectCategory);
        _items = await Connecting.While(Sys.Repository.GetCoordinateItemDataModels()) ?? [];
        On();
        Render();
        opened?.Invoke();
        GM.PlaySE(SE.PANEL_01);
        await AddEvent();
    }

    private void Render()
    {
        var tags = MasterDataManager.Instance.GetHashTags(_items.Select(item => item.coordinateItemId).Where(IsInCategory));
        _scroller.Show(_chip, Ordered(tags), static (chip, tag) => chip.Init(tag));
    }

    private bool IsInCategory(string itemId) => (_currentHashTagCategory, MasterDataManager.Instance.GetCoordinateType(itemId))
        is (HashTagCategory.None, _)
        or (HashTagCategory.Tops, CoordinateType.TOPS)
        or (HashTagCategory.Bottoms, CoordinateType.BOTTOMS)
        or (HashTagCategory.Shoes, CoordinateType.SHOES)
        or (HashTagCategory.HairAcce, CoordinateType.HAIR_ACCESSORY);

    /// <summary>Shows the tags of the category of that tab, 1 for all of them.</summary>
    public void OnTapCategoryButton(int tab)
    {
        var category = (HashTagCategory)(tab - 1);
        if (category == _currentHashTagCategory)
            return;
        _currentHashTagCategory = category;
        Render();
        GM.PlaySE(SE.SELECT_01);
    }

    /// <summary>Leaves the closing to the opener: runs its action, when there is one.</summary>
    public static void CloseHashtagList(Action? action) => action?.Invoke();

    // The list shows tags, which the player cannot delete from here.
    public static void DeleteHashtagItem()
    {
    }

    private void OnClickProfileButton()
    {
        _exits?.Profile();
        OnOff(_previous != Previous.Profile);
    }

    private void OnClickGlossfeedButton()
    {
        _exits?.Glossfeed?.Invoke();
        OnOff(_previous != Previous.Glossfeed);
    }

    private void OnClickActivityButton()
    {
        _exits?.Activity();
        Off();
    }
}
