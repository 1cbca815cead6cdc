namespace Vellica.Protocol.Catalogue;

/// <summary>One piece of an outfit, which is owned and worn on its own.</summary>
/// <param name="Number">The item number, which names its icon.</param>
/// <param name="DataName">The middle of its model's name, such as "1501_D01".</param>
public sealed record OutfitPiece(Outfit Outfit, CoordinateType Type, int Number, string DataName, string Name, string Shape)
{
    public string Id { get; } = $"item-{Number}";

    public bool IsDress => Type == CoordinateType.TOPS && Outfit.Dress is not null;

    public override string ToString() => Id;
}
