/*
 * Serves the gacha listings from the catalogue and carries out the draws that players pay for.
 * Both draw routes find the gacha and the course that the request means and pass them to Draw,
 * which checks the limit, takes the payment, rolls each piece with GachaOdds and turns duplicates
 * into mileage. DrawCourse returns that reply as it is, while DrawByCount rebuilds it as start and
 * end levels with one direction per piece. The draw count and the mileage that Draw changes are
 * the same values that the play info route reports.
 */
namespace Vellica.Server.Gachas;

/// <summary>Drawing from the gachas, and the mileage that pieces already owned turn into.</summary>
internal static class GachaEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.GetShopGachaInfo, call => [.. call.Catalogue.Gachas.Select(GachaListings.Info)]);
        api.On(Routes.GetGachaList, call => [.. call.Catalogue.Gachas.Select(GachaListings.Entry)]);
        api.On(Routes.ShopGachaMileage, call => [.. call.Catalogue.Mileage.Select(GachaListings.Step)]);
        api.On(Routes.ShopGachamyPlayInfo, call => new ShopGachamyPlayInfoDataModel
        {
            totalMileage = call.Me.Mileage,
            gachaInfo = [.. call.Catalogue.Gachas.Select(gacha =>
                new GachaInfo { gachaId = gacha.Id, totalPlayCount = call.Mine.Count(HoldingKind.GachaDraws, gacha.Id) })],
        });
        api.On(Routes.ShopGachaExecute, DrawCourse);
        api.On(Routes.PostExcuteGacha, DrawByCount);
    }

    private static ShopGachaExecuteDataModel DrawCourse(Call call, GachaCourseRequest request)
    {
        GachaMachine gacha = Refusal.Named(call.Catalogue.Gachas, one => one.Id == request.gachaId);
        GachaMachine.Course course =
            Refusal.Named(GachaListings.Courses(gacha), one => GachaListings.IdOf(one) == request.gachaCourseId);
        // A course priced without a ticket passes whatever item the request names; a ticket course
        // passes only if the request names this gacha's own ticket.
        Refusal.Unless(course.Price.TicketId == "" || request.itemId == gacha.Ticket);
        return Draw(call, gacha, course);
    }

    private static GachaExcuteDataModel DrawByCount(Call call, GachaCountRequest request)
    {
        GachaMachine gacha = Refusal.Named(call.Catalogue.Gachas, one => one.Id == request.gachaId);
        // This request carries no course id, so draws, payment type and price must match together.
        // Draws alone would not do, since Courses lists each course a second time with the same
        // draws and a ticket price.
        GachaMachine.Course course = Refusal.Named(GachaListings.Courses(gacha), one =>
            one.Draws == request.gachaCount
            && (int)one.Price.PaymentType == request.type
            && one.Price.Count == request.useDollar);
        ShopGachaExecuteDataModel drawn = Draw(call, gacha, course);
        // Draw has already added the mileage, so the starting total is worked out backwards. The
        // last step's mark is the length of a round: with a mark of 100, going from 80 to 110 goes
        // from level 1 to level 2.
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
        // The count already includes this course, so with a limit of 10 and 5 draws made, a course
        // of 5 passes and one of 10 is refused. A limit of 0 means no limit. Payment comes only
        // after this check, in the initializer below.
        Refusal.Unless(gacha.Limit == 0 || draws.Count <= gacha.Limit);
        var reply = new ShopGachaExecuteDataModel
        {
            gacha = new Gacha
            {
                gachaId = gacha.Id,
                gachaCourseId = GachaListings.IdOf(course),
                gachaExecuteCount = course.Draws,
            },
            payment = call.PayInFull(course.Price, LedgerReason.Gacha),
        };
        for (int index = 0; index < course.Draws; index++)
        {
            // The sure draws are the last ones of the course: with 10 draws and 1 sure, only index
            // 9 uses the narrowed odds, and with none sure the condition is never met.
            var odds = new GachaOdds(call.Catalogue, gacha, sure: index >= course.Draws - course.Sure);
            reply.lotteryResult.Add(Win(call, odds.Draw(call.Random)));
        }

        int gained = reply.lotteryResult.Sum(result => result.mileages);
        // AddMileage raises the player's total, so it has to run before the next line reads that
        // total for the reply.
        reply.mileageExchange = AddMileage(call, gained);
        reply.mileage = new Mileage { getMileage = gained, totalMileage = call.Me.Mileage };
        return reply;
    }

    private static LotteryResult Win(Call call, OutfitPiece piece)
    {
        // Ownership is read before the piece is added, or a new piece would count as a duplicate
        // and earn mileage.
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
        // The steps repeat in rounds as long as the last step's mark, so the last must be the
        // highest and above zero. With steps at 50 and 100, going from 80 to 230 visits the rounds
        // from 0, 100 and 200 and rewards the marks 100, 150 and 200. A gain of 0 rewards nothing,
        // because no mark is both above and at most the same total.
        for (int start = before - before % steps[^1].At; start < after; start += steps[^1].At)
        {
            foreach (MileageStep step in steps.Where(step => start + step.At > before && start + step.At <= after))
            {
                call.Credit(call.Me, step.Reward, LedgerReason.Gacha);
                reached.Add(GachaListings.Step(step));
            }
        }

        return reached;
    }
}
