/*
 * Drives promises through their life over the server's routes: create or join, begin, let time
 * pass, report the result, then shop or leave. Live builds a base plan that a test adapts, Create
 * sends it and wraps the new id for the later routes, and Silver and Tickets read the purse back.
 * Time comes from the test's clock, moved by Pass, so waiting, expiry and the shortest playing
 * time are checked without real delays. Code is used where a refusal is expected, and what follows
 * often checks that the refusal changed nothing.
 */
namespace Vellica.Server.Tests;

public sealed class PromiseTests : ServerTest
{
    /// <summary>
    /// Gives a plan for song-1 that still lacks its partners. requiredMemberNum leaves out the
    /// host, so 2 makes a party of three. Tests add the partner ids or other terms that their
    /// limitation needs.
    /// </summary>
    public static CreatePromiseRequest Live(JoinLimitation limitation, PromiseRank rank) => new()
    {
        title = "ライブしよう",
        rank = rank,
        promiseGenre = PromiseGenre.LIVE,
        joinLimitation = limitation,
        requiredMemberNum = 2,
        songId = "song-1",
    };

    [Fact]
    public async Task AFullPurseTakesTheSilverThatFitsAndTheResultSaysHowMuch()
    {
        // Her starting 5,000 silver and this leave room for 10 more.
        Client her = Seed(new AccountSeed { Goods = [new(999_994_989, Amount.Silver)] });
        CreatePromiseRequest plan = Live(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION);
        plan.activeUserIds = (await her.Call(Routes.GetPromiseActiveUser))[..2];
        PromiseRequest promise = await Create(her, plan);
        await her.Call(Routes.BeginPromise, promise);
        PlayTheLive();

        // The result must come after the song's time has run, or it is refused whatever the purse
        // holds.
        PromiseResultDataModel result =
            await her.Call(Routes.ResultPromise, new ResultPromiseRequest { promiseId = promise.promiseId, score = 8000 });
        // addSilver has to be what reached the purse, 10, and not the reward before the cap, or
        // the game would show a sum that she does not have.
        Assert.Equal((10, 999_999_999), (result.addSilver, await Silver(her)));
    }

