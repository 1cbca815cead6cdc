namespace Vellica.Protocol.Catalogue;

/// <summary>A promise that official idols always offer: a live of a song, or a shoot at a place.</summary>
/// <param name="Officials">The partners, the host first.</param>
/// <param name="Unlisted">Kept out of the lobby: only developer tools, which know its id, play it.</param>
public sealed record OfficialOffer(
    string Id, string Title, string Text, IReadOnlyList<int> Officials, int? Song = null, int? Place = null,
    IReadOnlyList<int>? Situations = null, bool Unlisted = false);
