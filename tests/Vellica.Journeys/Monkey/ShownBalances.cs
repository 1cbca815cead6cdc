namespace Vellica.Journeys.Monkey;

/// <summary>Whose game it is, the balances that it holds (null when it knows them to be stale), and those that the gauges on screen show.</summary>
internal sealed record ShownBalances(string UserId, Balances? Held, List<Balances> Shown);
