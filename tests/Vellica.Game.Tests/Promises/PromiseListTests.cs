/*
 * Checks the promise lobby: how the list is grouped, cut and filtered, what the detail shows, and
 * how user data is fetched and cached. List tests pass made-up promises to Arrange and compare the
 * ids that come back, in order. Cache tests queue server replies before fetching, since the
 * requests use them up in that order, and then inspect the requests sent. Detail tests put a
 * PromiseListManager into the scene, open a PromiseDetail and read its labels and markers. Promise
 * and Dressed at the end build the data, and their defaults decide which group or filter a promise
 * falls under.
 */
using Vellica.Game.Scenes.Promises;
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Tests.Backend;
using static Vellica.Game.Scenes.Promises.Lobby.PromiseListManager;

namespace Vellica.Game.Tests.Promises;

public sealed class PromiseListTests : ScriptedServerTest
{
    /// <summary>
    /// Built without a scene, which is enough for Arrange and the filter. Every test gets its own
    /// instance, so a changed cap or filter does not reach the next test.
    /// </summary>
    private readonly PromiseListManager _list = new();

    [Fact]
    public void OffersComeFirstThenHerOwnThenFriendsThenTheRest()
    {
        // "full" has 3 of 3 members and "private" invites somebody else, so neither is shown. The
        // offers are listed as c, b, a to show that Arrange does not keep the incoming order.
        List<PromiseDataModel> joinable =
        [
            Promise("stranger"), Promise("full", members: 3), Promise("friend", invited: "me"),
            Promise("private", invited: "her"),
            Promise("offer-c", offer: "c"), Promise("offer-b", offer: "b"), Promise("offer-a", offer: "a"), Promise("mine-early"),
        ];
        // "mine-early" is in both lists but appears once, among her own. "run-b" stands in for
        // "offer-b", as both belong to offer b. "run-gone" belongs to an offer that is not in the
        // joinable list and is left out.
        PromiseDataModel[] mine =
            [Promise("mine-early"), Promise("run-b", offer: "b", members: 3, day: 9), Promise("run-gone", offer: "gone")];

        var shown = _list.Arrange(joinable, [.. mine.Select(data => new UnFinishedPromiseDataModel { promise = data })], "me");

        // The offers expiring on day 1 come before "run-b", which expires on day 9.
        Assert.Equal(["offer-a", "offer-c", "run-b", "mine-early", "friend", "stranger"], shown.Select(data => data.Id));
    }

    [Fact]
    public void StrangersAreCutToFifteenWithoutRepeats()
    {
        // All 40 have one member of three and invite nobody in particular, so they all count as
        // strangers and only the cap limits them.
        var shown = _list.Arrange([.. Enumerable.Range(0, 40).Select(i => Promise($"{i}"))], [], "me");

        Assert.Equal((15, 15), (shown.Count, shown.Distinct().Count()));
    }

    [Fact]
    public void WithNoRoomForStrangersTheOtherGroupsStillShow()
    {
        // The cap applies to strangers alone: at zero the offer, her own promise and the friend's
        // are still listed.
        _list.PROMISE_GET_MAX = 0;

        var shown = _list.Arrange(
            [Promise("stranger"), Promise("offer", offer: "a"), Promise("friend", invited: "me"), Promise("mine")],
            [new() { promise = Promise("mine") }], "me");

        Assert.Equal(["offer", "mine", "friend"], shown.Select(data => data.Id));
    }

    // The reserve list takes a left promise off the lobby's list even where no lobby screen is open.
    [Fact]
    public void ARowIsRemovedWithoutAScreen()
    {
        var list = new SceneObject("Lobby").Add<PromiseListManager>();
        list.DisplaySimpleListPromises.AddRange([Promise("a"), Promise("b")]);

        // The result tells whether a row was found: "c" is not in the list, "a" is. The tuple is
        // evaluated left to right, so both calls are done before the ids are checked.
        Assert.Equal((false, true), (list.RemoveList("c", isReserve: true), list.RemoveList("a", isReserve: true)));
        Assert.Equal(["b"], list.DisplaySimpleListPromises.Select(data => data.Id));
    }

