using Vellica.Game.Scenes.Coordinate.Widgets;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Outfits;

/// <summary>The dressing room's lists and search dialogs, built alone and tapped.</summary>
public sealed class OutfitWidgetTests : BackendTest
{
    // Made after the base has set up the world, which would otherwise sweep it away.
    private readonly SceneObject _screen;

    public OutfitWidgetTests() => _screen = new SceneObject("Screen");

    private static HashTagMasterDataModel Tag(int id) => new() { id = $"tag-{id}", name = $"たぐ{id}", hashType = HashType.BRONZE };

    private Button ButtonNamed(string name) =>
        _screen.GetAllInChildren<Button>(includeInactive: true).First(button => button.Owner.Name == name);

    private void Tap(string name)
    {
        ButtonNamed(name).Clicked.Invoke();

        // Taps closer together than the debounce are dropped.
        Frames(30);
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
}
