using System.Reflection;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Photos;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Photos;

/// <summary>Another player's feed: the friend button's look for each relation.</summary>
public sealed class FeedScreenTests : BackendTest
{
    private readonly GlossfeedUIController _feed;

    public FeedScreenTests()
    {
        _feed = Sys.CmnUI.Open<GlossfeedUIController>("ui/GlossfeedUIController");
        _feed.Init(isOwnGlossa: false);
        Frames(2);
    }

    // Without the content, its pictures are missing; what is tested here is drawn in code.
    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // Both limits look alike, and a state that the button does not know leaves it as it was.
    [Theory]
    [InlineData(StatusForProfileView.FRIEND, "トモダチ")]
    [InlineData(StatusForProfileView.ME_LIMITED, "トモダチまんいん")]
    [InlineData(StatusForProfileView.TARGET_LIMITED, "トモダチまんいん")]
    [InlineData((StatusForProfileView)9, "しんせいちゅう")]
    public void TheFriendButtonShowsTheRelation(StatusForProfileView state, string caption)
    {
        _feed.SetFriendReqState(StatusForProfileView.REQUEST_SENDING);
        var sending = FriendButton.Image.Sprite;
        _feed.SetFriendReqState(state);

        Assert.Equal(caption, FriendButton.Label!.Text);
        Assert.Equal(caption == "しんせいちゅう", FriendButton.Image.Sprite == sending);
    }

    // The friend limit is shown as the server stores it.
    [Theory]
    [InlineData("30", "12 / 30")]
    [InlineData("30人", "12 / 30人")]
    public void TheFriendCountShowsTheLimitAsStored(string limit, string shown)
    {
        EnviromentDataModleList.instance.data["DEFALT_FRIEND_COUNT"] = limit;
        _feed.GoodInfoServerSync(new UserStatusDataModel { friendNum = 12, name = "ソラ" });
        EnviromentDataModleList.instance.data.Remove("DEFALT_FRIEND_COUNT");

        Assert.Contains(shown, _feed.Owner.GetAllInChildren<Label>().Select(label => label.PlainText));
    }

    // Until her status comes, the counters read zero, whoever's feed it is.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountersReadZeroBeforeTheStatusComes(bool isOwnGlossa)
    {
        _feed.GoodInfoServerSync(new UserStatusDataModel { evaluationAmount = 320, friendNum = 12, name = "ソラ" });
        _feed.Init(isOwnGlossa);

        Assert.Equal(["0", "0"], ((string[])["Likes", "Friends"]).Select(counter => _feed.Owner.FindDeep(counter)!
            .GetAllInChildren<Label>().Single(label => label.PlainText != "").PlainText));
    }

    // The feed's dialog closes at once, even within the pause that another tap has just opened.
    [Fact]
    public void ItsDialogClosesEvenJustAfterAnotherTap()
    {
        var dialog = _feed.Owner.FindDeep("FeedDialog")!;
        dialog.SetActive(true);
        var isRun = false;
        ExecutorPool.Instance.Execute(() => isRun = true);
        dialog.FindDeep("Close")!.Require<Button>().Clicked.Invoke();

        Assert.Equal((true, false), (isRun, dialog.ActiveSelf));
    }

    // A second list takes the place of the first: each cell opens its own entry and chooses its own slot, and a missing
    // list changes nothing.
    [Fact]
    public void ALaterListOfSlotsReplacesTheFirst()
    {
        _feed.Init(isOwnGlossa: true);
        _feed.SetItems([.. Enumerable.Range(10, 5).Select(Free)]);
        _feed.SetItems(null);
        _feed.SetItems([new(new PhotoDataModel { id = "p1", slot = 1, filename = "p1.png" }, isOwnFeed: true), Free(2), Free(3)]);
        var cells = _feed.Owner.FindDeep("Photos")!.GetAllInChildren<PhotoListItem>(false).ToList();
        Assert.Equal(8, cells.Count);

        List<(int, bool, bool)> seen = [];
        foreach (var cell in cells[^3..])
        {
            Frames(20);
            cell.Require<Button>().Clicked.Invoke();
            seen.Add((GlossfeedUIController.SelectSlot, _feed.IsPhotoView, _feed.IsChangePress));
        }

        Assert.Equal([(1, true, false), (2, true, true), (3, true, true)], seen);
        GlossfeedUIController.ResetSelectSlot();
    }

    // A free slot of her own asks for a change into its slot, and leaves the photo opened last as the one selected.
    [Fact]
    public void AFreeSlotChoosesItsSlotAndKeepsTheOpenPhoto()
    {
        _feed.Init(isOwnGlossa: true);
        _feed.SetItems([Free(4), new(new PhotoDataModel { id = "p7", slot = 7, filename = "p7.png", evaluationNum = 5 }, isOwnFeed: true)]);
        Frames(20);
        var cells = _feed.Owner.FindDeep("Photos")!.GetAllInChildren<PhotoListItem>(false).ToList();
        var selectIndex = typeof(GlossfeedUIController).GetField("SelectIndex", BindingFlags.NonPublic | BindingFlags.Instance)!;

        cells[1].Require<Button>().Clicked.Invoke();
        Frames(20);
        cells[0].Require<Button>().Clicked.Invoke();

        Assert.Equal((4, 1, true), (GlossfeedUIController.SelectSlot, (int)selectIndex.GetValue(_feed)!, _feed.IsChangePress));
        GlossfeedUIController.ResetSelectSlot();
    }

    private static PhotoInfo Free(int slot) => new(new PhotoDataModel { slot = slot }, isOwnFeed: true);

    private Button FriendButton => _feed.Owner.FindDeep("Friend")!.Require<Button>();
}
