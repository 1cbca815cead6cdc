using Vellica.Game.Scenes.Promises;
using Vellica.Game.Scenes.Promises.Creation;

namespace Vellica.Game.Tests.Promises;

public sealed class PromiseDraftTests : EngineTest
{
    private readonly PromiseToCreate _draft = new() { Title = "ライブしよう" };

    [Fact]
    public void MembersAreForgottenOnlyWhenTheirNumberChanges()
    {
        var friends = _draft.Members = new(JoinLimitation.FRIEND) { LimitedFriends = [new(), new()] };
        _draft.SelectSong(new(), null, MusicType.TVLive);
        Assert.Same(friends, _draft.Members);

        _draft.SelectSong(new(), null, MusicType.Pair);
        Assert.Equal((JoinChoice.Random, 1, true), (_draft.Members, _draft.RequiredMemberNum, _draft.IsPair));

        _draft.TogglePromiseGenre();
        Assert.Equal((null, 3, false), (_draft.Song, _draft.RequiredMemberNum, _draft.IsPair));
    }

    [Fact]
    public void EveryFaultIsToldAtOnceAndADrawNeedsEnoughUsers()
    {
        _draft.SelectSong(new(), null, MusicType.TVLive);
        Assert.Equal("", _draft.FindFaults(activeUserCount: 2));

        _draft.TogglePromiseGenre();
        (_draft.Title, _draft.Description) = (" 　", new string('あ', 41));
        Assert.Equal(
            "タイトルが設定されていません。\nコメントが40文字を超えています。\n撮影地が設定されていません。\n"
            + "スナップラウンドモーションが設定されていません。\nおまかせで招待できるユーザーが足りません。\n",
            _draft.FindFaults(activeUserCount: 2));
    }

    [Theory]
    [InlineData(JoinLimitation.FRIEND, PromiseTier.Normal, PromiseRank.EVALUATION)]
    [InlineData(JoinLimitation.OFFICIAL, PromiseTier.Silver, PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR)]
    [InlineData(JoinLimitation.AUTO_MATCH, PromiseTier.Gold, PromiseRank.AUTO_PREMIUM)]
    public void AGradeStandsForTheRankOfItsLimitation(JoinLimitation limitation, PromiseTier tier, PromiseRank rank) =>
        Assert.Equal(rank, new JoinChoice(limitation).RankOf(tier));
}
