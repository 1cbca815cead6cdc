/*
 * Builds the rows of shops, exchanges, items, purchases, passports and login bonuses out of the
 * catalogue. Map and its two helpers register with MasterEndpoints, for each route, a function
 * that takes the catalogue and returns the rows. Costing fills in what the exchange offers have in
 * common, and the two Row overloads build the longer purchase and passport rows. Where a row's
 * order comes from its position, it is the zero-based index plus 1, so the catalogue's own order
 * is what the client receives.
 */
namespace Vellica.Server.Masters;

/// <summary>The master tables of everything that is sold, exchanged or given. An offer has the id of what it offers.</summary>
internal static class GoodsTables
{
    public static void Map(MasterEndpoints masters)
    {
        MapShops(masters);
        MapExchanges(masters);
        masters.Table(Routes.GetItems, c => c.Tickets.Select((ticket, index) => new ItemsDataModel
        {
            itemId = ticket.Id,
            itemKind = ticket.Kind,
            name = ticket.Name,
            filename = ticket.File,
            description = ticket.Text,
            addValue = 1,
            sort = index + 1,
        }));
        masters.Table(Routes.GetPurchaseItems, c => c.Products.Select(Row));
        // Select picks the Row overload that takes an index, so passports are sorted by position;
        // the products above use the overload without one and bring their own number.
        masters.Table(Routes.GetVipPassport, c => c.Passports.Select(Row));
        masters.Table(Routes.GetLoginBonusMaster, c => c.LoginBonuses.Select(sheet => new LoginBonusMasterDataModel
        {
            loginBonusSheetId = sheet.Id,
            name = sheet.Name,
            banner = sheet.Banner,
            loginBonusType = sheet.Type,
            isLoop = sheet.Loops,
            startAt = Always.From,
            endAt = Always.NoEnd,
            items = [.. sheet.Days.Select((day, index) => new LoginBonusItemMasterDataModel
            {
                no = index + 1,
                itemType = day.ItemType,
                itemMasterId = day.TicketId,
                addCount = day.Count,
            })],
        }));
    }

    private static void MapShops(MasterEndpoints masters)
    {
        // The id is made from the tab type's number, so ids are distinct only as long as no two
        // tabs share a type.
        masters.Table(Routes.GetShopItemTabs, c => c.Tabs.Select((tab, index) => new ShopItemTabsDataModel
        {
            id = $"tab-{(int)tab.Type}",
            pickupType = (int)tab.Type,
            name = tab.Name,
            filename = tab.File,
            order = index + 1,
            startAt = Always.From,
            endAt = Always.Until,
        }));
        masters.Table(Routes.GetMasterItems, c => OutfitOffer.InShop(c).Select(offer => offer.ToShopRow()));
        masters.Table(Routes.GetPromiseMasterItems, c => OutfitOffer.InPromiseShop(c).Select(offer => offer.ToPromiseShopRow()));
        // Songs with a price of 0 are not for sale. The filter runs before the numbering, so the
        // order has no gaps: prices 0, 30, 0 and 50 give two rows with orders 1 and 2.
        masters.Table(Routes.GetShopSongs, c => c.Songs.Where(song => song.Price > 0).Select((song, at) => new ShopSongsDataModel
        {
            shopSongId = song.Id,
            songId = song.Id,
            dollarValue = song.Price,
            order = at + 1,
            salesStartAt = Always.From,
            salesEndAt = Always.Until,
        }));
        // Sets without a price are left out first, so GetValueOrDefault only unwraps a price that
        // is there and never supplies a default one.
        masters.Table(Routes.GetBalloonTalkShopItemMaster, c =>
            from set in c.StampSets
            where set.Price is not null
            let price = set.Price.GetValueOrDefault()
            select new BalloonTalkShopItemMasterDataModel
            {
                // The offer and the stamp set it sells share one id. The order is the set's own
                // number rather than its position, so it may skip the numbers of sets that are not
                // sold.
                id = set.Id,
                balloonCategoryId = set.Id,
                paymentType = price.PaymentType,
                itemId = price.TicketId,
                consumeCount = price.Count,
                order = set.Number,
                salesDescription = $"「{set.Name}」のスタンプ{set.Stamps.Count}こ セット",
                salesStartAt = Always.From,
                salesEndAt = Always.Until,
            });
    }

