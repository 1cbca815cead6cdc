using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Scenes.Outfits.Search;
using Vellica.Game.Scenes.Outfits.Lists;
using Vellica.Game.Scenes.Coordinate.Widgets;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Outfits;

/// <summary>The dressing room's lists and search dialogs, built alone and tapped.</summary>
public sealed class OutfitWidgetTests : BackendTest
{
    // Made after the base has set up the world, which would otherwise sweep it away.
    private readonly SceneObject _screen;

    private Action? _restore;

    public OutfitWidgetTests() => _screen = new SceneObject("Screen");

    public override void Dispose()
    {
        _restore?.Invoke();
        base.Dispose();
    }

    private static HashTagMasterDataModel Tag(int id) => new() { id = $"tag-{id}", name = $"たぐ{id}", hashType = HashType.BRONZE };

    private Button ButtonNamed(string name) =>
        _screen.GetAllInChildren<Button>(includeInactive: true).First(button => button.Owner.Name == name);

    private void Tap(string name)
    {
        ButtonNamed(name).Clicked.Invoke();

        // Taps closer together than the debounce are dropped.
        Frames(30);
    }

    // A shut tab takes no selection until it is opened again.
    [Fact]
    public void AShutTabOpensAgainUnselected()
    {
        var tab = Vellica.Game.Scenes.Outfits.Lists.CoordSelectTab.Layout("Tab", "トップス", Icon.Top).In(_screen);
        Frames(2);
        tab.Block();
        tab.Select();
        Assert.False(tab.IsSelect() || tab.Require<Button>().Interactable);

        tab.UnBlock();
        Assert.False(tab.IsSelect());
        Assert.True(tab.Require<Button>().Interactable);
        tab.Select();
        Assert.True(tab.IsSelect());
    }

    [Fact]
    public void TheBrandDialogCannotBeClosedWithNoBrandTicked()
    {
        var dialog = ScanBrandSelectDialog.Layout().In(_screen);
        List<string>? closedWith = null;
        dialog.Init([new() { id = "A", filename = "1" }, new() { id = "B", filename = "2" }], chosen => closedWith = chosen);
        dialog.SetSelectingBrand(["A"]);
        dialog.Open();
        Frames(2);
        var close = ButtonNamed("Yes");

        Tap("A");
        Assert.False(close.Interactable);
        Tap("B");
        Assert.True(close.Interactable);
        Tap("UnselectAll");
        Assert.False(close.Interactable);
        Tap("SelectAll");
        Tap("Yes");
        Assert.Equal(["A", "B"], closedWith);
    }

    // The brand area of the search form is as tall as the icons of the brands chosen, one row of them or two.
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void TheBrandAreaTakesTheHeightOfItsIcons(int brands)
    {
        List<BrandMasterDataModel> owned = [.. Enumerable.Range(1, 9).Select(id => new BrandMasterDataModel { id = $"{id}", filename = $"{id}" })];
        MasterDataManager.Replace(new MasterDataManager { m_Brand = owned });
        var popup = CoordinateSelectUIScanPopup.Layout().In(_screen);
        popup.Init(null!, owned, [], isHashBlock: true);
        popup.Open([.. owned.Take(brands).Select(brand => brand.id)], [], []);

        object Part(string name) => typeof(CoordinateSelectUIScanPopup)
            .GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(popup)!;
        Assert.Equal(((GridLayout)Part("m_ScanBrandRect")).Box.Height, ((UiRect)Part("m_BrandArea")).Height);
    }

