namespace Vellica.Server.Gachas;

/// <summary>Drawing from the gachas, and the mileage that pieces already owned turn into.</summary>
internal static class GachaEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.GetShopGachaInfo, call => [.. call.Catalogue.Gachas.Select(ToInfo)]);
        api.On(Routes.GetGachaList, call => [.. call.Catalogue.Gachas.Select(ToListEntry)]);
        api.On(Routes.ShopGachaMileage, call => [.. call.Catalogue.Mileage.Select(ToRecord)]);
        api.On(Routes.ShopGachamyPlayInfo, call => new ShopGachamyPlayInfoDataModel
        {
            totalMileage = call.Me.Mileage,
            gachaInfo = [.. call.Catalogue.Gachas.Select(gacha =>
                new GachaInfo { gachaId = gacha.Id, totalPlayCount = call.Mine.Count(HoldingKind.GachaDraws, gacha.Id) })],
        });
        api.On(Routes.ShopGachaExecute, DrawCourse);
        api.On(Routes.PostExcuteGacha, DrawByCount);
    }

    /// <summary>The gacha's own courses, and each of them again for a ticket a draw.</summary>
    private static IEnumerable<GachaMachine.Course> Courses(GachaMachine gacha) =>
        gacha.Courses.Concat(gacha.Courses.Select(course => course with { Price = new Amount(course.Draws, gacha.Ticket) }));

    private static string IdOf(GachaMachine.Course course) => $"{course.Price.What}-{course.Draws}";

    private static ShopGachaExecuteDataModel DrawCourse(Call call, GachaCourseRequest request)
    {
        GachaMachine gacha = Refusal.Named(call.Catalogue.Gachas, one => one.Id == request.gachaId);
        GachaMachine.Course course = Refusal.Named(Courses(gacha), one => IdOf(one) == request.gachaCourseId);
        Refusal.Unless(course.Price.TicketId == "" || request.itemId == gacha.Ticket);
        return Draw(call, gacha, course);
    }

    private static GachaExcuteDataModel DrawByCount(Call call, GachaCountRequest request)
    {
        GachaMachine gacha = Refusal.Named(call.Catalogue.Gachas, one => one.Id == request.gachaId);
        GachaMachine.Course course = Refusal.Named(Courses(gacha), one =>
            one.Draws == request.gachaCount
            && (int)one.Price.PaymentType == request.type
            && one.Price.Count == request.useDollar);
        ShopGachaExecuteDataModel drawn = Draw(call, gacha, course);
        int before = drawn.mileage.totalMileage - drawn.mileage.getMileage;
        int round = call.Catalogue.Mileage[^1].At;
        return new GachaExcuteDataModel
        {
            celebrityPointsGet = drawn.mileage.getMileage,
            celebrityPointsStart = before,
            celebrityPointsEnd = drawn.mileage.totalMileage,
            celebrityLevelStart = before / round + 1,
            celebrityLevelEnd = drawn.mileage.totalMileage / round + 1,
            gachaDirectionInfos = [.. drawn.lotteryResult.Select(result => new GachaDirectionInfoDataModel
            {
                baseRarity = result.rarity,
                resultRarity = result.rarity,
                itemId = result.itemMasterId,
                isNew = result.isNew,
                itemFilename = $"{call.World.Pieces[result.itemMasterId].Number}",
            })],
        };
    }

    private static ShopGachaExecuteDataModel Draw(Call call, GachaMachine gacha, GachaMachine.Course course)
    {
        Holding draws = call.Mine.Add(HoldingKind.GachaDraws, gacha.Id);
        draws.Count += course.Draws;
        Refusal.Unless(gacha.Limit == 0 || draws.Count <= gacha.Limit);
        var reply = new ShopGachaExecuteDataModel
        {
            gacha = new Gacha { gachaId = gacha.Id, gachaCourseId = IdOf(course), gachaExecuteCount = course.Draws },
            payment = call.PayInFull(course.Price, LedgerReason.Gacha),
        };
        for (int index = 0; index < course.Draws; index++)
        {
            var odds = new GachaOdds(call.Catalogue, gacha, sure: index >= course.Draws - course.Sure);
            reply.lotteryResult.Add(Win(call, odds.Draw(call.Random)));
        }

        int gained = reply.lotteryResult.Sum(result => result.mileages);
        reply.mileageExchange = AddMileage(call, gained);
        reply.mileage = new Mileage { getMileage = gained, totalMileage = call.Me.Mileage };
        return reply;
    }

    private static LotteryResult Win(Call call, OutfitPiece piece)
    {
        bool isNew = !call.Mine.Owns(piece);
        call.Mine.Add(HoldingKind.Piece, piece.Id);
        return new LotteryResult
        {
            itemType = ItemType.COORDINATE_ITEM,
            itemMasterId = piece.Id,
            addCount = 1,
            rarity = piece.Outfit.Rarity,
            isNew = isNew,
            mileages = isNew ? 0 : call.Catalogue.DuplicateMileage[piece.Outfit.Rarity - 1],
        };
    }

    /// <summary>Gives the reward of each step that the mileage passes, in order, and answers them.</summary>
    private static List<ShopGachaMileageDataModel> AddMileage(Call call, int gained)
    {
        IReadOnlyList<MileageStep> steps = call.Catalogue.Mileage;
        int before = call.Me.Mileage;
        int after = call.Me.Mileage += gained;
        List<ShopGachaMileageDataModel> reached = [];
        for (int start = before - before % steps[^1].At; start < after; start += steps[^1].At)
        {
            foreach (MileageStep step in steps.Where(step => start + step.At > before && start + step.At <= after))
            {
                call.Credit(call.Me, step.Reward, LedgerReason.Gacha);
                reached.Add(ToRecord(step));
            }
        }

        return reached;
    }

    private static ShopGachaMileageDataModel ToRecord(MileageStep step) => new()
    {
        gachaMileageId = $"mileage-{step.At}",
        mileages = step.At,
        itemType = step.Reward.ItemType,
        itemMasterId = step.Reward.TicketId,
        addCount = step.Reward.Count,
    };

    private static ShopGachaInfoDataModel ToInfo(GachaMachine gacha, int index) => new()
    {
        gachaId = gacha.Id,
        name = gacha.Name,
        limitCount = gacha.Limit,
        banner = gacha.Banner,
        description = gacha.Text,
        sort = index + 1,
        startAt = Always.From,
        endAt = Always.Until,
        gachaTicket = [gacha.Ticket],
        totalProbability = gacha.Weights.Sum(),
        url = "{gachaWebViewURL?}{gachaId?}",
        gachaCourse = [.. Courses(gacha).Select(course => new GachaCourse
        {
            gachaCourseId = IdOf(course),
            paymentType = course.Price.PaymentType,
            consumeCount = course.Price.Count,
            executeCount = course.Draws,
            fixedGacha = course.Sure,
            description = course.Sure > 0 ? $"VR以上が{course.Sure}こ確定！" : "",
        })],
    };

    private static GachaDataModel ToListEntry(GachaMachine gacha, int index) => new()
    {
        id = gacha.Id,
        name = gacha.Name,
        filename = gacha.Banner,
        bannerFilename = gacha.Banner,
        sortOrder = index + 1,
        startAt = Always.From,
        endAt = Always.Until,
        gachaCountInfos = [.. Courses(gacha).Select(course =>
            new GachaCountInfoDataModel
            {
                gachaCount = course.Draws,
                type = course.Price.PaymentType,
                useDollar = course.Price.Count,
            })],
    };
}
