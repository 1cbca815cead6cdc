/*
 * Answers the calls that list and sell songs, promise tickets and promise points, and that trade
 * exchange tickets for character parts, outfit pieces and profile skins. Map ties the routes to
 * the handlers. Things owned only once go through Acquire, which checks, adds and charges; the
 * three exchanges reach it through Exchange, which sets the price in tickets. Tickets and points
 * can be bought repeatedly, so they skip Acquire and have their amounts, which arrive as text,
 * checked by Quantity.
 */
namespace Vellica.Server.Shop;

/// <summary>Songs, tickets and the three exchanges.</summary>
internal static class GoodsEndpoints
{
    public const int PromiseGaugeMax = 10;

    /// <summary>In gold.</summary>
    public const int PromisePointPrice = 10;

    /// <summary>
    /// Counted in packs; BuyPromiseTickets multiplies it by the pack's size to get the most tickets
    /// in one purchase.
    /// </summary>
    private const int MostPacksAtOnce = 20;

    /// <summary>
    /// Handlers that return data are registered with On, and those that return nothing with Do.
    /// </summary>
    public static void Map(Api api)
    {
        api.On(Routes.GetMySongs, call =>
            [.. call.Catalogue.Songs.Where(call.Mine.Owns).Select(song => new MySongsDataModel { songId = song.Id })]);
        api.On(Routes.BuyShopSongs, BuySong);
        api.On(Routes.GetHasItemList, call =>
            [.. call.Mine.All(HoldingKind.Ticket).Select(held => new HasItemsDataModel
            {
                itemId = held.ItemId,
                count = held.Count,
            })]);
        api.On(Routes.BuyPromiseTickets, BuyPromiseTickets);
        api.Do(Routes.BuyPromisePoints, BuyPromisePoints);
        api.On(Routes.ExchangeCharacterParts, ExchangePart);
        api.On(Routes.ExchangeCoordinateItem, ExchangePiece);
        api.On(Routes.ExchangeProfileSkin, ExchangeSkin);
    }

    /// <summary>
    /// Flattens the exchangeable outfits into their pieces, in catalogue order. ExchangePiece looks
    /// its piece up here, so a piece of any other outfit cannot be had for a ticket.
    /// </summary>
    public static IEnumerable<OutfitPiece> ExchangeablePieces(GameCatalogue catalogue) =>
        catalogue.ExchangeOutfits.SelectMany(number => catalogue.Outfit(number).Pieces);

    /// <summary>Gives the caller something that can be owned only once, for a price.</summary>
    public static PaymentResult Acquire(Call call, HoldingKind kind, string id, Amount price, LedgerReason reason)
    {
        // Must come before the add, or the check would find the holding that this very call makes.
        Refusal.Unless(!call.Mine.Has(kind, id), DATA_ALREADY_EXISTS);
        call.Mine.Add(kind, id);
        return call.Pay(price, reason);
    }

    private static ShopSongsBuyDataModel BuySong(Call call, BuySongRequest request)
    {
        // A song with a price of zero is not for sale and is treated like an unknown id.
        Song song = Refusal.Named(call.Catalogue.Songs, one => one.Id == request.shopSongsId && one.Price > 0);
        var price = new Amount(song.Price, Amount.Gold);
        return new ShopSongsBuyDataModel
        {
            songId = song.Id,
            paymentType = price.PaymentType,
            paymentResult = Acquire(call, HoldingKind.Song, song.Id, price, LedgerReason.Song),
        };
    }

