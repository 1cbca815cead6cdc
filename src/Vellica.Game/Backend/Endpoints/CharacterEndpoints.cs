// The player's idol, what she owns and her saved outfits.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Characters.Me
{
    /// <summary>
    /// Init runs in Keep, ahead of the success callback, so the callback can already read the
    /// holder. A reply of no record skips both and leaves the holder as it was.
    /// </summary>
    internal sealed class GetExistsMyCharacterEndpoint()
        : AsyncEndpoint<EmptyRequest, ExistsMyCharacterDataModel>(
            Routes.GetExistsMyCharacter, ExistsMyCharacterDataModel.instance.Init);

    internal sealed class GetMyCharacterEndpoint()
        : AsyncEndpoint<EmptyRequest, UserCharacterDataModel>(Routes.GetMyCharacter);

    internal sealed class CreateMyCharacterEndpoint()
        : AsyncEndpoint<CreateCharacterRequest, string>(Routes.CreateMyCharacter);

    internal sealed class UpdateMyCharacterEndpoint()
        : AsyncEndpoint<UpdateCharacterRequest, string>(Routes.UpdateMyCharacter);

    /// <summary>
    /// Uses the same model as the player's own character. Neither endpoint names a holder, so the
    /// reply reaches the caller alone.
    /// </summary>
    internal sealed class GetOtherCharacterEndpoint()
        : AsyncEndpoint<UserRequest, UserCharacterDataModel>(Routes.GetOtherCharacter);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.CharacterParts
{
    internal sealed class GetCharacterPartsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CharacterPartsDataModel>>(Routes.GetCharacterParts);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.CoordinateItems
{
    internal sealed class GetCoordinateItemsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CoordinateItemsDataModel>>(
            Routes.GetCoordinateItems, MyCoordinateItemInfo.instance.Init);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.CoordinateSlot
{
    internal sealed class GetCoordinateSlotEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CoordinateSlotDataModel>>(
            Routes.GetCoordinateSlot, MyCoordinateSlotInfo.instance.Init);

    internal sealed class UpdateCoordinateSlotEndpoint()
        : AsyncEndpoint<CoordinateSlotRequest, string>(Routes.UpdateCoordinateSlot)
    {
        // The practice outfit is what a slot wears when it holds nothing, so it is never saved into one; a slot without a
        // name is saved with an empty one, which its caller then holds too.
        protected override CoordinateSlotRequest OnTheWire(CoordinateSlotRequest requestModel)
        {
            requestModel.name ??= "";
            // A copy, so that the caller's request keeps its own ids while the nulls go on the
            // wire. A field added to CoordinateSlotRequest has to be copied here too, or it is
            // sent with its default. Call makes the copy once, so a resend repeats the same
            // values.
            return new()
            {
                name = requestModel.name,
                coordinateTopsId = Saved(requestModel.coordinateTopsId),
                coordinateBottomsId = Saved(requestModel.coordinateBottomsId),
                coordinateShoesId = Saved(requestModel.coordinateShoesId),
                coordinateHairAccessoryId = NullIfEmpty(requestModel.coordinateHairAccessoryId),
                slotNo = requestModel.slotNo,
            };
        }

        /// <summary>
        /// A practice item and an empty id both become null, and any other id passes unchanged. The
        /// hair accessory does not come through here but goes straight to NullIfEmpty.
        /// </summary>
        private static string? Saved(string? id) => ItemDef.IsLessonCoord(id) ? null : NullIfEmpty(id);

        private static string? NullIfEmpty(string? id) => string.IsNullOrEmpty(id) ? null : id;
    }
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.CoordinateSlot.Buy
{
    /// <summary>
    /// The payment reply goes to the caller alone; MyCoordinateSlotInfo is filled by
    /// GetCoordinateSlotEndpoint, not by this call.
    /// </summary>
    internal sealed class BuyCoordinateSlotEndpoint()
        : AsyncEndpoint<EmptyRequest, CoordinateSlotPaymentDataModel>(Routes.BuyCoordinateSlot);
}
