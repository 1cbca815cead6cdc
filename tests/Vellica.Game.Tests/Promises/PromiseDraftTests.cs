/*
 * Checks the rules of a promise being drafted: how a song or genre sets the number of members,
 * which faults are reported, what a rank costs and which rank a grade stands for. Most tests
 * change _draft step by step, so each assertion depends on the calls before it. xUnit builds the
 * class anew for every test, so those changes do not carry over to the next one.
 */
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
        // This song leaves the number of members as it was, so the very same choice object must
        // survive.
        _draft.SelectSong(new(), null, Song(MusicType.TVLive, 3));
        Assert.Same(friends, _draft.Members);

        // A pair song needs one other member; the number changes, and the chosen friends give way
        // to a random draw.
        _draft.SelectSong(new(), null, Song(MusicType.Pair, 2));
        Assert.Equal((JoinChoice.Random, 1, true), (_draft.Members, _draft.RequiredMemberNum, _draft.IsPair));

        _draft.Members = friends;
        _draft.SelectSong(new(), null, Song(MusicType.TVLive, 12));
        Assert.Equal((JoinChoice.Random, 5, false), (_draft.Members, _draft.RequiredMemberNum, _draft.IsPair));

        // Without song information the number and the pair flag stay as the last song left them,
        // here 5 and false.
        _draft.SelectSong(new(), null, information: null);
        Assert.Equal((5, false), (_draft.RequiredMemberNum, _draft.IsPair));
        _draft.SelectSong(new(), null, Song(MusicType.TVLive, 1));
        Assert.Equal(2, _draft.RequiredMemberNum);

        _draft.TogglePromiseGenre();
        Assert.Equal((null, 3, false), (_draft.Song, _draft.RequiredMemberNum, _draft.IsPair));
    }

    // A change of genre forgets the song but not what it said of the pair.
    [Fact]
    public void AChangeOfGenreKeepsThePairFlag()
    {
        _draft.SelectSong(new(), null, Song(MusicType.Pair, 2));

        _draft.TogglePromiseGenre();
        Assert.Equal((null, 3, true, PromiseGenre.SNAPROUND), (_draft.Song, _draft.RequiredMemberNum, _draft.IsPair, _draft.PromiseGenre));
        // Going back to a live gives 2 members, not the 1 that the pair song had asked for, and
        // puts the default live description back.
        _draft.TogglePromiseGenre();
        Assert.Equal((2, true, PromiseToCreate.LIVE_DEFAULT_DESCRIPTION), (_draft.RequiredMemberNum, _draft.IsPair, _draft.Description));
    }

    [Fact]
    public void EveryFaultIsToldAtOnceAndADrawNeedsEnoughUsers()
    {
        // This song needs 2 members, so 2 active users are enough for the draw. The shoot below
        // needs 3, and the same 2 fall short.
        _draft.SelectSong(new(), null, Song(MusicType.TVLive, 1));
        Assert.Equal("", _draft.FindFaults(20, 40, activeUserCount: 2));

        _draft.TogglePromiseGenre();
        (_draft.Title, _draft.Description) = (" 　", new string('あ', 41));
        // A title of one half-width and one full-width space counts as not set, and 41 characters
        // exceed the comment's limit by one. Each fault ends with a line break, the last one too.
        Assert.Equal(
            "タイトルが設定されていません。\nコメントが40文字を超えています。\n撮影地が設定されていません。\n"
            + "スナップラウンドモーションが設定されていません。\nおまかせで招待できるユーザーが足りません。\n",
            _draft.FindFaults(20, 40, activeUserCount: 2));
    }

    [Fact]
    public void ALivePromiseWithoutASongIsTold() =>
        Assert.Equal("ライブ曲が設定されていません。\n", new PromiseToCreate { Title = "a", Description = "b" }.FindFaults(20, 40, 5));

    [Fact]
    public void ABadAndOverlongTitleIsToldBothWaysBadWordFirst()
    {
        MasterDataManager.Instance.SetBadWords([new() { badWord = "ばか" }]);
        _draft.SelectSong(new(), null, Song(MusicType.TVLive, 1));
        // Two characters of the bad word and 19 more make 21, one over the limit of 20.
        _draft.Title = "ばか" + new string('あ', 19);
        try
        {
            Assert.Equal(
                "タイトルに禁止文字が含まれています。\nタイトルが20文字を超えています。\n",
                _draft.FindFaults(20, 40, activeUserCount: 2));
        }
        finally
        {
            // The bad words sit in the shared master data, so they are emptied even when the
            // assertion fails.
            MasterDataManager.Instance.SetBadWords([]);
        }
    }

    [Fact]
    public void ATicketSettingThatIsNotANumberCostsNothing()
    {
        var settings = new EnviromentDataModleList();
        settings.Init(
        [
            new() { key = "PROMISE_LIVE_TICKET_COUNT_SILVER", value = "3" },
            new() { key = "PROMISE_ACTIVE_USER_TICKET_COUNT_GOLD", value = "many" },
        ]);

        var costs = PromiseNewCreateUIController.TicketCostsOf(settings);

        // "many" does not parse and PREMIUM has no setting here; both end up as 0.
        Assert.Equal((3, 0, 0), (costs[PromiseRank.SILVER_DOLLAR], costs[PromiseRank.AUTO_PREMIUM], costs[PromiseRank.PREMIUM]));
        Assert.Equal(9, costs.Count);
    }

    private static SongInformationMasterDataModel Song(MusicType type, int number) => new() { musicType = type, musicId = number };

    /// <summary>
    /// Ranks is indexed by the tier's distance from Normal, so Normal reads entry 0. The limitation
    /// decides which ranks the list holds: Gold under AUTO_MATCH gives AUTO_PREMIUM.
    /// </summary>
    [Theory]
    [InlineData(JoinLimitation.FRIEND, PromiseTier.Normal, PromiseRank.EVALUATION)]
    [InlineData(JoinLimitation.OFFICIAL, PromiseTier.Silver, PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR)]
    [InlineData(JoinLimitation.AUTO_MATCH, PromiseTier.Gold, PromiseRank.AUTO_PREMIUM)]
    public void AGradeStandsForTheRankOfItsLimitation(JoinLimitation limitation, PromiseTier tier, PromiseRank rank) =>
        Assert.Equal(rank, new JoinChoice(limitation).Ranks[tier - PromiseTier.Normal]);
}
