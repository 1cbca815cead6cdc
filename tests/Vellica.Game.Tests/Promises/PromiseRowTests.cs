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
}
