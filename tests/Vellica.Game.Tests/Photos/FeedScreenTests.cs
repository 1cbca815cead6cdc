using Vellica.Game.Tests.Backend;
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

    private Button FriendButton => _feed.Owner.FindDeep("Friend")!.Require<Button>();
}
