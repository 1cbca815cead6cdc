/*
 * Joins an outfit with a price and turns the pair into the rows and listings that the shops send.
 * InShop and InPromiseShop build the offers from the catalogue, ToShopRow and ToPromiseShopRow
 * give data that is the same for everyone, and ToListing adds what the caller owns or has
 * reserved. The purchase code relies on the same members, Covered, PiecePrice and EntryId, so what
 * is shown and what is charged agree.
 */
namespace Vellica.Server.Shop;

/// <summary>An outfit on sale, whole or by the piece, under the id of its set.</summary>
internal sealed record OutfitOffer(Outfit Outfit, Amount Price)
{
    public const string PromiseShopId = "promise-shop";

    public string Id => Outfit.Id;

    /// <summary>Pieces cost a fifth more than their share of the set, rounded up to tens.</summary>
    public Amount PiecePrice => Price with { Count = (int)Math.Ceiling(Price.Count * 0.12m / Outfit.Pieces.Count) * 10 };

    // Its tab by currency, and the fixed lineups that the catalogue also puts it in.
    private List<PickupTypes> Tabs =>
    [
        .. Outfit.Featured ? [PickupTypes.FEATURED_COORDINATE] : (PickupTypes[])[],
        .. Outfit.Pickup is { } pickup ? [pickup] : (PickupTypes[])[],
        Price.What == Amount.Silver ? PickupTypes.SILVER_DOLLAR_COORDINATE : PickupTypes.GODLD_DOLLAR_COORDINATE,
    ];

    /// <summary>
    /// An outfit with no price, or a price of zero, is not on sale. The filter is also what allows
    /// the null-forgiving read of the price after it.
    /// </summary>
    public static IEnumerable<OutfitOffer> InShop(GameCatalogue catalogue) =>
        catalogue.Outfits
            .Where(outfit => outfit.Price is { Count: > 0 })
            .Select(outfit => new OutfitOffer(outfit, outfit.Price!.Value));

    /// <summary>
    /// The price comes from the promise shop's own entry, not from the outfit, so the same outfit
    /// can cost something else here.
    /// </summary>
    public static IEnumerable<OutfitOffer> InPromiseShop(GameCatalogue catalogue) =>
        catalogue.PromiseShop.Select(offer => new OutfitOffer(catalogue.Outfit(offer.Outfit), offer.Price));

    public ShopItemMasterDataModel ToShopRow() => new()
    {
        shopCoordinateItemSetId = Id,
        coordinateItemSetId = Id,
        sales_description = Outfit.Text,
        paymentType = Price.PaymentType,
        price = Price.Count,
        tops = PriceOf(CoordinateType.TOPS),
        bottoms = PriceOf(CoordinateType.BOTTOMS),
        shoes = PriceOf(CoordinateType.SHOES),
        hairAccessory = PriceOf(CoordinateType.HAIR_ACCESSORY),
        salesStartAt = Always.NoStart,
        salesEndAt = Always.NoEnd,
        pickup = [.. Tabs.Select(tab => new PickupDataModel { pickupTypes = tab, startAt = Always.From, endAt = Always.Until })],
    };

    /// <summary>
    /// Like the shop row, but under the promise shop's id and without pickup tabs.
    /// </summary>
    public ShopItempPromiseMasterDataModel ToPromiseShopRow() => new()
    {
        shopPromiseCoordinateItemSetId = Id,
        shopPromiseId = PromiseShopId,
        coordinateItemSetId = Id,
        paymentType = Price.PaymentType,
        price = Price.Count,
        tops = PriceOf(CoordinateType.TOPS),
        bottoms = PriceOf(CoordinateType.BOTTOMS),
        shoes = PriceOf(CoordinateType.SHOES),
        hairAccessory = PriceOf(CoordinateType.HAIR_ACCESSORY),
        salesStartAt = Always.NoStart,
        salesEndAt = Always.NoEnd,
    };

