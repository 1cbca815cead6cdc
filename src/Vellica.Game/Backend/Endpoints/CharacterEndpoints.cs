// The player's idol, what she owns and her saved outfits.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Characters.Me
{
    internal sealed class GetExistsMyCharacterEndpoint()
        : AsyncEndpoint<EmptyRequest, ExistsMyCharacterDataModel>(
            Routes.GetExistsMyCharacter, ExistsMyCharacterDataModel.instance.Init);

    internal sealed class GetMyCharacterEndpoint()
        : AsyncEndpoint<EmptyRequest, UserCharacterDataModel>(Routes.GetMyCharacter);

    internal sealed class CreateMyCharacterEndpoint()
        : AsyncEndpoint<CreateCharacterRequest, string>(Routes.CreateMyCharacter);

    internal sealed class UpdateMyCharacterEndpoint()
        : AsyncEndpoint<UpdateCharacterRequest, string>(Routes.UpdateMyCharacter);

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
        : AsyncEndpoint<CoordinateSlotRequest, string>(Routes.UpdateCoordinateSlot);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.CoordinateSlot.Buy
{
    internal sealed class BuyCoordinateSlotEndpoint()
        : AsyncEndpoint<EmptyRequest, CoordinateSlotPaymentDataModel>(Routes.BuyCoordinateSlot);
}