    /// <summary>
    /// A default value leaves that condition out, and the conditions given must all hold. With Gold
    /// alone "owned" and "other" remain; asking for a hash tag as well leaves "other". The official
    /// rank of "free" does not count as Normal.
    /// </summary>
    [Theory]
    [InlineData(Filter.Rank.Normal, default(Filter.DressCode), default(Filter.HashTag), "worn")]
    [InlineData(Filter.Rank.Gold, default(Filter.DressCode), default(Filter.HashTag), "owned other")]
    [InlineData(default(Filter.Rank), Filter.DressCode.NotConditional, default(Filter.HashTag), "free")]
    [InlineData(default(Filter.Rank), Filter.DressCode.Possess, default(Filter.HashTag), "worn owned")]
    [InlineData(default(Filter.Rank), Filter.DressCode.Wearing, default(Filter.HashTag), "worn")]
    [InlineData(Filter.Rank.Gold, default(Filter.DressCode), Filter.HashTag.Conditional, "other")]
    public void AFilterKeepsWhatItAsksFor(Filter.Rank rank, Filter.DressCode dressCode, Filter.HashTag hashTag, string kept)
    {
        // She owns two tops and wears one of them, so Possess keeps both "worn" and "owned", while
        // Wearing keeps just the first.
        _list.SetTopsItemDataModels(["worn", "owned"], new() { coordinateItemId = "worn" });
        (_list.NewFilter.rank, _list.NewFilter.dressCode, _list.NewFilter.hashTag) = (rank, dressCode, hashTag);
        // SetFilter puts NewFilter into force and tells whether that changed anything, so a second
        // call with the same values returns false. It has to run before Arrange for the filter to
        // count.
        Assert.Equal((true, false), (_list.SetFilter(), _list.SetFilter()));

        var shown = _list.Arrange(
            [
                Dressed(null, PromiseRank.OFFICIAL, ""), Dressed("worn", PromiseRank.AUTO_EVALUATION, ""),
                Dressed("owned", PromiseRank.PREMIUM, ""), Dressed("other", PromiseRank.OFFICIAL_OFFER_PREMIUM, "tag"),
            ], [], "me");

        Assert.Equal(kept.Split(' '), shown.Select(data => data.Id));
    }

    /// <summary>
    /// Read the rows as an order of precedence. For a member, a full promise (3 of 3) can start
    /// even though its time is over and the song is missing; otherwise it is time over, then
    /// waiting. For somebody who has not joined, the missing song is named before the missing
    /// dress.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true, false, DecisionButtonTextType.Start)]
    [InlineData(true, 2, true, true, DecisionButtonTextType.TimeOver)]
    [InlineData(true, 2, false, false, DecisionButtonTextType.Wait)]
    [InlineData(false, 2, false, false, DecisionButtonTextType.Song)]
    [InlineData(false, 2, false, true, DecisionButtonTextType.Dress)]
    public void TheButtonNamesTheFirstObstacle(
        bool isJoined, int members, bool isOver, bool hasSong, DecisionButtonTextType expected)
    {
        var data = Promise("p", members: members);
        // The promise asks for a top, and the empty list passed to Decide means she owns none. The
        // joined rows lack it as well, yet their button does not mention it.
        data.promise.dressCodeCoordinateItem = new() { id = "tops" };

        Assert.Equal(expected, PromiseDetail.Decide(data, isJoined, isOver, hasSong, []));
    }