    [Fact]
    public async Task APremiumPromisePaysOnceAndOpensItsShopUntilSheLeaves()
    {
        (Client her, Client guest) = (Seed(), Seed());
        CreatePromiseRequest plan = Live(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_PREMIUM);
        plan.activeUserIds = (await her.Call(Routes.GetPromiseActiveUser))[..2];
        plan.dressCodeCoordinateItemId = "item-41010";
        plan.hashTagIds = ["ribbon"];
        PromiseRequest promise = await Create(her, plan);
        var report = new ResultPromiseRequest { promiseId = promise.promiseId, score = 8000, goldMedal = 2 };
        // A result is refused while the promise has not begun. The same report is accepted further
        // down, so the refusal must not use the promise up.
        Assert.Equal(PROMISE_NO_RIGHT, await her.Code(Routes.ResultPromise, report));
        Assert.Equal(PROMISE_NO_RIGHT, await guest.Code(Routes.BeginPromise, promise));

        await her.Call(Routes.BeginPromise, promise);
        PlayTheLive();
        PromiseResultDataModel result = await her.Call(Routes.ResultPromise, report);
        // The same report is sent again, as a client would after losing a reply. It must succeed
        // without paying twice, which the silver and ticket check below proves.
        await her.Call(Routes.ResultPromise, report);
        // The bonuses come one per type and in the order of the enum, so a new enum value needs a
        // bonus of its own for this to hold.
        Assert.Equal(Enum.GetValues<PromiseResultBonusType>(), result.bonusInfos!.Select(bonus => bonus.bonusType));
        Assert.Equal(8000 + result.bonusInfos!.Sum(bonus => bonus.bonusScore), result.endScore);
        // She starts with 5,000 silver and 10 tickets. The premium rank costs three tickets,
        // leaving 7, and addSilver is counted once despite the two reports.
        Assert.Equal((5000 + result.addSilver, 7), (await Silver(her), await Tickets(her)));
        // The page is decoded first, so that the match holds even if the Japanese text is written
        // as character references. The ranking goes by endScore, bonuses included, not by the
        // 8,000 reported.
        Assert.Contains(
            $"<td>1位</td><td>ミライ</td><td>{result.endScore}</td>",
            System.Net.WebUtility.HtmlDecode(await Page("events/event-live/ranking")));

        await her.Call(Routes.SendPromiseEvaluation, new() { userId = guest.Id, evaluation = 10 });
        // A second evaluation of the same player is refused even with another value, so the first
        // one stands.
        Assert.Equal(ALREADY_EVALUATE, await her.Code(Routes.SendPromiseEvaluation, new() { userId = guest.Id, evaluation = 1 }));
        // The guest sent no join of her own; her result comes from having been matched as a
        // partner.
        Assert.Single((await guest.Call(Routes.GetPlazaData)).autoMatchingResult);
        Assert.Equal(20, (await guest.Call(Routes.ReceiveAutoMatchResult)).evaluationResult.totalEvaluationCount);
        // The first receive above collects the silver, so a repeat adds 0.
        Assert.Equal(0, (await guest.Call(Routes.ReceiveAutoMatchResult)).silverResult.addSilverCount);

        // After its result the promise stays in the unfinished list as FINISHED_RESULT, and that
        // is the time in which its shop sells. EndPromiseShop takes it off the list, after which
        // another piece of the same set is refused.
        Assert.Equal(PromiseStatus.FINISHED_RESULT, Assert.Single(await her.Call(Routes.GetUnFinishedPromises)).status);
        await her.Call(Routes.BuyPromiseShopItem, new() { shopPromiseCoordinateItemSetId = "set-11", coordinateType = 2 });
        await her.Call(Routes.EndPromiseShop, promise);
        Assert.Empty(await her.Call(Routes.GetUnFinishedPromises));
        Assert.Equal(
            PROMISE_NO_RIGHT,
            await her.Code(Routes.BuyPromiseShopItem, new() { shopPromiseCoordinateItemSetId = "set-11", coordinateType = 3 }));
    }

    [Fact]
    public async Task PlayersAndThenResidentsFillAnOpenPromise()
    {
        (Client host, Client friend, Client late) = (Seed(), Seed(), Seed());
        PromiseRequest promise = await Create(host, Live(JoinLimitation.ALL, PromiseRank.EVALUATION));
        Assert.Contains(await friend.Call(Routes.GetJoinablePromises), row => row.promise.id == promise.promiseId);
        // The host counts as a participant: host and friend make 2 of 3.
        Assert.Equal(2, (await friend.Call(Routes.JoinPromise, promise)).participantCount);
        Assert.Equal(PROMISE_IS_PARTICIPATED, await friend.Code(Routes.JoinPromise, promise));
        // One place is still empty, so even the host may not begin yet.
        Assert.Equal(PROMISE_NO_RIGHT, await host.Code(Routes.BeginPromise, promise));

        Pass(TimeSpan.FromDays(2));
        // Nobody else has joined by a call, so the third place was filled by the server as the two
        // days passed. The late player finds none left.
        Assert.Equal(PROMISE_IS_SOLDOUT, await late.Code(Routes.JoinPromise, promise));
        List<PromiseParticipantDataModel> party =
            Assert.Single(await host.Call(Routes.GetUnFinishedPromises)).promise.participants;
        // The host stays first in the list, and the three joining times differ, so the resident
        // did not enter at the same moment as a player.
        Assert.Equal((host.Id, 3), (party[0].userId, party.DistinctBy(member => member.joinedPromiseAt).Count()));
        // Once the party is full the host can no longer call it off by leaving; compare the next
        // test, where she leaves while a place is open.
        Assert.Equal(PROMISE_IS_SOLDOUT, await host.Code(Routes.LeavePromise, promise));
        // Beginning is not kept to the host: a player who joined may do it once the party is full.
        await friend.Call(Routes.BeginPromise, promise);
    }

