namespace Vellica.Protocol.Catalogue;

/// <summary>What a new account holds, its first outfit, and what waits in its present box.</summary>
public sealed record StartingKit(IReadOnlyList<Amount> Goods, int Outfit, IReadOnlyList<Amount> Presents);
