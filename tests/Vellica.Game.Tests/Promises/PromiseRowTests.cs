using Vellica.Engine.Scene;
using Vellica.Game.Backend;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class PromiseRowTests : BackendTest
{
    // Only a promise that somebody else organised for friends carries the friends-only mark, official ones included.
    [Theory]
    [InlineData("me", "", JoinLimitation.FRIEND, false)]
    [InlineData("me", "official-1", JoinLimitation.FRIEND, false)]
    [InlineData("other", "official-1", JoinLimitation.FRIEND, true)]
    [InlineData("other", "", JoinLimitation.FRIEND, true)]
    [InlineData("other", "", JoinLimitation.ALL, false)]
    public void TheFriendsOnlyMarkIsForOthersPromises(string owner, string officialId, JoinLimitation limitation, bool marked)
    {
        LocalStorage.UserID = "me";
        var row = PromiseSimpleItem.Layout().In(new SceneObject("root"));
        row.SetData(new PromiseDataModel
        {
            promise = new()
            {
                ownerUserId = owner,
                officialPromiseId = officialId,
                joinLimitation = limitation,
                promiseGenre = PromiseGenre.LIVE,
            },
        });

        Assert.Equal(marked, row.Owner.FindDeep("FriendsOnly")!.ActiveSelf);
    }

    // A host whom the cache does not know shows no icon, not a stand-in.
    [Fact]
    public void AnUnknownHostShowsNoIcon()
    {
        var row = PromiseSimpleItem.Layout().In(new SceneObject("root"));
        row.SetData(new PromiseDataModel { promise = new() { ownerUserId = "stranger", promiseGenre = PromiseGenre.LIVE } });

        Assert.False(row.Owner.FindDeep("Host")!.FindDeep("Icon")!.Require<Image>().Enabled);
        Assert.False(row.Owner.FindDeep("Markers")!.ActiveSelf);
    }

    // An official character at the head of the members names the host, on any promise; her icon stands only for an official
    // one, and the host of another is the cached player's.
    [Theory]
    [InlineData("official-1", "Rin", true)]
    [InlineData("", "Rin", false)]
    public void AnOfficialFirstMemberNamesTheHost(string officialId, string name, bool isOfficialIcon)
    {
        ((Dictionary<string, PromiseUserCharacterDataModel>)typeof(PromiseUserDataCache)
            .GetField("m_UserCharacterDatas", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(PromiseUserDataCache.Instance)!)["u1"] = new() { userId = "u1", name = "Mika" };
        var row = PromiseSimpleItem.Layout().In(new SceneObject("root"));
        row.SetData(new PromiseDataModel
        {
            participants = [new() { officialCharaData = new() { characterId = 12, name = "Rin" } }],
            promise = new() { ownerUserId = "u1", officialPromiseId = officialId, promiseGenre = PromiseGenre.LIVE },
        });

        Assert.Equal(name, row.Owner.FindDeep("HostName")!.Require<Label>().Text);
        Assert.Equal(isOfficialIcon, row.Owner.FindDeep("Official")!.ActiveSelf && row.Owner.FindDeep("Markers")!.ActiveSelf);
    }

    // The grade of the rank picks the card: normal, silver and gold over the three kinds of promise; a rank of no grade, the
    // official offer's own among them, is normal unless the promise is official.
    [Fact]
    public void TheCardIsThatOfTheRanksGrade()
    {
        var row = PromiseSimpleItem.Layout().In(new SceneObject("root"));
        string Card(int rank, string officialId)
        {
            row.SetData(new PromiseDataModel { promise = new() { rank = (PromiseRank)rank, officialPromiseId = officialId, promiseGenre = PromiseGenre.LIVE } });
            var card = row.Require<Image>().Sprite;
            return new[] { "m_NormalBg", "m_SilverBg", "m_GoldBg", "m_OfficialBg" }
                .Single(field => Field<Sprite>(row, field) == card)[2..^2];
        }

        Assert.Equal(
            ["Normal", "Silver", "Gold", "Normal", "Normal", "Silver", "Gold", "Normal", "Silver", "Gold", "Normal", "Normal"],
            new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 0 }.Select(rank => Card(rank, "")));
        Assert.Equal("Official", Card(3, "official-1"));
    }

    // An emptied row names nothing, marks nothing and has run out now.
    [Fact]
    public void AResetRowIsEmptyAndRunsOutNow()
    {
        LocalStorage.UserID = "me";
        var row = PromiseSimpleItem.Layout().In(new SceneObject("root"));
        row.SetData(new PromiseDataModel
        {
            participants = [new() { officialCharaData = new() { characterId = 12, name = "Rin" } }],
            promise = new() { ownerUserId = "me", title = "T", expiresAt = "2024-03-05T10:00:00", officialPromiseId = "o", promiseGenre = PromiseGenre.LIVE },
        });
        var now = new DateTime(2025, 6, 1, 12, 0, 0);
        GameManager.Instance.SetServerTime(now);

        row.Reset();

        Assert.Null(Field<Image>(row, "m_GenreIcon").Sprite);
        Assert.Equal(("", "", "00:00:00"), (Field<Label>(row, "m_RoomName").Text, Field<Label>(row, "m_HostName").Text, Field<Label>(row, "m_LimitTime").Text));
        Assert.False(row.Owner.FindDeep("Host")!.FindDeep("Icon")!.Require<Image>().Enabled);
        Assert.DoesNotContain(new[] { "m_MarkerBase", "m_OfficialLabel", "m_FriendLabel", "m_OwnLabel" }, mark => Field<SceneObject>(row, mark).ActiveSelf);
        Assert.Equal(0f, row.TimeLeft);
        Assert.InRange((Field<DateTime>(row, "expiredTime") - now).TotalSeconds, 0, 2);
    }

    private static T Field<T>(PromiseSimpleItem row, string name) =>
        (T)typeof(PromiseSimpleItem).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(row)!;
}