    [Fact]
    public async Task APromiseThatIsCalledOffOrNeverFillsGivesItsTicketsBack()
    {
        (Client host, Client friend) = (Seed(new AccountSeed { Friends = 1 }), Seed());
        PromiseRequest promise = await Create(host, Live(JoinLimitation.ALL, PromiseRank.EVALUATION));
        await friend.Call(Routes.JoinPromise, promise);
        await host.Call(Routes.LeavePromise, promise);
        // A host who leaves an open promise gets its price back straight into the purse, which
        // holds the starting 10 again.
        Assert.Equal(10, await Tickets(host));
        Assert.Single(await friend.Call(Routes.GetCancelPromises));
        // The notice of the cancelled promise is handed over once: the read before this one used
        // it up.
        Assert.Empty(await friend.Call(Routes.GetCancelPromises));
        Assert.Empty(await friend.Call(Routes.GetUnFinishedPromises));

        // The two must be friends before the plan below can name this player among its limited
        // friends.
        await host.Call(Routes.SendFriendRequest, User(friend.Id));
        await friend.Call(Routes.ApproveFriendRequest, User(host.Id));
        CreatePromiseRequest plan = Live(JoinLimitation.FRIEND, PromiseRank.SILVER_DOLLAR);
        plan.limitedFriendUserIds = [friend.Id, "resident-1"];
        promise = await Create(host, plan);
        // The invited friend does not answer, so the party is still short when the 25 hours are
        // over. The promise then leaves the host's list, and even an invited friend can no longer
        // join.
        Pass(TimeSpan.FromHours(25));
        Assert.Empty(await host.Call(Routes.GetUnFinishedPromises));
        Assert.Equal(PROMISE_EXPIRES, await friend.Code(Routes.JoinPromise, promise));
        // An expired promise pays back by gift, not into the purse as a called-off one does. The
        // two tickets are the price of the SILVER_DOLLAR rank.
        Assert.Equal(
            2,
            Assert.Single(await host.Call(Routes.GetMyGifts), gift => gift.itemMasterId == "ticket-promise").addCount);
    }