    /// <summary>
    /// The request counts tickets, not packs, and must come to whole packs. If a pack held 5
    /// tickets for 100 gold, a request for 10 would cost 10 / 5 * 100 = 200 gold, 7 would be
    /// refused, and 100 would be the most at once.
    /// </summary>
    private static BuyPromiseTicketsDataModel BuyPromiseTickets(Call call, BuyPromiseTicketsRequest request)
    {
        TicketPack pack = call.Catalogue.PromiseTicketPack;
        int count = Quantity(request.numPromiseTickets, pack.Count * MostPacksAtOnce);
        Refusal.Unless(count % pack.Count == 0);
        var price = new Amount(count / pack.Count * pack.Gold, Amount.Gold);
        // Credited before the answer is built, so that itemBalance includes the new tickets.
        call.Credit(call.Me, new Amount(count, GameCatalogue.PromiseTicket), LedgerReason.Promise);
        return new BuyPromiseTicketsDataModel
        {
            itemId = GameCatalogue.PromiseTicket,
            itemBalance = call.Balance(GameCatalogue.PromiseTicket),
            paymentType = price.PaymentType,
            paymentResult = call.Pay(price, LedgerReason.Promise),
        };
    }

    private static void BuyPromisePoints(Call call, BuyPromisePointsRequest request)
    {
        // The limit is the room left in the gauge. With 7 points she can buy up to 3, for 30 gold;
        // with a full gauge the limit is 0 and any amount is refused.
        int count = Quantity(request.numPromisePoints, PromiseGaugeMax - call.Me.PromisePoints);
        call.Pay(new Amount(count * PromisePointPrice, Amount.Gold), LedgerReason.Promise);
        call.Me.PromisePoints += count;
    }

    /// <summary>
    /// Turns the text of an amount into a number from 1 to most, or refuses the call.
    /// </summary>
    private static int Quantity(string text, int most)
    {
        // NumberStyles.None takes digits alone, so signs, spaces and separators fail, as do null,
        // empty text and numbers too large for an int.
        Refusal.Unless(
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count >= 1 && count <= most);
        return count;
    }

    private static ExchangeResultCharacterPartsDataModel ExchangePart(Call call, ExchangePartRequest request)
    {
        // Only parts with an exchange price above zero can be had this way; the price is in
        // tickets.
        CharacterPart part =
            Refusal.Named(call.Catalogue.Parts, one => one.Id == request.exchangeItemCharacterPartId && one.Exchange > 0);
        return new()
        {
            exchange = new() { characterPartId = part.Id },
            payment = Exchange(call, HoldingKind.Part, part.Id, part.Exchange),
        };
    }

    private static ExchangeResultCoordinateItemDataModel ExchangePiece(Call call, ExchangeCoordinateRequest request)
    {
        OutfitPiece piece = Refusal.Named(ExchangeablePieces(call.Catalogue), one => one.Id == request.exchangeItemCoordinateId);
        // Pieces carry no exchange price of their own, so each costs one ticket.
        return new()
        {
            exchange = new() { coodinateItemId = piece.Id },
            payment = Exchange(call, HoldingKind.Piece, piece.Id, 1),
        };
    }

    private static ExchangeResultProfileSkinDataModel ExchangeSkin(Call call, ExchangeSkinRequest request)
    {
        ProfileSkin skin =
            Refusal.Named(call.Catalogue.Skins, one => one.Id == request.exchangeItemProfileSkinId && one.Exchange > 0);
        return new()
        {
            exchange = new() { profileSkinId = skin.Id },
            payment = Exchange(call, HoldingKind.Skin, skin.Id, skin.Exchange),
        };
    }

    /// <summary>
    /// Shared by the three exchanges. It charges through Acquire, so something already owned is
    /// refused, and then copies the payment's outcome into the shape that the exchange answers use.
    /// </summary>
    private static ExchangeResultPaymentDataModel Exchange(Call call, HoldingKind kind, string id, int tickets)
    {
        PaymentResult paid = Acquire(call, kind, id, new Amount(tickets, GameCatalogue.ExchangeTicket), LedgerReason.Outfit);
        return new ExchangeResultPaymentDataModel
        {
            paymentType = (int)PaymentType.ITEM,
            paymentItemId = GameCatalogue.ExchangeTicket,
            consumeCount = tickets,
            paymentResult =
                new ExchangeResultPaymentResultDataModel { payResult = paid.payResult, balanceResult = paid.balanceResult },
        };
    }
}
