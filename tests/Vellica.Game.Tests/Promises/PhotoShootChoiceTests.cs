/*
 * Checks the two choices behind a photo shoot: the situations that fill four slots, and the one
 * place picked on a map. Both dialogs are laid out under one root, opened with master data and a
 * callback, and then driven by calling their click handlers directly. The callbacks store what was
 * submitted in _chosen and _place. The helpers at the end read slots, pins and name plates back
 * from the scene, so the tests check what is shown as well as what is submitted.
 */
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class PhotoShootChoiceTests : BackendTest
{
    private readonly Button _motionsDecide = Ui.Yes("けってい");
    private readonly Button _placeDecide = Ui.Yes("けってい");
    private readonly SnaproundMotionSelect _motions;
    private readonly SnaproundStageSelect _places;
    // Listed out of order: the dialog shows them by serial number.
    private readonly List<ShootingSituationMasterDataModel> _situations =
        [.. new (string, int)[] { ("D", 9), ("A", 1), ("B", 2), ("C", 3) }
            .Select(each => new ShootingSituationMasterDataModel { id = each.Item1, name = each.Item1, serialNumber = each.Item2 })];
    private readonly List<ShootingPlaceMasterDataModel> _placeList =
        [.. Enumerable.Range(1, 3).Select(i => new ShootingPlaceMasterDataModel { id = $"place-{i}", name = $"P{i}", serialNumber = i })];
    private List<ShootingSituationMasterDataModel>? _chosen;
    private ShootingPlaceMasterDataModel? _place;

    public PhotoShootChoiceTests()
    {
        var root = new SceneObject("root");
        _motions = SnaproundMotionSelect.Layout(Ui.No("もどる"), Ui.Button("Random", "ランダム"), _motionsDecide).In(root);
        _places = SnaproundStageSelect.Layout(_placeDecide, Ui.Close()).In(root);
    }

    // The form's own list is put in that order too; emptying a slot is silent.
    [Fact]
    public void ASituationMayFillEverySlotAndAnEmptiedSlotPullsTheLaterOnesUp()
    {
        // Serial numbers 9, 1, 2, 3 put D last, so after opening, item 0 is A and item 3 is D.
        _motions.Open(_situations, null, chosen => _chosen = chosen);
        Assert.Equal("ABCD", string.Concat(Items().Select(item => item.SituationDataModel!.name)));
        Assert.Equal("ABCD", string.Concat(_situations.Select(situation => situation.name)));

        // Four taps on A fill the four slots; the fifth, on B, finds no room and is ignored.
        foreach (var index in (int[])[0, 0, 0, 0, 1])
            _motions.OnClickSelector(Items()[index].Owner);
        Assert.Equal(("AAAA", true), (SlotNames(), _motionsDecide.Interactable));

        Assert.Empty(Logged("PlaySE=", () => _motions.OnClickSelectedItem(Slot(1))));
        // Emptying slot 1 closed the other three As up into slots 0 to 2, so C lands in slot 3.
        _motions.OnClickSelector(Items()[2].Owner);
        Assert.Equal(("AAAC", true), (SlotNames(), _motionsDecide.Interactable));

        _motions.OnClickSelectedItem(Slot(1));
        Assert.Equal(("AAC", false), (SlotNames(), _motionsDecide.Interactable));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(i => Slot(i).FindDeep("Delete")!.ActiveSelf));

        // The handler is called directly, so it runs although the button is not interactable, and
        // it passes on the three situations left.
        _motions.OnClickSubmitBtn();
        Assert.Equal("AAC", string.Concat(_chosen!.Select(situation => situation.name)));
    }

    [Fact]
    public void TheDialogWorksOnACopyOfTheChosenSituations()
    {
        // The list is still unsorted here, so entry 1 is A. The random pick then fills all four
        // slots; if the dialog worked on the passed list itself, record would grow with it.
        List<ShootingSituationMasterDataModel> record = [_situations[1]];
        _motions.Open(_situations, record, chosen => _chosen = chosen);
        _motions.OnClickSelectorRandom();

        Assert.Equal(4, SlotNames().Length);
        Assert.Single(record);
    }

    [Fact]
    public void TheRecordedPlaceIsMarkedAndTappingItAgainLetsItGo()
    {
        _places.Open(_placeList, _placeList[1], (place, _) => _place = place);
        Assert.Equal((true, "place-2"), (_placeDecide.Interactable, ShownName()));

        // Pin 1 is the recorded place-2, so this tap clears the choice instead of making one.
        _places.OnClickPin(Pin(1));
        Assert.Equal((false, null), (_placeDecide.Interactable, ShownName()));
        _places.OnClickSubmitButton();
        Assert.Null(_place);

        _places.OnClickPin(Pin(2));
        _places.OnClickSubmitButton();
        Assert.Equal("place-3", _place!.id);

        // Place-3 was chosen last, but opening with null starts with no pin marked.
        _places.Open(_placeList, null, (place, _) => _place = place);
        Assert.Equal((false, null), (_placeDecide.Interactable, ShownName()));
    }

    // A pin stands at its place's point in the map's own space, and opening the map again replaces the pins.
    [Fact]
    public void EachPlaceHasOnePinAtItsPointOnTheMap()
    {
        (_placeList[0].x, _placeList[0].y) = (10, -20);
        _places.Open(_placeList, null, (place, _) => _place = place);
        _places.Open(_placeList, null, (place, _) => _place = place);
        Frames(2);

        // Two openings with three places must leave three pins, not six.
        Assert.Equal(3, _places.Owner.FindDeep("Map")!.Children.Count);
        Assert.Equal(new Vector3(10, -20, 0), Pin(0).LocalPosition);
    }

    public override void Dispose()
    {
        // The pictures are made with the game's content, which these tests go without.
        Errors.RemoveAll(error => error.StartsWith("The picture 'promises/", StringComparison.Ordinal));
        base.Dispose();
    }

    /// <summary>
    /// Items without a situation are skipped, so an index counts situations in the order shown.
    /// </summary>
    private List<SnaproundMotionItemBase> Items() =>
        [.. _motions.Owner.GetAllInChildren<SnaproundMotionItemBase>(false).Where(item => item.SituationDataModel is not null)];

    private SceneObject Slot(int index) => _motions.Owner.FindDeep($"Slot{index}")!;

    /// <summary>
    /// An empty slot adds no text and the names are one letter long, so the length is also the
    /// number of filled slots.
    /// </summary>
    private string SlotNames() =>
        string.Concat(Enumerable.Range(0, 4).Select(i => Slot(i).FindDeep("Name")!.Require<Label>().Text));

    private SceneObject Pin(int index) => _places.Owner.FindDeep("Map")!.Children[index];

    // The pin whose name plate shows is the chosen one.
    private string? ShownName() => _places.Owner.FindDeep("Map")!.Children
        .FirstOrDefault(pin => pin.FindDeep("Name")!.ActiveSelf)?.Name;
}
