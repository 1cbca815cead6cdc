using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Balloons;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Scenes.Home.Plaza;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class HomeRulesTests
{
    // Capitals are friends, small letters strangers and digits officials, of whom those in the second text have priority;
    // a dot is an empty entry.
    [Theory]
    [InlineData("ABCDEFGHx", "0123", "0123", "HGFEDCx12300")]
    [InlineData("A.B.x", "01", "01", "BA10x1000000")]
    [InlineData("AwxByz", "0123456789", "012345678", "BA1234wxy567")]
    [InlineData("Ax", "012", "", "Ax0000000000")]
    [InlineData("xA", "", "", "AxAAAAAAAAAA")]
    [InlineData("", "", "", "")]
    public void ThePlazaIsFilledWithFriendsOfficialsAndStrangers(string users, string officials, string favoured, string expected)
    {
        var idols = officials.Select(id => new OfficialCharacterDataModel { id = $"{id}", priority = favoured.Contains(id) });
        var players = users.Select(id => id == '.' ? null : new UserCharacterDataModel { userId = $"{id}" });

        var cast = new PlazaCast([.. idols], charaIndex: 1).OtherCharaPickUp([.. players], id => char.IsUpper(id[0]));

        Assert.Equal(expected, string.Concat(cast.Select(idol => idol.userId)));
    }

    // The step that a frame leaves the hub at decides whether the next idol of the plaza is built: the frame that enters the
    // balloon talk (850) does not, the one in which its partner loads (851) does.
    [Theory]
    [InlineData(new[] { 11, 40, 100, 800, 803, 807, 851 }, true)]
    [InlineData(new[] { 0, 1, 10, 110, 200, 609, 850, 852, 856 }, false)]
    public void OnlyTheArrivalTheMainStepTheFriendListAndTheTalksLoadBuildThePlaza(int[] steps, bool builds)
    {
        foreach (var step in steps)
            Assert.True(SceneHome.BuildsThePlazaAfter((RnoStatus)step) == builds, $"{step}");
    }

    [Fact]
    public void AnOfficialIdolInThePlazaWearsHerOwnPartsAndOutfit()
    {
        var official = new OfficialCharacterDataModel
        {
            id = "9",
            characterId = 4,
            name = "ミナ",
            priority = true,
            hairStyle = new() { characterPartId = "31" },
            voice = new() { characterPartId = "7" },
            tops = new(),
            shoes = new(),
        };

        var idol = new PlazaCast([official], charaIndex: 0).OtherCharaPickUp([], _ => false)[0];

        Assert.Equal(("9", 4, "ミナ"), (idol.userId, idol.characterId, idol.name));
        Assert.Same(official.hairStyle, idol.hairStyle);
        Assert.Same(official.voice, idol.voice);
        Assert.Same(official.tops, idol.tops);
        Assert.Same(official.shoes, idol.shoes);
    }

    // Each record is a second and a stamp. Those of the last second shown are matched one by one, however many share it, so
    // none is dropped for having come in the same second as another.
    [Theory]
    [InlineData("", "2b 1a", "1a 2b")]
    [InlineData("1a 2b", "1a 2b", "")]
    [InlineData("1a 2b", "1a 2b 2c 3d", "2c 3d")]
    [InlineData("2b 2c", "1a 2b 2c 2b", "2b")]
    [InlineData("1a 2b", "1a 2c 2d", "2c 2d")]
    [InlineData("1a 2b", "1a 2b 2c 2d 2e", "2c 2d 2e")]
    public void OnlyStampsThatAreNotShownAreNew(string shown, string sent, string expected)
    {
        var fresh = BalloonTalkUIController.NewRecords(Records(shown), Records(sent));

        Assert.Equal(expected, string.Join(' ', fresh.Select(record => record.createdAt[^1] + record.balloonId)));

        static List<BalloonTalkDataModel> Records(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => new BalloonTalkDataModel { createdAt = "2026-01-01 12:00:0" + word[0], balloonId = word[1..] })];
    }

    [Fact]
    public void ThePlazaHasFiveLikeMarkersAndNoneIsPlacedAtFirst() =>
        Assert.Equal(new PlazaDataModel.EvaluationForPlazaDataModel?[5], SceneHome.EvaluationForPlaza);

    // A wait of 30 s that a dialog paused goes on with what is left of it, never less than a tenth of a second.
    [Theory]
    [InlineData(100, 112, 18, 12)]
    [InlineData(100, 129.95f, 0.1f, 29.95f)]
    [InlineData(100, 0, 30, 0)]
    [InlineData(0.5f, 0.9f, 30, 0)]
    [InlineData(100, 160, 0.1f, 60)]
    public void APausedRefreshWaitsOnlyForWhatWasLeft(float start, float stop, float interval, float elapsed)
    {
        var (waits, done) = BalloonTalkUIController.NextWait(30, start, stop);

        Assert.Equal(interval, waits, 3);
        Assert.Equal(elapsed, done, 3);
    }

    [Theory]
    [InlineData("abcDEF1234", true)]
    [InlineData("MYOWNCODE1", false)]
    [InlineData("myOwnCode1", true)]
    [InlineData("abc-EF1234", false)]
    [InlineData("abcDEF123\n", false)]
    [InlineData("ａbcDEF1234", false)]
    public void AFriendCodeIsTenLettersOrDigitsAndNotHerOwn(string code, bool isValid) =>
        Assert.Equal(isValid, UIFriendListController.FaultOf(code, "MYOWNCODE1") is null);

    [Theory]
    [InlineData(25 * 60, "1日前")]
    [InlineData(90, "1時間前")]
    [InlineData(59, "59分前")]
    [InlineData(-3, "0分前")]
    public void TheLastLoginIsToldInItsLargestUnit(int minutesAgo, string expected)
    {
        var now = new DateTime(2026, 1, 10);
        Assert.Equal("最終ログイン時間：" + expected, FriendListItem.GetDateInfo(now.AddMinutes(-minutesAgo), now));
    }

    // Each entry is "name:hours since the last login:rank:hours since the request"; the list reads latest first for "Asc" login.
    [Theory]
    [InlineData(UIFriendListController.ListMode.Friend, 0, "minute hour yesterday")]
    [InlineData(UIFriendListController.ListMode.Friend, 1, "yesterday hour minute")]
    [InlineData(UIFriendListController.ListMode.Friend, 2, "hour yesterday minute")]
    [InlineData(UIFriendListController.ListMode.Friend, 3, "minute yesterday hour")]
    [InlineData(UIFriendListController.ListMode.Receive, 0, "hour minute yesterday")]
    [InlineData(UIFriendListController.ListMode.Send, 1, "yesterday minute hour")]
    [InlineData(UIFriendListController.ListMode.Search, 0, "yesterday minute hour")]
    public void TheListIsOrderedByTheModesChoice(UIFriendListController.ListMode mode, int sort, string expected)
    {
        var now = new DateTime(2026, 1, 10, 12, 0, 0);
        FriendListData[] entries =
        [
            Entry("yesterday", 24, 7, 1), Entry("minute", 1.0 / 60, 30, 2), Entry("hour", 1, 3, 3),
        ];
        var sorted = UIFriendListController.Sorted(entries, static entry => entry, mode, sort);
        Assert.Equal(expected, string.Join(' ', sorted.Select(entry => entry.PlayerName)));

        FriendListData Entry(string name, double hoursAgo, int rank, int requestedHoursAgo) => new()
        {
            PlayerName = name,
            LastLogin = now.AddHours(-hoursAgo),
            IdolRank = rank,
            ReqTime = now.AddHours(-requestedHoursAgo),
        };
    }
}
