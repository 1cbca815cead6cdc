/*
 * Reports a player's status and raises her rank when her likes have earned it. Status fills what
 * both status replies share, and MyStatus adds the caller's promise tickets, gauge and shop
 * prices. RankUp climbs one rank at a time and has Reward give out what belongs to that rank. The
 * rank stored on the player is the only record of which rewards were given.
 */
namespace Vellica.Server.Progress;

/// <summary>A player's status, and her rise through the idol ranks.</summary>
internal static class StatusEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.GetMyStatus, MyStatus);
        api.On(Routes.GetUserStatus, (call, request) => Status<UserStatusDataModel>(call, call.Known(request.userId)));
        api.On(Routes.MyRankUp, RankUp);
        // Performs the same rise as MyRankUp but answers without the list of rewards. They are
        // given all the same, so whichever route is called first takes them.
        api.On(Routes.RankUp, call =>
        {
            myRankUpDataModel rise = RankUp(call);
            return new RankUpDataModel
            {
                startIdolRank = rise.startIdolRank,
                endIdolRank = rise.endIdolRank,
                nextRankIine = rise.nextRankIine,
            };
        });
    }

    private static MyStatusDataModel MyStatus(Call call)
    {
        MyStatusDataModel status = Status<MyStatusDataModel>(call, call.Me);
        status.promiseTicketNum = call.Mine.Count(HoldingKind.Ticket, GameCatalogue.PromiseTicket);
        status.promiseGaugeMax = GoodsEndpoints.PromiseGaugeMax;
        status.promiseGaugeValue = call.Me.PromisePoints;
        // Quantity and price belong together: one gauge point costs PromisePointPrice, and the
        // ticket fields below describe a whole pack in the same way.
        status.shopPromiseGaugeQuantity = 1;
        status.shopPromiseGaugeDollarValue = GoodsEndpoints.PromisePointPrice;
        status.shopPromiseTicketQuantity = call.Catalogue.PromiseTicketPack.Count;
        status.shopPromiseTicketDollarValue = call.Catalogue.PromiseTicketPack.Gold;
        return status;
    }

    /// <summary>
    /// The type parameter lets MyStatus get its larger record with the shared fields already set.
    /// For another player the balances keep their default values, and her friends are counted by a
    /// query of their own.
    /// </summary>
    private static T Status<T>(Call call, Player player) where T : UserStatusDataModel, new()
    {
        var status = new T
        {
            name = player.Name,
            rank = player.Rank,
            evaluationAmount = player.Likes,
            friendNum = player == call.Me ? call.Circle.FriendIds.Count() : FriendCircle.CountOf(call, player.Id),
        };

        // Her balances are nobody else's business.
        if (player == call.Me)
        {
            status.dollarsGold = player.Gold;
            status.dollarsFreeGold = player.FreeGold;
            status.dollarsSilver = player.Silver;
        }

        return status;
    }

    // The game asks twice for each rise; the second time there is nothing left to give.
    private static myRankUpDataModel RankUp(Call call)
    {
        Player me = call.Me;
        RankLadder ladder = call.Catalogue.Ranks;
        var rise = new myRankUpDataModel { startIdolRank = me.Rank };
        // Each step pays the rank just reached, so no rank is skipped. From rank 2, with likes
        // enough for rank 4, she gets the rewards of 3 and then 4.
        while (me.Rank < ladder.RankFor(me.Likes))
        {
            rise.rewards.Add(Reward(call, ++me.Rank));
        }

        rise.endIdolRank = me.Rank;
        rise.rewardNum = rise.rewards.Count;
        // Likes is indexed from zero, so the entry at the current rank belongs to the next one.
        // With steps 0, 100 and 300, rank 2 and 150 likes leave 300 - 150 = 150 to go; at rank 3
        // there is no next step and the answer is 0.
        rise.nextRankIine = me.Rank < ladder.Likes.Count ? ladder.Likes[me.Rank] - me.Likes : 0;
        return rise;
    }

    private static myRewardDataModel Reward(Call call, int rank)
    {
        RankLadder ladder = call.Catalogue.Ranks;
        // The game tells her that the silver and tickets wait in her present box; the parts are hers at once.
        foreach (Amount amount in new[] { new Amount(ladder.Silver, Amount.Silver), new(ladder.Tickets, GameCatalogue.PromiseTicket) })
        {
            // A ladder that gives none of one kind sends no present for it, rather than an empty
            // one.
            if (amount.Count > 0)
                Gift.Send(call, call.Me.Id, amount, $"ランク{rank}のランクアップ報酬です。", LedgerReason.RankUp);
        }

        // Silver and tickets are the same at each rank; only the parts depend on the rank. These
        // figures repeat what was just put in the present box.
        var reward = new myRewardDataModel { idolRank = rank, dollar = ladder.Silver, promiseTicketNum = ladder.Tickets };
        foreach (CharacterPart part in call.Catalogue.Parts.Where(part => part.Rank == rank))
        {
            // Makes the part hers; the record added below only tells the game about it.
            call.Mine.Add(HoldingKind.Part, part.Id);
            reward.parts.Add(new myRewardPartDatModel
            {
                id = part.Id,
                name = part.Name,
                typeId = (int)ItemType.CHARACTER_PART,
                typeName = $"{part.Kind}",
                textureFileName = $"{part.Number}",
            });
        }

        // Counted last, once all the parts of this rank are in the list.
        reward.partsNum = reward.parts.Count;
        return reward;
    }
}