    /// <summary>The offer as it stands for the caller.</summary>
    public ShopItemSetDataModel ToListing(Call call)
    {
        // Null stands for the whole set. The pieces are then hung on that listing, each built by
        // the same method.
        ShopItemSetDataModel set = Listing<ShopItemSetDataModel>(call, null);
        set.coordinateItemSetId = Id;
        // A set without tops keeps whatever the new model holds there, while the other three
        // places become null when the outfit has no such piece.
        set.tops = Piece(CoordinateType.TOPS) ?? set.tops;
        set.bottoms = Piece(CoordinateType.BOTTOMS);
        set.shoes = Piece(CoordinateType.SHOES);
        set.hairAccessory = Piece(CoordinateType.HAIR_ACCESSORY);
        return set;

        ShopItemDataModel? Piece(CoordinateType type) =>
            Outfit[type] is { } piece ? Listing<ShopItemDataModel>(call, piece) : null;
    }

    /// <summary>The pieces that a purchase of one type covers.</summary>
    public List<OutfitPiece> Covered(CoordinateType type) =>
        [.. Outfit.Pieces.Where(piece => type == CoordinateType.SET || piece.Type == type)];

    /// <summary>
    /// The key under which a reservation is held. Reserving, collecting and listing must build it
    /// alike, and it contains the enum member's name, so renaming a member would cut off the
    /// entries already stored.
    /// </summary>
    public string EntryId(CoordinateType type) => $"{Id} {type}";

    /// <summary>
    /// A price of 0 marks a place that the outfit does not fill. Otherwise all pieces cost the
    /// same: a set at 1,000 with four pieces gives 1,000 * 0.12 / 4 = 30, times ten is 300, and a
    /// set at 990 gives 29.7, which rounds up to the same 300.
    /// </summary>
    private PriceDataModel PriceOf(CoordinateType type) => new() { price = Outfit[type] is null ? 0 : PiecePrice.Count };

    /// <summary>
    /// Fills the fields that a set and a single piece have in common. With no piece given, the id,
    /// name, number and price are those of the set.
    /// </summary>
    private T Listing<T>(Call call, OutfitPiece? piece) where T : ShopItemBaseDataModel, new()
    {
        CoordinateType type = piece?.Type ?? CoordinateType.SET;
        Brand brand = call.Catalogue.Brand(Outfit.Brand);
        // For a set, alreadyHave needs all its pieces while disabled needs only one, because a set
        // cannot be bought once any part of it is owned. With one piece of four owned, the set is
        // disabled but not yet had. For a single piece the two agree.
        return new T
        {
            shopCoordinateItemSetId = Id,
            coordinateItemId = piece?.Id ?? Id,
            coordinateType = type,
            name = piece?.Name ?? Outfit.Name + "コーデ",
            filename = $"{piece?.Number ?? Outfit.Number}",
            shopType = ShopType.QUASAL_STONE_SHOP,
            sellType = SellType.NORMAL,
            isGold = Price.ItemType == ItemType.GOLD_DOLLAR,
            isChargeGold = Price.What == Amount.PaidGold,
            paymentType = Price.PaymentType,
            salesDescription = Outfit.Text,
            price = (piece is null ? Price : PiecePrice).Count,
            pickupTypes = Tabs,
            color = Outfit.Colour,
            brand = new BrandDataModel { name = brand.Name, filename = $"{brand.Number}" },
            hashTags = LookTables.Tags(call.Catalogue, Outfit.Tags.Contains),
            salesStartAt = Always.NoStart,
            salesEndAt = Always.NoEnd,
            rank = Rank.NORMAL,
            rarity = Outfit.Rarity,
            rarity_type = Outfit.Rarity,
            alreadyHave = Covered(type).All(call.Mine.Owns),
            disabled = Covered(type).Any(call.Mine.Owns),
            isEntry = call.Mine.Has(HoldingKind.ShopEntry, EntryId(type)),
        };
    }
}
