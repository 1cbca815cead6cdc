/*
 * Lists a player's clothes and look tags, and keeps her saved outfits in numbered slots. Save and
 * the character routes pass the four requested ids through CheckedOutfit, which returns the text
 * to store. Save fills a slot that exists already, and only Buy adds one here. ToRecord turns the
 * stored text back into one id for each place.
 */
namespace Vellica.Server.Characters;

/// <summary>The clothes that a player owns, and her saved outfits.</summary>
internal static class WardrobeEndpoints
{
    // As the game's outfit screen takes it.
    private const int MaxSlotNameLength = 10;

    public static void Map(Api api)
    {
        api.On(Routes.GetCoordinateItems, call =>
        [
            .. call.Mine.All(HoldingKind.Piece).Where(holding => call.World.Pieces.ContainsKey(holding.ItemId)).Select(holding =>
                new CoordinateItemsDataModel { coordinateItemId = holding.ItemId, createdAt = WireDate.Format(holding.At) }),
        ]);
        api.On(Routes.GetCoordinateSlot, call => [.. Slots(call).Select(slot => ToRecord(call, slot))]);
        api.Do(Routes.UpdateCoordinateSlot, Save);
        api.On(Routes.BuyCoordinateSlot, Buy);
        api.On(Routes.GetHashTagsWithMyOwnFlag, call => LookTables.Tags(call.Catalogue, call.Mine.Tags().Contains));
        // The flags in this reply tell what the named player owns, not the caller.
        api.On(Routes.GetUserHashTags, (call, request) =>
            LookTables.Tags(call.Catalogue, call.Of(call.Other(request.userId)).Tags().Contains));
    }

    /// <summary>The stored form of an outfit, once each piece is known to be hers. Lesson clothes count as nothing.</summary>
    public static string CheckedOutfit(Call call, string? tops, string? bottoms, string? shoes, string? accessory)
    {
        List<OutfitPiece> pieces = [];
        // The index ties a place to its type: shoes stand at index 2, so their piece must have the
        // type TOPS + 2. The order of this array must therefore follow CoordinateType.
        foreach ((int index, string? id) in ((string?[])[tops, bottoms, shoes, accessory]).Index())
        {
            // An empty place is skipped, not refused, so the result may hold fewer than four ids,
            // or none.
            if (!string.IsNullOrEmpty(id) && call.Catalogue.LessonOutfit.Pieces.All(lesson => lesson.Id != id))
            {
                Refusal.Unless(
                    call.World.Pieces.TryGetValue(id, out OutfitPiece? piece) && piece.Type == CoordinateType.TOPS + index);
                Refusal.Unless(call.Mine.Owns(piece), INTEGRITY_ERR);
                pieces.Add(piece);
            }
        }

        return CharacterRecords.Join(pieces);
    }

    /// <summary>
    /// Find takes the key values in the order of OutfitSlot's primary key. The caller's own id is
    /// part of it, so another player's slot cannot be reached, and the row is tracked, so changes
    /// to it are saved with the call.
    /// </summary>
    public static OutfitSlot Slot(Call call, int number) =>
        call.Db.OutfitSlots.Find(call.Me.Id, number) ?? throw new Refusal(VALIDATIONCHECK_ERR);

    private static List<OutfitSlot> Slots(Call call)
    {
        string me = call.Me.Id;
        return [.. call.Db.OutfitSlots.Where(slot => slot.PlayerId == me).OrderBy(slot => slot.Number)];
    }

    private static void Save(Call call, CoordinateSlotRequest request)
    {
        OutfitSlot slot = Slot(call, request.slotNo);
        slot.Name = call.Checked(request.name, MaxSlotNameLength);
        slot.Pieces = CheckedOutfit(
            call, request.coordinateTopsId, request.coordinateBottomsId,
            request.coordinateShoesId, request.coordinateHairAccessoryId);
    }

    private static CoordinateSlotPaymentDataModel Buy(Call call)
    {
        int owned = Slots(call).Count;
        // Slots count from 1 and the first price buys the second slot. With three prices, an owner
        // of one slot pays price 0 for slot 2, an owner of three pays price 2 for slot 4, and an
        // owner of four is refused. She must own at least one, or the index is -1.
        Refusal.Unless(owned <= call.Catalogue.SlotPrices.Count, API_ERR_MASTER);
        var price = new Amount(call.Catalogue.SlotPrices[owned - 1], Amount.Gold);
        // The row is only tracked here, so a refusal thrown while paying leaves no new slot
        // behind.
        call.Db.Add(new OutfitSlot { PlayerId = call.Me.Id, Number = owned + 1 });
        return new CoordinateSlotPaymentDataModel
        {
            paytentType = price.PaymentType,
            paymentResult = call.Pay(price, LedgerReason.OutfitSlot),
        };
    }

    private static CoordinateSlotDataModel ToRecord(Call call, OutfitSlot slot)
    {
        // ToDictionary throws if two pieces share a type; CheckedOutfit prevents that by allowing
        // one piece for each place.
        var ids = CharacterRecords.Pieces(call, slot.Pieces).ToDictionary(piece => piece.Type, piece => piece.Id);
        return new CoordinateSlotDataModel
        {
            slotNo = slot.Number,
            name = slot.Name,
            coordinateTopsId = ids.GetValueOrDefault(CoordinateType.TOPS, ""),
            coordinateBottomsId = ids.GetValueOrDefault(CoordinateType.BOTTOMS, ""),
            coordinateShoesId = ids.GetValueOrDefault(CoordinateType.SHOES, ""),
            coordinateHairAccessoryId = ids.GetValueOrDefault(CoordinateType.HAIR_ACCESSORY, ""),
        };
    }
}
