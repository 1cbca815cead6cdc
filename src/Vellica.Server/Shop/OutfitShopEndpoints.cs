/*
 * Sells outfits and single pieces, either at once or by reserving first and collecting later. The
 * handlers find an offer, from the shop or the promise shop, and the purchases end in Buy, which
 * gives the pieces, charges for them and reports what was gained. Unowned guards both Buy and
 * Reserve. A reservation is a holding of the ShopEntry kind, which Reserve adds and Collect uses
 * up.
 */
namespace Vellica.Server.Shop;

/// <summary>Buying clothes, in the shop and after a premium promise.</summary>
internal static class OutfitShopEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.GetShopItemSets, call => [.. OutfitOffer.InShop(call.Catalogue).Select(offer => offer.ToListing(call))]);
        api.On(Routes.BuyShopItemNew, BuyInShop);
        // The same purchase as the route above, with its result dropped because this route answers
        // without data.
        api.Do(Routes.BuyShopItem, (call, request) => BuyInShop(call, request));
        api.On(Routes.BuyPromiseShopItem, BuyInPromiseShop);
        api.Do(Routes.EntryShopItem, Reserve);
        api.Do(Routes.ReceiveShopItem, Collect);
    }

    /// <summary>
    /// Looks among the shop's offers only, so an outfit sold solely in the promise shop cannot be
    /// bought or reserved by its id here.
    /// </summary>
    private static OutfitOffer ShopOffer(Call call, string id) =>
        Refusal.Named(OutfitOffer.InShop(call.Catalogue), offer => offer.Id == id);

    private static ShopCoordinateItemDataModel BuyInShop(Call call, BuyShopItemRequest request) =>
        Buy(call, ShopOffer(call, request.shopCoordinateItemSetId), (CoordinateType)request.coordinateType, LedgerReason.Outfit);

    private static ShopCoordinateItemDataModel BuyInPromiseShop(Call call, BuyPromiseShopItemRequest request)
    {
        // Held in a local so that the database query below takes a plain value rather than a path
        // through the call.
        string me = call.Me.Id;
        // One membership with a finished result is enough, in whichever promise it was; the
        // request names none.
        Refusal.Unless(
            call.Db.Members.Any(member => member.PlayerId == me && member.Status == PromiseStatus.FINISHED_RESULT),
            PROMISE_NO_RIGHT);
        OutfitOffer offer =
            Refusal.Named(OutfitOffer.InPromiseShop(call.Catalogue), one => one.Id == request.shopPromiseCoordinateItemSetId);
        return Buy(call, offer, (CoordinateType)request.coordinateType, LedgerReason.Outfit);
    }

    // Stock is unlimited, so every entry wins: it can be collected, and is paid for, at any later time.
    private static void Reserve(Call call, ShopEntryRequest request)
    {
        OutfitOffer offer = ShopOffer(call, request.shopCoordinateItemSetId);
        // Called for its refusals alone; the pieces are not given and nothing is paid until
        // Collect.
        Unowned(call, offer, request.coordinateType);
        call.Mine.Add(HoldingKind.ShopEntry, offer.EntryId(request.coordinateType));
    }

    private static void Collect(Call call, ShopEntryRequest request)
    {
        OutfitOffer offer = ShopOffer(call, request.shopCoordinateItemSetId);
        // Removing the entry makes it good for one collection, and a caller without one is
        // refused.
        call.Db.Remove(call.Mine.Find(HoldingKind.ShopEntry, offer.EntryId(request.coordinateType)) ?? throw new Refusal(
            VALIDATIONCHECK_ERR));
        // Buy checks ownership again, so an entry is refused if she has come by one of the pieces
        // since reserving. The price is the one in force now, as the entry keeps none.
        Buy(call, offer, request.coordinateType, LedgerReason.LotterySale);
    }

    /// <summary>
    /// Gives the pieces that a purchase covers, or refuses if there are none or the caller has any
    /// of them. A set is thus refused over a single owned piece, and the rest must be bought one by
    /// one.
    /// </summary>
    private static List<OutfitPiece> Unowned(Call call, OutfitOffer offer, CoordinateType type)
    {
        List<OutfitPiece> pieces = offer.Covered(type);
        // Empty when the outfit has nothing of that type, and also when the number sent by the
        // game matches no type.
        Refusal.Unless(pieces.Count > 0);
        Refusal.Unless(!pieces.Any(call.Mine.Owns), DATA_ALREADY_EXISTS);
        return pieces;
    }

    private static ShopCoordinateItemDataModel Buy(Call call, OutfitOffer offer, CoordinateType type, LedgerReason reason)
    {
        List<OutfitPiece> pieces = Unowned(call, offer, type);
        pieces.ForEach(piece => call.Mine.Add(HoldingKind.Piece, piece.Id));
        // The whole set has its own price; any other type is a single piece at the piece price.
        return new ShopCoordinateItemDataModel
        {
            paymentType = offer.Price.PaymentType,
            paymentResult = call.Pay(type == CoordinateType.SET ? offer.Price : offer.PiecePrice, reason),
            coordinateItems =
            [
                new CoordinateItems
                {
                    tops = Gained(CoordinateType.TOPS),
                    bottoms = Gained(CoordinateType.BOTTOMS),
                    shoes = Gained(CoordinateType.SHOES),
                    hairAccessory = Gained(CoordinateType.HAIR_ACCESSORY),
                },
            ],
        };

        // Null for a place that the purchase did not cover, so buying shoes alone reports only
        // shoes.
        CoordinateItemIds? Gained(CoordinateType place) =>
            pieces.Find(piece => piece.Type == place) is { } piece ? new CoordinateItemIds { coordinateItemId = piece.Id } : null;
    }
}
