using Vellica.Game.Scenes.Photos.Studio;
using Vellica.Game.Tests.Backend;
using static Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController;
using ItemType = Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController.ItemType;

namespace Vellica.Game.Tests.Photos;

/// <summary>The studio's screen: the one decision that it holds for the scene, and its counter.</summary>
public sealed class StudioScreenTests : BackendTest
{
    private readonly PhotoStudioUIController _studio;

    public StudioScreenTests()
    {
        _studio = Sys.CmnUI.Open<PhotoStudioUIController>(Template);
        _studio.Init();
        _studio.CanPush = true;
        Frames(2);

        // Without the content, its pictures are missing; what is tested here is drawn in code.
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    [Fact]
    public void ATapCountsOnlyWhereTheOpenListsAllowIt()
    {
        Tap("Menu", "Album");
        Assert.Equal(((int)MenuButton.Album, true), (_studio.SelMenuButton, _studio.IsModeDecision));

        // The slot is full until the scene empties it.
        Tap("Menu", "Coord");
        Assert.Equal((int)MenuButton.Album, _studio.SelMenuButton);
        _studio.TopFlagReset();

        _studio.CanPush = false;
        Tap("Menu", "Coord");
        Assert.False(_studio.IsModeDecision);
        _studio.CanPush = true;

        Tap("Buttons", "Right");
        Assert.False(_studio.IsModeDecision);

        // Opening the lists on their first tab reports nothing; with them open the menu is deaf and the list speaks.
        _studio.SetItemListDisp(ItemType.Pose, isInitial: true);
        Frames(2);
        Assert.False(_studio.IsModeDecision);
        Tap("Menu", "Coord");
        Assert.False(_studio.IsModeDecision);
        Tap("Buttons", "Right");
        Assert.Equal(((int)DialogButton.Right, true), (_studio.SelMenuButton, _studio.IsModeDecision));
    }

    [Fact]
    public void ChoosingTheOtherTabAsksForItsList()
    {
        _studio.SetItemListDisp(ItemType.Pose, isInitial: true);
        var tabs = _studio.Owner.FindDeep("Tabs")!.Require<ToggleGroup>();

        tabs.Toggles[1].IsOn = true;
        Assert.Equal(((int)MenuButton.Bg, true), (_studio.SelMenuButton, _studio.IsModeDecision));

        _studio.DialogFlagReset();
        tabs.Toggles[1].IsOn = true;
        Assert.False(_studio.IsModeDecision);
    }

    // The album-full dialog is closed like the lists: only while no other decision waits and input is allowed.
    [Fact]
    public void TheAlbumFullDialogClosesOnceNothingElseWaits()
    {
        _studio.OpenShotOverDialog();
        var close = Sys.CmnUI.GeneralUI.GetAllInChildren<CmnModalDialogController>().Single().Btn1st!;
        (_studio.IsModeDecision, _studio.SelMenuButton) = (true, (int)MenuButton.Capture);

        close.Clicked.Invoke();
        Assert.False(_studio.IsDialogClose);

        _studio.TopFlagReset();
        close.Clicked.Invoke();
        Assert.Equal((true, true), (_studio.IsModeDecision, _studio.IsDialogClose));
    }

    [Theory]
    [InlineData(99, "99", false)]
    [InlineData(100, "100", true)]
    [InlineData(-3, "0", false)]
    public void TheCounterTurnsPinkWhenTheAlbumIsFull(int count, string text, bool isFull)
    {
        _studio.SetAlbumItemNum(count);

        var label = _studio.Owner.FindDeep("AlbumCount")!.FindDeep("Count")!.Require<Label>();
        Assert.Equal((text, isFull ? Color.Hex(0xFF72C8) : Color.Hex(0x95ABBE)), (label.Text, label.Color));
    }

    // The counter's capacity is the bare number; the poses are listed in order, the first one already taken, without numbers.
    [Fact]
    public void TheListsAndTheCapacityShowWhatTheyAreGiven()
    {
        _studio.SetPoseItemList([new("p0", ""), new("p1", ""), new("p2", "")]);

        Assert.Equal("100", _studio.Owner.FindDeep("AlbumCount")!.FindDeep("Capacity")!.Require<Label>().Text);
        var poses = _studio.Owner.GetAllInChildren<PStudioUIPoseItem>(includeInactive: true).Where(pose => pose.Owner.ActiveSelf).ToList();
        Assert.Equal(["p0", "p1", "p2"], poses.Select(pose => pose.Owner.Name));
        Assert.Equal([false, true, true], poses.Select(pose => pose.Owner.Require<Button>().Interactable));
        Assert.All(poses, pose => Assert.Equal("", pose.Owner.FindDeep("Number")!.Require<Label>().Text));
    }

    private void Tap(string within, string name)
    {
        var button = _studio.Owner.FindDeep(within)!.FindDeep(name)!.Require<Button>();
        button.Clicked.Invoke();
        Frames(1);
    }
}
