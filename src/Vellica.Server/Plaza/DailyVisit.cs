/*
 * Gives a player the events of her first visit on a day and writes the bonuses into the plaza's
 * data. Welcome leaves early if the day is already marked; otherwise it brings friend offers on
 * her very first bonus day or a guest's reward on later ones, then stamps the login sheets and
 * adds likes. LastBonusDay is the mark that keeps a second visit from giving it all again.
 */
namespace Vellica.Server.Plaza;

/// <summary>What a player's first visit of a day brings: login bonuses, and word from the residents.</summary>
internal static class DailyVisit
{
    private const int ResidentsWhoAskFirst = 2;
    private const int ResidentsWhoLike = 2;

    public static void Welcome(Call call, PlazaDataModel plaza)
    {
        Player me = call.Me;

        // Until the tutorial's live is over, the game throws the plaza's bonuses away unseen.
        if (me.Tutorial < TutorialProgress.TTR_5 || me.LastBonusDay >= call.Now.Date)
        {
            // The day is left unmarked, so a player who gets through the tutorial later today
            // still receives today's bonuses.
            return;
        }

        // The default date means that she has had no bonus day yet. It must be tested before the
        // day is marked below.
        if (me.LastBonusDay == default)
        {
            AskToBeFriends(call);
        }
        else
        {
            plaza.autoMatchingResult.Add(InviteAsGuest(call).ToRecord());
        }

        me.LastBonusDay = call.Now.Date;
        foreach (LoginBonusSheet sheet in call.Catalogue.LoginBonuses.Where(sheet => IsEntitled(call, sheet, call.Now)))
        {
            Stamp(call, sheet, plaza);
        }

        GiveLikes(call);
    }

    /// <summary>
    /// Sheets of other types are open to everyone; a passport's sheet needs a passport that holds
    /// at the given time.
    /// </summary>
    private static bool IsEntitled(Call call, LoginBonusSheet sheet, DateTime at) =>
        sheet.Type != LoginBonusType.PASSPORT || call.Catalogue.Passports.Any(passport =>
            passport.Sheet == sheet.Id && call.Mine.Holds(passport, at));

    private static void Stamp(Call call, LoginBonusSheet sheet, PlazaDataModel plaza)
    {
        Holding days = call.Mine.Add(HoldingKind.BonusSheet, sheet.Id);
        // The count is of days already given, so 0 leads to day 1. Null means that a sheet without
        // a loop is used up.
        if (Day(sheet, days.Count) is not { } today)
        {
            return;
        }

        Gift.Send(call, call.Me.Id, sheet.Days[today.no - 1], $"{sheet.Name} {today.no}日目", LedgerReason.LoginBonus);
        plaza.loginBonuses.Add(today);
        // A passport's sheet names tomorrow's bonus only if the passport still holds at this time tomorrow.
        if (Day(sheet, ++days.Count) is { } tomorrow && IsEntitled(call, sheet, call.Now.AddDays(1)))
        {
            plaza.nextLoginBonuses.Add(tomorrow);
        }
    }

    private static LoginBonusesDataModel? Day(LoginBonusSheet sheet, int daysGiven)
    {
        // On a sheet of 7 days, 7 days given leads back to index 0 and day 1 if it loops, and to
        // null if not. The sheet must have a day, or the remainder divides by zero.
        int index = daysGiven % sheet.Days.Count;
        Amount bonus = sheet.Days[index];
        return !sheet.Loops && daysGiven >= sheet.Days.Count ? null : new LoginBonusesDataModel
        {
            loginBonusSheetId = sheet.Id,
            name = sheet.Name,
            isLoop = sheet.Loops,
            no = index + 1,
            itemType = bonus.ItemType,
            itemMasterId = bonus.TicketId,
            addCount = bonus.Count,
        };
    }

    private static void AskToBeFriends(Call call)
    {
        // Residents already linked to her are left out, so none offers a second friendship.
        foreach (string resident in Residents.Pick(call, ResidentsWhoAskFirst, call.Circle.LinkedIds))
        {
            call.Db.Add(new Friendship { OffererId = resident, OffereeId = call.Me.Id, At = call.Now, OffererKnows = true });
        }
    }

    private static GuestReward InviteAsGuest(Call call)
    {
        // Taking the first pick needs at least one resident in the catalogue.
        Promise promise = ResidentPromises.Plan(call, Residents.Pick(call, 1)[0]);
        promise.Rank = PromiseRank.AUTO_EVALUATION;
        return GuestReward.Give(call, call.Me.Id, promise);
    }

    private static void GiveLikes(Call call)
    {
        foreach (string resident in Residents.Pick(call, ResidentsWhoLike))
        {
            Like.Give(call, resident, call.Me, EvaluationType.PLAZA, Like.Today(call), Like.PlazaValue);
        }

        Like.Give(
            call, call.Pick(call.Catalogue.Officials, 1)[0].Id, call.Me, EvaluationType.NPC, Like.Today(call), Like.PlazaValue);
    }
}
