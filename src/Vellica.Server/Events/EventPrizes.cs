namespace Vellica.Server.Events;

/// <summary>
/// The prizes of the events that have ended. Each player's comes to her present box on her first visit of the plaza
/// between an event's end and its show-end, once, if she took part and her rank is in one of the event's bands.
/// </summary>
internal static class EventPrizes
{
    public static void Deliver(Call call)
    {
        foreach (GameEvent contest in call.Catalogue.Events)
        {
            if (contest.RoundAt(call.Now) is not { } round || !round.IsAwarding(call.Now) || call.Mine.Has(HoldingKind.EventPrize, round.Key))
            {
                continue;
            }

            if (GameEvents.RankOf(call, contest, round, call.Me.Id) is not { } rank)
            {
                continue;
            }

            call.Mine.Add(HoldingKind.EventPrize, round.Key).Count = rank;
            if (contest.PrizeFor(rank) is { } band)
            {
                Gift.Send(call, call.Me.Id, band.Prize, TextOf(contest, rank), LedgerReason.EventPrize);
            }
        }
    }

    private static string TextOf(GameEvent contest, int rank) => contest.Kind == GameEventKind.Score
        ? $"{contest.Name}で {rank}位になった報酬です。"
        : $"{contest.Name}で チームが {rank}位になった報酬です。";
}