    [Fact]
    public async Task AResultThatComesSoonerThanItsSongCouldBePlayedIsRefusedAndCountsNothing()
    {
        Client her = Seed();
        CreatePromiseRequest plan = Live(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION);
        plan.activeUserIds = (await her.Call(Routes.GetPromiseActiveUser))[..2];
        (PromiseRequest first, PromiseRequest second) = (await Create(her, plan), await Create(her, plan));
        await her.Call(Routes.BeginPromise, first);
        await her.Call(Routes.BeginPromise, second);
        // No score ceiling is written for song-1 in this test, so even 999,999 is accepted in the
        // end and the time alone decides.
        var report = new ResultPromiseRequest { promiseId = first.promiseId, score = 999_999, goldMedal = 30 };
        var before = (await her.Call(Routes.GetMyStatus)).evaluationAmount;

        // Song 1 lasts 97.5 seconds; its live may end three seconds sooner by the game's music clock.
        (double Seconds, NETWORK_ERROR_CODE Code)[] reports = [(0, VALIDATIONCHECK_ERR), (90, VALIDATIONCHECK_ERR), (5, SUCCESS)];
        // The waits add up: the reports come 0, 90 and 95 seconds after the beginning. The
        // earliest accepted moment is 97.5 - 3 = 94.5 seconds, so 90 is refused and 95 passes.
        foreach (var (seconds, code) in reports)
        {
            Pass(TimeSpan.FromSeconds(seconds));
            Assert.Equal(code, await her.Code(Routes.ResultPromise, report));
            if (code != SUCCESS)
            {
                // A refused report must leave her evaluation as it was and both promises still in
                // play, so that a later report can be accepted.
                Assert.Equal(before, (await her.Call(Routes.GetMyStatus)).evaluationAmount);
                Assert.All(await her.Call(Routes.GetUnFinishedPromises), row => Assert.Equal(PromiseStatus.UNFINISHED_INGAME, row.status));
            }
        }

        // She plays one live at a time: the second, begun beside the first, is timed from the first one's result.
        report.promiseId = second.promiseId;
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.ResultPromise, report));
        // Again 95 seconds, just over the 94.5 needed, now counted from the first result.
        Pass(TimeSpan.FromSeconds(95));
        Assert.Equal(SUCCESS, await her.Code(Routes.ResultPromise, report));
    }

    [Fact]
    public async Task ALiveScoreAboveWhatItsSongsChartsCanGiveIsRefusedAndCountsNothing()
    {
        // As the content tool leaves it beside the song's charts, which it works the most out from.
        string ceiling = Path.Combine(Folder, "cdn", Catalogue.Songs.First(song => song.Id == "song-1").ScoreCeilingCdnPath);
        Directory.CreateDirectory(Path.GetDirectoryName(ceiling)!);
        File.WriteAllText(ceiling, "31000");

        Client her = Seed();
        CreatePromiseRequest plan = Live(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION);
        plan.activeUserIds = (await her.Call(Routes.GetPromiseActiveUser))[..2];
        PromiseRequest promise = await Create(her, plan);
        await her.Call(Routes.BeginPromise, promise);
        // The song's time is over before the report, so the refusal below can only come from the
        // score.
        PlayTheLive();
        var before = (await her.Call(Routes.GetMyStatus)).evaluationAmount;

        var report = new ResultPromiseRequest { promiseId = promise.promiseId, score = 31_001, goldMedal = 3 };
        // The ceiling itself is allowed: 31,001 is one too many, while 31,000 is accepted below
        // for the same promise, which the refusal left in play.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.ResultPromise, report));
        Assert.Equal(before, (await her.Call(Routes.GetMyStatus)).evaluationAmount);
        Assert.Equal(PromiseStatus.UNFINISHED_INGAME, Assert.Single(await her.Call(Routes.GetUnFinishedPromises)).status);

        report.score = 31_000;
        Assert.Equal(31_000, (await her.Call(Routes.ResultPromise, report)).baseScore);
    }

    [Fact]
    public async Task AShootCountsNoMoreThanItsTimeAllowsAndAWholeOneCountsAll()
    {
        Client her = Seed();
        var offer = new PromiseRequest { promiseId = "offer-shoot" };
        var report = new ResultPromiseRequest { promiseId = offer.promiseId, shotCount = 12 };
        await her.Call(Routes.JoinPromise, offer);
        await her.Call(Routes.BeginPromise, offer);
        // With no time passed the report is refused outright, not cut down to a score of 0.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.ResultPromise, report));

        // Its film can run out in the first of its three situations, and the next one comes five seconds on: two seconds
        // count its nine shots and, within the margin for clocks, two situations.
        Pass(TimeSpan.FromSeconds(2));
        // The 12 reported are nine shots and three situations. Two seconds allow 9 + 2 = 11 at 500
        // points, so the report is accepted but cut to 5,500.
        Assert.Equal(11 * 500, (await her.Call(Routes.ResultPromise, report)).baseScore);

        // An offer can be taken again once its result is in, under the same id.
        await her.Call(Routes.JoinPromise, offer);
        await her.Call(Routes.BeginPromise, offer);
        // Seventeen seconds leave room for the third situation too, so the full 12 count, for
        // 6,000 points.
        Pass(TimeSpan.FromSeconds(17));
        Assert.Equal(12 * 500, (await her.Call(Routes.ResultPromise, report)).baseScore);
    }

    [Fact]
    public async Task ALonePlayerAlwaysHasPromisesToPlayButOnlyThreeAtATime()
    {
        Client her = Seed(new AccountSeed { Friends = 1 });
        List<PromiseDataModel> lobby = await her.Call(Routes.GetJoinablePromises);
        // Each promise shown has somebody in it and at least one free place; a full one could not
        // be joined.
        Assert.All(lobby, row => Assert.InRange(row.participants.Count, 1, row.maxEntry - 1));
        // Reading the lobby again must not add more promises to it.
        Assert.Equal(lobby.Count, (await her.Call(Routes.GetJoinablePromises)).Count);

        // Single also checks that exactly one promise in the lobby is meant for her by name.
        var invitation =
            new PromiseRequest { promiseId = lobby.Single(row => row.limitedFriendUserIds.Contains(her.Id)).promise.id };
        var offer = new PromiseRequest { promiseId = "offer-shoot" };
        await her.Call(Routes.JoinPromise, invitation);
        // The invitation is begun but gets no result, so it holds one of her three places until
        // the end of the test.
        await her.Call(Routes.BeginPromise, invitation);
        for (int round = 1; round <= 2; round++)
        {
            await her.Call(Routes.JoinPromise, offer);
            await her.Call(Routes.BeginPromise, offer);
            PlayTheLive();
            int silver = (await her.Call(Routes.ResultPromise, new() { promiseId = offer.promiseId, shotCount = 6 })).addSilver;
            // Both rounds of the offer must pay, and pay alike: after the second the purse holds
            // 5,000 plus twice that round's silver.
            Assert.Equal(5000 + round * silver, await Silver(her));
        }

        await her.Call(Routes.JoinPromise, offer);
        await her.Call(Routes.JoinPromise, new() { promiseId = "offer-pair" });
        // The running invitation, offer-shoot and offer-pair fill the three places, so a fourth is
        // refused. The two finished rounds no longer count.
        Assert.Equal(PROMISE_NO_RIGHT, await her.Code(Routes.JoinPromise, new() { promiseId = "offer-night" }));
    }

    [Fact]
    public async Task MakingAPromiseChecksItsPriceAndItsTerms()
    {
        // Nine of the starting ten tickets are taken away. The one left pays for the plan as it
        // stands but not for the premium rank.
        Client her = Seed(new AccountSeed { Goods = [new(-9, GameCatalogue.PromiseTicket)] });
        (Action<CreatePromiseRequest> Change, NETWORK_ERROR_CODE Code)[] cases =
        [
            (plan => plan.rank = PromiseRank.OFFICIAL, VALIDATIONCHECK_ERR),
            (plan => plan.rank = PromiseRank.OFFICIAL_OFFER_PREMIUM, NOT_ENOUGH_PROMIS),
            (plan => plan.songId = "song-10", PROMISE_NO_RIGHT),
            (plan => plan.songId = "song-2", VALIDATIONCHECK_ERR),
            (plan => plan.description = "ｱ ﾎ", NGWORD),
            (plan => plan.officialCharacterIds = [], VALIDATIONCHECK_ERR),

            // The game's form takes a title of 20 letters and a comment of 40, and no title of spaces.
            (plan => plan.title = new string('あ', 21), VALIDATIONCHECK_ERR),
            (plan => plan.description = new string('い', 41), VALIDATIONCHECK_ERR),
            (plan => plan.title = " \u3000 ", VALIDATIONCHECK_ERR),
            (plan => (plan.title, plan.description) = (new string('あ', 20), new string('い', 40)), SUCCESS),
        ];
        foreach (var (change, code) in cases)
        {
            // The plan is built anew for each case and is valid until the change, so a case's code
            // comes from that change alone.
            CreatePromiseRequest plan = Live(JoinLimitation.OFFICIAL, PromiseRank.OFFICIAL_OFFER_EVALUATION);
            plan.officialCharacterIds = ["official-1", "official-4"];
            change(plan);
            Assert.Equal(code, await her.Code(Routes.CreatePromise, plan));
        }

        // Nine refusals cost nothing. Only the last case pays, 300 silver and one ticket: 5,000 -
        // 300 = 4,700 and 1 - 1 = 0. It has to stay last, since a case after it would find no
        // ticket.
        Assert.Equal((4700, 0), (await Silver(her), await Tickets(her)));
    }

    /// <summary>
    /// The plan asks for two partners, and the cases name one or three. A missing partner has to be
    /// filled in and a surplus one left out, so that the party is three with the host either way.
    /// </summary>
    [Theory]
    [InlineData(JoinLimitation.OFFICIAL, PromiseRank.OFFICIAL_OFFER_EVALUATION, 1)]
    [InlineData(JoinLimitation.OFFICIAL, PromiseRank.OFFICIAL_OFFER_EVALUATION, 3)]
    [InlineData(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION, 1)]
    [InlineData(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION, 3)]
    public async Task PartnersChosenForAnotherSongStillMakeAFullParty(JoinLimitation limitation, PromiseRank rank, int chosen)
    {
        Client her = Seed();
        CreatePromiseRequest plan = Live(limitation, rank);
        plan.officialCharacterIds = [.. Catalogue.Officials.Take(chosen).Select(idol => idol.Id)];
        plan.activeUserIds = [.. Catalogue.Residents.Take(chosen).Select(resident => resident.Id)];
        PromiseRequest promise = await Create(her, plan);

        await her.Call(Routes.BeginPromise, promise);
        Assert.Equal(3, (await her.Call(Routes.GetPromise, promise)).participants.Count);
    }

    [Theory]
    [InlineData(JoinLimitation.ALL, PromiseRank.EVALUATION)]
    [InlineData(JoinLimitation.FRIEND, PromiseRank.EVALUATION)]
    [InlineData(JoinLimitation.OFFICIAL, PromiseRank.OFFICIAL_OFFER_EVALUATION)]
    [InlineData(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION)]
    public async Task TheSongForSixFillsSixPlacesAsAnotherFillsThree(JoinLimitation limitation, PromiseRank rank)
    {
        Client her = Seed(new AccountSeed { Friends = 1, Songs = [Song.ForSix] });
        CreatePromiseRequest plan = Live(limitation, rank);
        plan.songId = $"song-{Song.ForSix}";
        plan.officialCharacterIds = [.. Catalogue.Officials.Take(5).Select(idol => idol.Id)];
        // The same plan serves the four limitations. FRIEND names one friend and AUTO_MATCH no
        // active users, so the server has to find the remaining partners itself.
        plan.limitedFriendUserIds = ["resident-1"];
        // requiredMemberNum is still the 2 that Live sets, which does not fit this song. With 5,
        // host and partners make six.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.CreatePromise, plan));

        plan.requiredMemberNum = 5;
        PromiseRequest promise = await Create(her, plan);
        // The open kinds of promise need time to fill. Two hours must be enough for five places,
        // and the promise must still be waiting to begin.
        Pass(TimeSpan.FromHours(2));
        Assert.Equal(PromiseStatus.UNSTARTED, Assert.Single(await her.Call(Routes.GetUnFinishedPromises)).status);
        await her.Call(Routes.BeginPromise, promise);
        PromiseDataModel party = await her.Call(Routes.GetPromise, promise);
        Assert.Equal((6, 6), (party.maxEntry, party.participants.Count));
    }

    /// <summary>
    /// Sends the plan and keeps only the new promise's id, in the request that the join, begin,
    /// leave and shop routes take.
    /// </summary>
    private static async Task<PromiseRequest> Create(Client host, CreatePromiseRequest plan) =>
        new() { promiseId = (await host.Call(Routes.CreatePromise, plan)).promiseId };

    private static async Task<int> Tickets(Client player) => (await player.Call(Routes.GetMyStatus)).promiseTicketNum;
}
