namespace Vellica.Server.Promises;

/// <summary>A member's way through a full promise: beginning it, reporting it, and leaving its shop.</summary>
internal static class PlayEndpoints
{
    private const int LikesFromAResident = 5;

    public static void Map(Api api)
    {
        api.Do(Routes.BeginPromise, Begin);
        api.On(Routes.ResultPromise, Report);
        api.Do(Routes.EndPromiseShop, (call, request) => Finish(call, request.promiseId));
        api.Do(Routes.EndPromise, ReportAndFinish);
        api.On(Routes.ReceiveAutoMatchResult, CollectGuestRewards);
    }

    private static (Promise Promise, Member Mine) Playable(Call call, string id)
    {
        Promise? promise = PromiseLife.Find(call, id);
        Member? mine = promise?.MemberFor(call.Me);
        Refusal.Unless(promise is not null && mine is { Plays: true }, PROMISE_NO_RIGHT);
        Refusal.Unless(promise.State != PromiseState.Cancelled, PROMISE_CANCELED);
        Refusal.Unless(promise.State != PromiseState.Expired, PROMISE_EXPIRES);
        Refusal.Unless(promise.State == PromiseState.Full, PROMISE_NO_RIGHT);
        return (promise, mine);
    }

    private static void Begin(Call call, PromiseRequest request)
    {
        (_, Member mine) = Playable(call, request.promiseId);
        Refusal.Unless(mine.Status <= PromiseStatus.UNFINISHED_INGAME, PROMISE_NO_RIGHT);
        mine.Status = PromiseStatus.UNFINISHED_INGAME;
        mine.BegunAt = FineNow(call);
    }

    private static PromiseResultDataModel Report(Call call, ResultPromiseRequest request)
    {
        (Promise promise, Member mine) = Playable(call, request.promiseId);

        // A tutorial that was interrupted plays its promise again without beginning it.
        bool isTutorial = OfficialOffers.IsTutorial(call, promise.OfferId);
        Refusal.Unless(mine.Status != PromiseStatus.UNSTARTED || isTutorial, PROMISE_NO_RIGHT);
        if (mine.Result is not null)
        {
            return JsonHandler.FromJson<PromiseResultDataModel>(mine.Result)!;
        }

        PromiseResultDataModel result = PromiseScore.Of(call, promise, Timed(call, promise, mine, request));
        call.Me.Likes += result.addEvaluation;
        GameEvents.GatherLikes(call, call.Me, result.addEvaluation);

        // A full purse takes what fits, and the result tells what she got: refusing would lose the whole play.
        result.addSilver = Wallet.SilverThatFits(call.Me, result.addSilver);
        call.Change(call.Me, LedgerReason.Promise, silver: result.addSilver);
        GameEvents.AwardScore(call, call.Me, promise.Genre, result.endScore + result.gameEventBonus);
        RewardCompany(call, promise, result);
        mine.Result = JsonHandler.ToJson(result);
        mine.ReportedAt = FineNow(call);

        // The tutorial's promise stays unfinished until the game has stored that the tutorial is past it.
        mine.Status = isTutorial ? PromiseStatus.UNFINISHED_INGAME
            : promise.ShopId != "" ? PromiseStatus.FINISHED_RESULT
            : PromiseStatus.FINISHED_SHOPPING;
        return result;
    }

    /// <summary>
    /// Refuses a result that comes sooner than its play could have lasted, or a live's whose score is above what its song's
    /// charts can give, and bounds a shoot's count by the time it took.
    /// </summary>
    /// <remarks>
    /// She plays one promise at a time, so her time runs from her last report too, if that is later than the beginning.
    /// A refused result counts nothing, and she may play again and report.
    /// </remarks>
    private static ResultPromiseRequest Timed(Call call, Promise promise, Member mine, ResultPromiseRequest request)
    {
        // A development server lets anyone give anything, and its launchers open a result as soon as its promise begins.
        if (call.World.Settings.Development)
        {
            return request;
        }

        DateTime since = mine.BegunAt ?? mine.JoinedAt;
        if (call.Db.Members.Where(member => member.PlayerId == mine.PlayerId && member.ReportedAt != null)
                .Max(member => member.ReportedAt) is { } reported && reported > since)
        {
            since = reported;
        }

        TimeSpan played = FineNow(call) - since;
        Refusal.Unless(played >= call.World.PlayTime.Least(promise));
        Refusal.Unless(promise.Genre != PromiseGenre.LIVE || request.score <= call.World.ScoreCeilings.Of(promise.SongId));
        if (promise.Genre == PromiseGenre.SNAPROUND)
        {
            request.shotCount = Math.Min(request.shotCount, call.World.PlayTime.MostShots(promise, played));
        }

        return request;
    }

    // Finer than a second, as the spans between beginning and reporting are measured.
    private static DateTime FineNow(Call call) => call.World.Settings.Clock.GetLocalNow().DateTime;

    /// <summary>Closes the tutorial's promise, once it has been reported and the tutorial has moved on.</summary>
    public static void FinishTutorial(Call call)
    {
        if (call.Me.Tutorial >= TutorialProgress.TTR_5
            && PromiseLife.Find(call, call.Catalogue.Offers[0].Id)?.MemberFor(call.Me) is { Result: not null } mine)
        {
            mine.Status = PromiseStatus.FINISHED_SHOPPING;
        }
    }

    private static void RewardCompany(Call call, Promise promise, PromiseResultDataModel result)
    {
        foreach (Member guest in promise.Members.Where(member => !member.Plays))
        {
            Player company = call.Known(guest.PlayerId);
            if (company.IsResident)
            {
                Like.Give(call, company.Id, call.Me, EvaluationType.PROMISE, promise.Id, LikesFromAResident);
                GameEvents.AwardScore(call, company, promise.Genre, result.baseScore);
            }
            else
            {
                GuestReward.Give(call, company.Id, promise);
            }
        }
    }

    private static void Finish(Call call, string promiseId)
    {
        (_, Member mine) = Playable(call, promiseId);
        Refusal.Unless(mine.Result is not null, PROMISE_NO_RIGHT);
        mine.Status = PromiseStatus.FINISHED_SHOPPING;
    }

    private static void ReportAndFinish(Call call, EndPromiseRequest request)
    {
        Report(call, new ResultPromiseRequest
        {
            promiseId = request.promiseId,
            score = request.score,
            bronzeMedal = request.bronzeMedal,
            silverMedal = request.silverMedal,
            goldMedal = request.goldMedal,
            quasalMedal = request.quasalMedal,
        });
        Finish(call, request.promiseId);
    }

    private static AutoMatchRewardDataModel CollectGuestRewards(Call call)
    {
        List<GuestReward> due = GuestReward.Due(call);
        (int likes, int silver) = (due.Count * GuestReward.Likes, due.Count * GuestReward.Silver);
        if (due.Count > 0)
        {
            call.Db.RemoveRange(due);
            call.Me.Likes += likes;
            GameEvents.GatherLikes(call, call.Me, likes);
            silver = Wallet.SilverThatFits(call.Me, silver);
            call.Change(call.Me, LedgerReason.Promise, silver);
        }

        return new AutoMatchRewardDataModel
        {
            evaluationResult =
                new AddEvaluationRewardDataModel { addEvaluationCount = likes, totalEvaluationCount = call.Me.Likes },
            silverResult = new AddSilverRewardDataModel { addSilverCount = silver, totalSilverCount = call.Me.Silver },
        };
    }
}
