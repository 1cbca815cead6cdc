namespace Vellica.Server.Events;

/// <summary>
/// The news of the events, made from their rounds: that one is being held from its start to its end, and that it has ended from
/// then until its show-end. Each leads to the event's own page, so that the news and the page cannot tell two stories.
/// </summary>
internal static class EventNotices
{
    public static IEnumerable<InformationDataModel> OnShow(Call call)
    {
        string pages = call.World.BaseUrl + PageEndpoints.Root + "events/";
        foreach (GameEvent contest in call.Catalogue.Events)
        {
            if (contest.RoundAt(call.Now) is not { } round || call.Now > round.ShowEnd)
            {
                continue;
            }

            bool isRunning = round.IsRunning(call.Now);
            DateTime from = isRunning ? round.Start : round.End.AddSeconds(1);
            string id = $"{contest.Id}-{round.Start.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}-{(isRunning ? "held" : "ended")}";
            yield return new InformationDataModel
            {
                id = id,
                title = $"{contest.Name} {(isRunning ? "かいさいちゅう" : "しゅうりょう")}",
                informationType = InformationType.CAMPAIGN_EVENT,
                url = pages + contest.Id,
                shownFrom = WireDate.Format(from),
                shownTo = WireDate.Format(isRunning ? round.End : round.ShowEnd),
                isActive = true,
                isRead = call.Mine.Has(HoldingKind.ReadNotice, id),
            };
        }
    }
}