    private static void MapExchanges(MasterEndpoints masters)
    {
        // A part's Exchange is its price in tickets, and 0 keeps it out of the table. The index is
        // counted after that filter, so the sort runs on without gaps.
        masters.Table(Routes.GetExchangeCharacterPartsMaster, c => c.Parts.Where(one => one.Exchange > 0).Select((part, index) =>
            Costing(part.Exchange, index, new ExchangeCharacterPartsDataModel
            {
                exchangeItemCharacterPartId = part.Id,
                characterPartId = part.Id,
            })));
        // Pieces have no ticket price of their own here: each one costs a single ticket, and
        // ExchangeablePieces decides which are offered.
        masters.Table(Routes.GetExchangeCoordinateItemMaster, c => GoodsEndpoints.ExchangeablePieces(c).Select((piece, index) =>
            Costing(1, index, new ExchangeCoordinateItemDataModel
            {
                exchangeItemCoordinateItemId = piece.Id,
                coordinateItemId = piece.Id,
            })));
        masters.Table(Routes.GetExchangeProfileSkinMaster, c => c.Skins.Where(skin => skin.Exchange > 0).Select((skin, index) =>
            Costing(skin.Exchange, index, new ExchangeProfileSkinDataModel
            {
                exchangeItemProfileSkinId = skin.Id,
                profileSkinId = skin.Id,
            })));
    }

    /// <summary>
    /// Fills in the given offer and returns that same object. Being generic, it hands back the
    /// concrete type, so each table keeps its own id fields: 5 tickets at index 0 give a
    /// consumeCount of 5 and a sort of 1.
    /// </summary>
    private static T Costing<T>(int tickets, int index, T offer) where T : ExchangeBaseDataModel
    {
        offer.itemId = GameCatalogue.ExchangeTicket;
        offer.consumeCount = tickets;
        offer.sort = index + 1;
        offer.startAt = Always.From;
        offer.endAt = Always.Until;
        return offer;
    }

    /// <summary>
    /// Only purchaseItemId carries the prefix; productId and idOnPlatform are the bare product id,
    /// so the two forms cannot be compared directly. A product whose limit is monthly gets reset
    /// type 2, any other gets 1.
    /// </summary>
    private static PurchaseDataModel Row(GoldProduct product) => new()
    {
        purchaseItemId = $"product-{product.Id}",
        productId = product.Id,
        idOnPlatform = product.Id,
        purchasePlatformType = PurchasePlatformType.ANDROID,
        name = product.Name,
        goldDollarValue = product.Gold,
        goldFreeDollarValue = product.FreeGold,
        silverDollarValue = product.Silver,
        limitCount = product.Limit,
        limitResetType = product.Monthly ? 2 : 1,
        price = product.Yen,
        salesDescription = product.Text,
        salesStartAt = Always.From,
        salesEndAt = Always.Until,
        sort = product.Number,
    };

    /// <summary>
    /// Reward ids are built from the passport's id and the reward's place, counted from 0 unlike
    /// the sort: the third reward of a passport ends in -2. Reordering the rewards in the catalogue
    /// therefore changes which reward an id means.
    /// </summary>
    private static PassportDataModel Row(Passport passport, int index) => new()
    {
        id = passport.Id,
        name = passport.Name,
        loginBonusSheetId = passport.Sheet,
        dollarValue = passport.Price,
        description = passport.Text,
        isTheaterAdvanced = true,
        isTheaterLimited = true,
        startAt = Always.From,
        endAt = Always.Until,
        sort = index + 1,
        expires = passport.Days,
        sameGroup = passport.Group,
        isOneTimeOnly = passport.Once,
        passportReward = [.. passport.Rewards.Select((reward, place) => new PassportReward
        {
            id = $"{passport.Id}-{place}",
            itemType = (int)reward.ItemType,
            itemMasterId = reward.TicketId,
            addCount = reward.Count,
        })],
    };
}
