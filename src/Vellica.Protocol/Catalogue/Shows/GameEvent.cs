namespace Vellica.Protocol.Catalogue;

/// <summary>
/// A contest with a ranking and prizes. It runs on given dates, or anew each month by <see cref="Monthly"/>; after its end,
/// its ranking stays up and its prizes wait until its show-end.
/// </summary>
/// <param name="Genre">The promises whose scores count in a score event. A likes event counts every like.</param>
/// <param name="Outfits">The outfits whose worn pieces add to a score event's points.</param>
/// <param name="Bonus">The per cent that each worn piece of the event's outfits adds.</param>
public sealed record GameEvent(
    string Id,
    string Name,
    GameEventKind Kind,
    string Text,
    IReadOnlyList<EventPrize> Prizes,
    PromiseGenre? Genre = null,
    IReadOnlyList<int>? Outfits = null,
    int Bonus = 0,
    MonthlyRule? Monthly = null,
    DateTime? Start = null,
    DateTime? End = null,
    DateTime? ShowEnd = null)
{
    public IReadOnlyList<int> BonusOutfits => Outfits ?? [];

    /// <summary>The prize for a rank, if one of the bands holds it.</summary>
    public EventPrize? PrizeFor(int rank) => Prizes.FirstOrDefault(band => band.From <= rank && rank <= band.To);

    /// <summary>The round that has begun last by this time, if any has.</summary>
    public EventRound? RoundAt(DateTime now)
    {
        if (Monthly is { } rule)
        {
            var start = new DateTime(now.Year, now.Month, 1);
            return new EventRound(
                $"{Id} {now.Year}-{now.Month}", start, start.AddDays(rule.Days).AddSeconds(-1), start.AddMonths(1).AddSeconds(-1));
        }

        return Start is { } from && from <= now ? new EventRound(Id, from, End!.Value, ShowEnd!.Value) : null;
    }

    /// <summary>The first fault of the row, or null.</summary>
    internal string? Fault()
    {
        if (Prizes.Count == 0)
        {
            return "has no prize";
        }

        if (Prizes.FirstOrDefault(band => band.From < 1 || band.To < band.From) is { } odd)
        {
            return $"has a rank band {odd} that is not one";
        }

        foreach (var (band, index) in Prizes.Select((band, index) => (band, index)))
        {
            if (Prizes.Skip(index + 1).FirstOrDefault(other => other.From <= band.To && band.From <= other.To) is { } other)
            {
                return $"has rank bands {band} and {other} that overlap";
            }
        }

        bool dated = Start is not null || End is not null || ShowEnd is not null;
        return (Monthly, dated) switch
        {
            (null, false) => "has neither dates nor a monthly rule",
            ({ }, true) => "has both dates and a monthly rule",
            ({ Days: < 1 or > MonthlyRule.MostDays }, _) => $"runs {Monthly.Days} days a month, not 1 to {MonthlyRule.MostDays}",
            (null, true) when Start is null || End is null || ShowEnd is null => "needs a start, an end and a show-end",
            (null, true) when !(Start < End && End <= ShowEnd) => "ends before it starts, or is shown for less time than it runs",
            _ when (Kind == GameEventKind.Score) != (Genre is not null) => "needs a genre if and only if it counts scores",
            _ => null,
        };
    }
}