    // A join is refused for more reasons than a leave; a promise that expired before she could leave it stays listed.
    [Theory]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_CANCELED, true, true)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_EXPIRES, true, false)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_IS_SOLDOUT, true, true)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_IS_PARTICIPATED, true, false)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_NO_RIGHT, true, false)]
    [InlineData(NETWORK_ERROR_CODE.PROMISE_SIMULTANEOUS_PROCESSING, true, true)]
    [InlineData(NETWORK_ERROR_CODE.ALREADY_EVALUATE, false, false)]
    public void ARefusalThatChangedThePromiseReloadsTheList(NETWORK_ERROR_CODE code, bool afterJoin, bool afterLeave) =>
        Assert.Equal((afterJoin, afterLeave), (PromiseNotices.IsJoinStale(code), PromiseNotices.IsLeaveStale(code)));

    [Fact]
    public void TwoScreensAskingAtOnceFetchEachUserOnce()
    {
        var cache = new PromiseUserDataCache();
        Server.Reply("""[{"userId":"ann","name":"Ann"}]""");
        Server.Reply("""[{"userId":"bea","name":"Bea"}]""");

        // Both calls start before any reply arrives. The first asks for "ann" once although it
        // names her twice; the second leaves her to the first and asks for "bea" alone.
        Complete(() => Task.WhenAll(
            cache.SetCacheUserCharacterDataModel(["ann", "ann"]), cache.SetCacheUserCharacterDataModel(["ann", "bea"])));

        // Splitting a request line at "=ann" gives one part more than there are matches, so length
        // minus one counts how often she was asked for.
        Assert.Equal([1, 0], Server.Requests.Select(request => request.Line.Split("=ann").Length - 1));
        // The ids passed are the ones to keep: "bea" stays and "ann" is dropped.
        cache.DeleteNoReferenceCache(["bea"]);
        Assert.Equal((null, "Bea"), (cache.GetUserData("ann")?.name, cache.GetUserData("bea")?.name));
    }

    // Every record of a reply is kept, under its own id, and the first of an id wins; an id it lacks is asked for again.
    [Fact]
    public void AReplyAddsEveryRecordItHolds()
    {
        var cache = new PromiseUserDataCache();
        Server.Reply("""[{"userId":"a","name":"A1"},{"userId":"z","name":"Z"},{"userId":"a","name":"A2"}]""");
        Server.Reply("[]");

        Complete(() => cache.SetCacheUserCharacterDataModel(["a", "b", "a"]));
        Complete(() => cache.SetCacheUserCharacterDataModel(["a", "b"]));

        // The first query names "a" once despite the repeat. By the second call "a" is cached, so
        // "b" is asked for alone.
        Assert.Equal(["?userIds[]=a&userIds[]=b", "?userIds[]=b"],
            Server.Requests.Select(request => request.Line[request.Line.IndexOf('?')..]));
        Assert.Equal(("A1", "Z", null), (cache.GetUserData("a")?.name, cache.GetUserData("z")?.name, cache.GetUserData("b")?.name));
    }

    // One request asks for the ids not cached yet, in the order given and once each; with none left it ends at once.
    [Theory]
    [InlineData("b", "a,b,a,c", "?userIds[]=a&userIds[]=c")]
    [InlineData("a,b", "b,a,b", null)]
    [InlineData("b", "a,,b,", "?userIds[]=a&userIds[]=")]
    [InlineData("a,b", "", null)]
    public void AFetchAsksOnceForEachIdNotCached(string cached, string asked, string? query)
    {
        var cache = new PromiseUserDataCache();
        var records = cached.Split(',').Select(id => $$"""{"userId":"{{id}}"}""");
        Server.Reply($"[{string.Join(',', records)}]");
        Complete(() => cache.SetCacheUserCharacterDataModel(cached.Split(',')));
        // Forgets the request that filled the cache, so the assertion below sees just the fetch
        // under test.
        Server.Requests.Clear();
        Server.Reply("[]");

        var fetch = cache.SetCacheUserCharacterDataModel(asked == "" ? [] : asked.Split(','));
        // Checked before Complete lets the fetch run on: with nothing to ask, the task has already
        // ended when the call returns, while a real request is still waiting for its reply.
        Assert.Equal(query is null, fetch.IsCompleted);
        Complete(() => fetch);

        Assert.Equal(query is null ? [] : [query], Server.Requests.Select(request => request.Line[request.Line.IndexOf('?')..]));
    }

    // A fetch that fails leaves its users unknown, and the screen that waited behind it asks for them itself.
    [Fact]
    public void AFailedFetchLeavesItsUsersToTheNextScreen()
    {
        var cache = new PromiseUserDataCache();
        Server.Reply(code: NETWORK_ERROR_CODE.PROMISE_NO_RIGHT);
        Server.Reply("""[{"userId":"b","name":"B"},{"userId":"c","name":"C"}]""");

        Complete(() => Task.WhenAll(
            cache.SetCacheUserCharacterDataModel(["a", "b"]), cache.SetCacheUserCharacterDataModel(["b", "c"])));

        // Two requests and no third: "a" from the failed fetch is not retried, and "b" is fetched
        // because the second call named it too.
        Assert.Equal(2, Server.Requests.Count);
        Assert.EndsWith("?userIds[]=b&userIds[]=c", Server.Requests[1].Line);
        Assert.Equal((null, "B"), (cache.GetUserData("a")?.name, cache.GetUserData("b")?.name));
    }

    [Fact]
    public void TheDetailMarksFriendsAmongItsMembersAndHidesTheSlotsThatThePromiseLacks()
    {
        Server.Reply("""[{"userId":"ann","name":"Ann","isFriend":true},{"userId":"bea","name":"Bea"}]""");
        new SceneObject("Lobby").Add<PromiseListManager>();
        var detail = PromiseDetail.Layout().In(Ui.Root("Root").Owner);
        detail.Init([]);
        var promise = Promise("p1", members: 0);
        // Bea is listed first but joined an hour later than Ann. The slots go by the time of
        // joining, so Ann, the friend, must end up in slot 0.
        promise.participants = [new() { userId = "bea", joinedPromiseAt = "2030-01-01 09:00:00" },
            new() { userId = "ann", joinedPromiseAt = "2030-01-01 08:00:00" }];

        detail.Open(promise, isTutorial: false, isPossessSong: true, []);
        // The friend flag comes with the server's reply, so frames have to pass before the markers
        // are read.
        Frames(60);

        var slots = Enumerable.Range(0, 4).Select(slot => detail.Owner.FindDeep($"Member{slot}")!).ToList();
        // The promise takes three members: slot 2 is shown although nobody fills it, and slot 3 is
        // hidden.
        Assert.Equal([true, true, true, false], slots.Select(slot => slot.ActiveSelf));
        Assert.Equal([true, false, false], slots[..3].Select(slot => slot.FindDeep("Marker")!.ActiveSelf));
        Assert.Equal("F", slots[0].FindDeep("Letter")!.Require<Label>().PlainText);
    }

    // A promise that is not a live is a shoot, whatever its genre says.
    [Theory]
    [InlineData(PromiseGenre.LIVE, "ライブ")]
    [InlineData(PromiseGenre.SNAPROUND, "スナップラウンド")]
    [InlineData((PromiseGenre)0, "スナップラウンド")]
    public void TheDetailNamesTheGenre(PromiseGenre genre, string shown)
    {
        new SceneObject("Lobby").Add<PromiseListManager>();
        var detail = PromiseDetail.Layout().In(Ui.Root("Root").Owner);
        detail.Init([]);
        var promise = Promise("p1", members: 0);
        promise.promise.promiseGenre = genre;

        detail.Open(promise, isTutorial: false, isPossessSong: true, []);

        Assert.Equal(shown, detail.Owner.FindDeep("Genre")!.Require<Label>().PlainText);
    }

    // Every rank of a kind promises the same reward; the official rank and any rank the game does not know promise little.
    [Theory]
    [InlineData("いいね獲得数アップ", 1, 5, 8)]
    [InlineData("銀ポム＄獲得数アップ", 2, 6, 9)]
    [InlineData("プレミアムショップにご招待", 3, 7, 10)]
    [InlineData("いいね獲得数 少\n銀ポム＄獲得数 少", 4, 0, 11)]
    public void TheDetailNamesTheRewardOfEachRank(string reward, params int[] ranks)
    {
        new SceneObject("Lobby").Add<PromiseListManager>();
        var detail = PromiseDetail.Layout().In(Ui.Root("Root").Owner);
        detail.Init([]);
        // One detail is opened again for each rank without being closed, so every opening has to
        // replace the reward text of the one before.
        foreach (var rank in ranks)
        {
            var promise = Promise("p1", members: 0);
            promise.promise.rank = (PromiseRank)rank;
            detail.Open(promise, isTutorial: false, isPossessSong: true, []);

            Assert.Equal(reward, detail.Owner.FindDeep("ClearReward")!.Require<Label>().Text);
            Assert.False(detail.Owner.FindDeep("EventBonus")!.ActiveSelf);
        }
    }

    // The detail brings the lobby music back only when another cue holds the channel: one that has ended stays ended.
    [Theory]
    [InlineData("BGM_FE_MENU_06", new string[0])]
    [InlineData("BGM_SONG_01", new[] { "BGM:BGM_FE_MENU_06", "BGM:BGM_FE_MENU_06" })]
    public void TheDetailRestoresTheLobbyMusicOnlyInPlaceOfAnotherCue(string cue, string[] played)
    {
        new SceneObject("Lobby").Add<PromiseListManager>();
        var detail = PromiseDetail.Layout().In(Ui.Root("Root").Owner);
        detail.Init([]);
        Sys.Atom.PlayBGM("BGM", cue);
        // Stopping the music leaves the channel with a cue that has ended. For the menu cue this
        // means that neither Open nor Close may start it again.
        Sys.Atom.StopBGMAll();

        var heard = Logged("PlayBGM=", () =>
        {
            detail.Open(Promise("p1", members: 0), isTutorial: false, isPossessSong: true, []);
            // Open has just brought the menu cue back, so another cue must take the channel again
            // for Close to have something to replace. Without this step the second row would log
            // the menu cue once, not twice.
            if (cue != "BGM_FE_MENU_06")
                Sys.Atom.PlayBGM("BGM", cue);
            // The song cue started above is logged too; the filter on the line's ending keeps the
            // menu cue's entries alone.
            detail.Close();
        }).FindAll(line => line.EndsWith("BGM_FE_MENU_06", StringComparison.Ordinal));

        Assert.Equal(played, heard);
        Assert.False(Sys.Atom.GetBGM()._AtomSource.Loop);
    }

    /// <summary>
    /// The top's id doubles as the promise's id, so the filter test can name what it expects.
    /// Without a top there is no dress code and the id is "free".
    /// </summary>
    private static PromiseDataModel Dressed(string? tops, PromiseRank rank, string tag) => new()
    {
        maxEntry = 3,
        hashTagIds = [tag],
        promise = new() { id = tops ?? "free", dressCodeCoordinateItemId = tops, rank = rank },
    };

    /// <summary>
    /// By default a promise has one member of three and is open to everyone, which makes it a
    /// stranger's. Three members fill it, and naming an invited user also limits it to friends. The
    /// day is put after a fixed zero, so it has to be a single digit from 1 to 9.
    /// </summary>
    private static PromiseDataModel Promise(
        string id, string? offer = null, string? invited = null, int members = 1, int day = 1) => new()
        {
            maxEntry = 3,
            participants = [.. Enumerable.Repeat(new PromiseParticipantDataModel(), members)],
            limitedFriendUserIds = invited is null ? [] : [invited],
            promise = new()
            {
                id = id,
                officialPromiseId = offer,
                promiseGenre = PromiseGenre.LIVE,
                joinLimitation = invited is null ? JoinLimitation.ALL : JoinLimitation.FRIEND,
                expiresAt = $"2030-01-0{day} 10:00:00",
            },
        };
}
