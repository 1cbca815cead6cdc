namespace Vellica.Protocol.Catalogue;

/// <summary>One of the game's own characters; her number is her character id.</summary>
/// <param name="Fee">The silver that inviting her to a promise costs.</param>
public sealed record OfficialIdol(int Number, string Name, int Group, int Fee, bool InPlaza, Look Look)
{
    public string Id => $"official-{Number}";
}