    [Fact]
    public void TheHashTagDialogRefusesASixthTagAndLetsOneGo()
    {
        var dialog = ScanHashTagSelectDialog.Layout().In(_screen);
        List<HashTagMasterDataModel>? closedWith = null;
        List<HashTagMasterDataModel> tags = [.. Enumerable.Range(0, 7).Select(Tag)];
        dialog.Init(tags, chosen => closedWith = chosen);
        dialog.Open(tags[..5]);
        Frames(2);
        var chips = dialog.GetAllInChildren<CmnHashTag>().Where(chip => chip.DataModel is not null).ToList();

        chips.Single(chip => chip.DataModel!.id == "tag-6").Require<CmnButton>().Clicked.Invoke();
        Frames(30);
        Assert.Equal("5", _screen.GetAllInChildren<Label>().First(label => label.Owner.Name == "Count").PlainText);
        chips.Single(chip => chip.DataModel!.id == "tag-0").Require<CmnButton>().Clicked.Invoke();
        Frames(30);
        Tap("Yes");
        Assert.Equal(["tag-1", "tag-2", "tag-3", "tag-4"], closedWith!.Select(tag => tag.id));
    }

    [Theory]
    [InlineData(7, "3 3 1")]
    [InlineData(0, "0")]
    public void TheHashTagGridHoldsThreeToARowAndAlwaysOneRow(int count, string rows)
    {
        var grid = CoordinateHaveHashTagScroller.Layout("Tags", 600, 300).In(_screen);
        grid.SetData(Enumerable.Range(0, count).Select(Tag), null);
        Assert.Equal(rows, string.Join(' ', grid.Datas.Select(row => row.GetCount())));
    }

    [Fact]
    public void TheHairAccessoryListStartsWithTheCellToTakeItOff()
    {
        var list = CoordinateItemScrollController.Layout(728, 368).In(_screen);
        List<CoordinateItemMasterDataModel?> items =
        [
            null, .. Enumerable.Range(0, 6).Select(i => new CoordinateItemMasterDataModel
            {
                id = $"item-{i}", filename = $"{i + 1}", coordinateType = CoordinateType.HAIR_ACCESSORY,
            }),
        ];
        list.SetDisplayItemList(items, "3", isNeedRemoveHairAccessory: true);
        Frames(2);

        Assert.Equal(2, list.GetNumberOfCells());
        var cells = list.Scroller.VisibleCells.OrderBy(row => row.Index)
            .SelectMany(row => ((SelectCoordItemRow)row.Cell).ShownCells).ToList();
        Assert.Equal(["NoItem", "item-0", "item-1", "item-2", "item-3", "item-4", "item-5"], cells.Select(cell => cell.Owner.Name));
        Assert.Equal("ヘアアクセ\nなし", cells[0].Owner.Find("Empty")!.Require<Label>().Text);
        Assert.Equal([false, false, false, true, false, false, false], cells.Select(cell => cell.Owner.Find("Select")!.ActiveSelf));
    }

    // Only the list's first entry is the choice to wear no hair accessory; a later empty entry is a plain empty cell. An offer
    // shows its price in tickets.
    [Fact]
    public void OnlyTheFirstEmptyEntryTakesTheHairAccessoryOff()
    {
        var list = CoordinateItemScrollController.Layout(728, 368).In(_screen);
        static CoordinateItemMasterDataModel Item(int file) =>
            new() { id = $"item-{file}", filename = $"{file}", coordinateType = CoordinateType.HAIR_ACCESSORY };
        var offered = Item(11);
        offered.exchangeData = new() { consumeCount = 4 };
        list.SetDisplayItemList([null, offered, Item(12), Item(13), Item(14), null], "", isNeedRemoveHairAccessory: true);
        Frames(2);

        var cells = list.Scroller.VisibleCells.OrderBy(row => row.Index).SelectMany(row => ((SelectCoordItemRow)row.Cell).ShownCells).ToList();
        string Empty(int index) => cells[index].Owner.Find("Empty")!.Require<Label>().Text;
        Assert.Equal(("ヘアアクセ\nなし", ""), (Empty(0), Empty(5)));
        Assert.Equal([false, true, false, false, false, false], cells.Select(cell => cell.Owner.Find("Price")!.ActiveSelf));
        Assert.Equal("x4", cells[1].Owner.FindDeep("Count")!.Require<Label>().Text);
    }

