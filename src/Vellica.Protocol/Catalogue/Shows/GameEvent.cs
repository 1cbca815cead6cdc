namespace Vellica.Protocol.Catalogue;

/// <summary>A monthly contest in which promises of one genre earn points.</summary>
/// <param name="Bonus">The per cent that each worn piece of the event's outfits adds.</param>
public sealed record GameEvent(string Id, string Name, PromiseGenre Genre, IReadOnlyList<int> Outfits, int Bonus, string Text);
