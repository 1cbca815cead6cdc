namespace Vellica.Protocol.Catalogue;

/// <summary>A set of clothes: up to four pieces that share a model number, a pattern and colours.</summary>
/// <param name="Pickup">The shop's weekly, monthly or spring lineup that also shows it, when it is on sale.</param>
public sealed record Outfit(
    int Number, int Model, string Name, int Brand, int Rarity, MusicGenre Genre, int Season, string Pattern, ItemColor Colour,
    IReadOnlyList<string> Colours, IReadOnlyList<string> Tags, string Text, string? Top = null, string? Dress = null,
    string? Bottom = null, string? Shoes = null, string? Accessory = null, int? FirstItem = null, Amount? Price = null,
    bool Featured = false, PickupTypes? Pickup = null)
{
    public string Id => $"set-{Number}";

    public IReadOnlyList<OutfitPiece> Pieces => field ??=
    [
        .. Piece(CoordinateType.TOPS, Top, "T01", "トップス"),
        .. Piece(CoordinateType.TOPS, Dress, "D01", "ドレス"),
        .. Piece(CoordinateType.BOTTOMS, Bottom, "B01", Bottom == "shorts" ? "パンツ" : "スカート"),
        .. Piece(CoordinateType.SHOES, Shoes, "P01", Shoes is "boots" or "longBoots" ? "ブーツ" : "シューズ"),
        .. Piece(CoordinateType.HAIR_ACCESSORY, Accessory, "IA1", "アクセ"),
    ];

    public OutfitPiece? this[CoordinateType type] => Pieces.FirstOrDefault(piece => piece.Type == type);

    private OutfitPiece[] Piece(CoordinateType type, string? shape, string code, string noun)
    {
        int number = (FirstItem ?? 41000 + Number * 10) + (type - CoordinateType.TOPS);
        return shape is null ? [] : [new OutfitPiece(this, type, number, $"{Model:0000}_{code}", Name + noun, shape)];
    }
}