    // A cell that was the choice to wear no hair accessory says nothing of it once it shows an item, even before its picture comes.
    [Fact]
    public void ACellTakenForAnItemDropsTheNoAccessoryText()
    {
        var cell = SelectCoordItemBase.Layout().In(_screen);
        var text = cell.Owner.Find("Empty")!.Require<Label>();
        cell.SetData(null, isNew: false, isRemoveHairAccessory: true);
        Assert.Equal("ヘアアクセ\nなし", text.Text);

        cell.SetData(new CoordinateItemMasterDataModel { id = "item-1", filename = "1" }, isNew: false, isRemoveHairAccessory: false);

        Assert.Equal(("", false), (text.Text, cell.Owner.Find("Thumbnail")!.Require<Image>().Enabled));
    }

    // A mode banner set up shows no cursor, whatever it showed before.
    [Fact]
    public void AModeBannerSetUpShowsNoCursor()
    {
        var banner = Vellica.Game.Scenes.Outfits.Guides.CSModeBunner.Layout("モード").In(_screen);
        banner.StartSelectAnim();
        Assert.True(banner.Owner.Find("Cursor")!.ActiveSelf);

        banner.Initialize();

        Assert.False(banner.Owner.Find("Cursor")!.ActiveSelf);
    }

    // Lesson wear fills what she lacks, but never bottoms under a dress, nor a hair accessory.
    [Theory]
    [InlineData(false, "lesson tops|lesson bottoms|lesson shoes|")]
    [InlineData(true, "dress||lesson shoes|")]
    public void TheInfoPopupShowsWhatIsSeenOnHer(bool inDress, string names)
    {
        static CoordinateItemMasterDataModel Item(string name, CoordinateType type, int purpose = 0) =>
            new() { id = name, name = name, coordinateType = type, itemPurposeNo = purpose };
        var lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = (Item("lesson tops", CoordinateType.TOPS),
            Item("lesson bottoms", CoordinateType.BOTTOMS), Item("lesson shoes", CoordinateType.SHOES));
        _restore = () => (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        var popup = CoordinateItemInfoPopup.Layout(744, 524).In(_screen);
        popup.Init(() => { });
        var worn = new WearingCoordinate(
            inDress ? Item("dress", CoordinateType.TOPS, purpose: 13) : null, Item("skirt", CoordinateType.BOTTOMS));
        popup.Open(inDress ? worn : new WearingCoordinate());
        Frames(2);

        var boxes = popup.GetAllInChildren<CoordinateItemInfoBase>();
        string NameIn(int index) => boxes[index].Owner.Find("Name")!.Require<Label>().Text;
        Assert.Equal(names, $"{NameIn(1)}|{NameIn(2)}|{NameIn(3)}|{NameIn(0)}");
    }

    [Theory]
    [InlineData(null, "", false)]
    [InlineData("", null, false)]
    [InlineData("Stage", "Stage", false)]
    [InlineData("Stage", "Date", true)]
    [InlineData("Stage", "", true)]
    [InlineData(null, "Date", true)]
    public void ASlotNameCountsAsEditedOnlyWhenItReallyChanged(string? saved, string? edited, bool isChanged)
    {
        var slot = CoordinateSlotButton.Layout("Slot").In(_screen);
        slot.SetData(new() { slotNo = 1, name = saved! }, CoordinateSlotButton.ButtonState.Valid);
        slot.Data.name = edited!;
        Assert.Equal(isChanged, slot.IsChangedName);

        slot.DiscardChangeName();
        Assert.Equal(saved, slot.Data.name);
        slot.Data.name = edited!;
        slot.ConfirmChangeName();
        Assert.False(slot.IsChangedName);
    }

    // The name slides in from the far side of its end place to the middle, and out to its end place, height and all; a new
    // name cuts the old one short without its ending.
    [Fact]
    public void TheNameBannerSlidesThroughTheMiddleToItsEndPlace()
    {
        var banner = ItemNameAnimation.Layout().In(_screen);
        typeof(ItemNameAnimation).GetField("m_TextEndPos", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(banner, new Vector3(-800, 10, 0));
        var label = banner.Owner.Find("Name")!.Require<Label>().Box;
        var (first, second) = (0, 0);

        banner.Init();
        Assert.Equal(new Vector2(800, 10), label.AnchoredPosition);
        banner.StartAnim("A", () => first++);
        Frames(45);
        Assert.Equal(Vector2.Zero, label.AnchoredPosition);
        banner.StartAnim("B", () => second++);
        Frames(200);

        Assert.Equal((new Vector2(-800, 10), 0, 1), (label.AnchoredPosition, first, second));
    }

    // The drag area sets the model holder where it is told, only its height kept within the limits.
    [Theory]
    [InlineData(5f, 12f, 7f, 10f)]
    [InlineData(-1f, -15f, 2f, -10f)]
    [InlineData(0f, 3f, 0f, 3f)]
    public void TheModelHolderIsPlacedWithItsHeightWithinItsLimits(float x, float y, float z, float height)
    {
        var (swipe, holder) = (new SceneObject("Swipe").Add<ModelRotateBySwipe>(), new SceneObject("Holder", _screen));
        swipe.SetModelParent(holder);
        swipe.SetModelParentPos(new Vector3(x, y, z));
        Assert.Equal(new Vector3(x, height, z), holder.LocalPosition);
    }

    // Under a piece of UI the hearts go on the UI layer as they are; in the world the effect takes a quarter of its scale
    // and adds its parent's turn to its own. Either way no more than twenty hearts rise, and never fewer than none.
    [Theory]
    [InlineData(true, 50, 20)]
    [InlineData(false, 50, 20)]
    [InlineData(false, -3, 0)]
    [InlineData(false, 7, 7)]
    public void TheLikesHeartsStandOnTheUiOrAQuarterSizeInTheWorld(bool is2D, int count, int hearts)
    {
        var parent = new SceneObject("Parent", _screen) { LocalEulerAngles = new Vector3(10, 10, 350) };
        var effect = CommonEvaluationEffect.Create(parent);
        (effect.Owner.LocalScale, effect.Owner.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 20, 30));

        effect.Play(count, is2D);
        Frames(2);

        var risen = effect.Owner.GetAllInChildren<Image>().Count(heart => heart.Owner.ActiveInHierarchy);
        Assert.Equal(hearts, risen);
        Assert.Equal(is2D, effect.Owner.Layer == Layers.UI);
        Assert.Equal(is2D ? new Vector3(2) : new Vector3(0.5f), effect.Owner.LocalScale);
        var turn = effect.Owner.LocalEulerAngles;
        Assert.Equal(is2D ? new Vector3(0, 20, 30) : new Vector3(10, 30, 20), new Vector3(MathF.Round(turn.X), MathF.Round(turn.Y), MathF.Round(turn.Z)));
    }

    // The hearts are drawn by the canvas that the effect stands on, or, in the world away from any, by one of the effect's own.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLikesHeartsAreDrawnOnceByTheCanvasAboveThemOrTheirOwn(bool onCanvas)
    {
        var canvas = Ui.Root("Root").Get<Canvas>()!;
        canvas.Owner.Spawn();
        var parent = new SceneObject("Parent", onCanvas ? canvas.Owner : _screen);
        var effect = CommonEvaluationEffect.Create(parent);

        effect.Play(3, is2D: false);
        Frames(2);

        var drawnBy = effect.Owner.GetAllInChildren<Image>().Where(heart => heart.Owner.ActiveInHierarchy)
            .Select(heart => heart.Owner.GetInParents<Canvas>()).Distinct().Single();
        Assert.Same(onCanvas ? canvas : effect.Get<Canvas>(), drawnBy);
    }
}
