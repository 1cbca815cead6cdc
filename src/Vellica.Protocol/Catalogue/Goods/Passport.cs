namespace Vellica.Protocol.Catalogue;

/// <summary>A VIP passport, priced in gold; only one of a group can be held at a time.</summary>
public sealed record Passport(
    string Id, string Name, int Days, int Price, int Group, string Sheet, IReadOnlyList<Amount> Rewards, string Text,
    bool Once = false);
