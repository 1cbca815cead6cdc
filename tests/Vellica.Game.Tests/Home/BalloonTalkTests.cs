using System.Reflection;
using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Balloons;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

/// <summary>The talk's screen, laid out with no scene behind it.</summary>
public sealed class BalloonTalkTests : BackendTest
{
    private readonly BalloonTalkUIController _talk;

    public BalloonTalkTests()
    {
        _talk = OpenScreen<BalloonTalkUIController>("ui/BalloonTalkUIController");
        MasterDataManager.Instance.m_Balloons = [new() { id = "7", filename = "stamp", categoryId = "c1" }];
        Frames(2);
    }

    // An entry is reused for a later stamp once the history is full, so an unknown stamp must not leave the old one up.
    [Fact]
    public void AStampThatTheMasterDataLacksLeavesItsEntryBlank()
    {
        var entry = _talk.GetAllInChildren<BalloonTalkHistoryItem>(includeInactive: true).Single();
        entry.SetData(new() { balloonId = "7", isMine = true, createdAt = "2026-05-02 10:00:00" });

        var heard = Heard(LogLevel.Error, () => entry.SetData(new() { balloonId = "77", createdAt = "2026-05-02 10:00:01" }));

        Assert.Contains("バルーンパス取得失敗 balloonId:77", heard);
        Assert.Equal([false, false, false], new[] { "Mine", "Theirs", "Time" }.Select(part => entry.Owner.Find(part)!.ActiveSelf));
        Errors.Clear();
    }

    // The strip ends where the button begins.
    [Theory]
    [InlineData("c2", true)]
    [InlineData("c1", false)]
    public void TheCategoryStripGivesUpTheAddButtonsWidth(string soldCategory, bool isShown)
    {
        var strip = _talk.Owner.FindDeep("Categories")!.Box;
        var button = _talk.Owner.FindDeep("AddBalloon")!;
        _talk.SetActiveAddBalloonButton();
        var (width, x) = (strip.SizeDelta.X, strip.AnchoredPosition.X);
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        MasterDataManager.Instance.m_BalloonShopItems =
            [new() { id = "s1", balloonCategoryId = soldCategory, salesStartAt = "2030-01-01 00:00:00", salesEndAt = "2031-01-01 00:00:00" }];
        var owned = new List<BalloonCategoryDataModel> { new() { balloonCategoryId = "c1" } };
        typeof(BalloonTalkUIController).GetField("m_BalloonCategoryDataModelList", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(_talk, owned);

        _talk.SetActiveAddBalloonButton();
        Frames(1);

        var givenUp = isShown ? button.Box.Width : 0;
        Assert.Equal(isShown, button.ActiveSelf);
        Assert.Equal((-givenUp, -givenUp / 2), (strip.SizeDelta.X - width, strip.AnchoredPosition.X - x));
        if (isShown)
            Assert.Equal(button.Box.ScreenArea!.Value.X, strip.ScreenArea!.Value.XMax, 0.01f);
    }

    [Fact]
    public void TheMenuHandsThePartnerToTheProfileAndThePhotoFeed()
    {
        var partner = new FriendListData { PlayerId = "u5", PlayerName = "ミカ", State = StatusForProfileView.FRIEND };
        typeof(BalloonTalkUIController).GetField("m_FriendData", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(_talk, partner);
        _talk.CanPush = true;

        Tap("Photos");
        Assert.Equal((JumpScene.Glossfeed, "u5"), (_talk.JumpScene, ShownInTheFeed()));
        Tap("Profile");
        Assert.Equal((JumpScene.Profile, "u5", "ミカ"), (_talk.JumpScene, SceneProfile.mPlayerId, SceneProfile.mPlayerName));
        Assert.Equal(ProfType.Friend, SceneProfile.mProfType);
    }

    // A stamp whose picture is missing is chosen with no preview: the one before it must not stay up.
    [Fact]
    public void APreviewGivenNoPictureCloses()
    {
        var preview = _talk.GetAllInChildren<BalloonTalkStampPreview>(includeInactive: true).Single();
        preview.Show(Chrome.Window);
        Frames(30);

        preview.Show(null);
        Frames(30);

        Assert.False(preview.Owner.ActiveSelf);
    }

    private static object? ShownInTheFeed() =>
        typeof(SceneGlossfeed).GetField("s_DisplayUserId", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);

    private void Tap(string name)
    {
        _talk.Owner.FindDeep(name)!.Require<Button>().Clicked.Invoke();
        Frames(30);
    }
}
