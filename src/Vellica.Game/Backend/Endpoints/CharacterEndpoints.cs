// The player's idol, what she owns and her saved outfits.

namespace Vellica.Game.Backend.Endpoints;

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

internal sealed class GetCharacterPartsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<CharacterPartsDataModel>>(Routes.GetCharacterParts);

internal sealed class GetCoordinateItemsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<CoordinateItemsDataModel>>(Routes.GetCoordinateItems, MyCoordinateItemInfo.instance.Init);

internal sealed class GetCoordinateSlotEndpoint()
    : AsyncEndpoint<EmptyRequest, List<CoordinateSlotDataModel>>(Routes.GetCoordinateSlot, MyCoordinateSlotInfo.instance.Init);

internal sealed class UpdateCoordinateSlotEndpoint()
    : AsyncEndpoint<CoordinateSlotRequest, string>(Routes.UpdateCoordinateSlot);

internal sealed class BuyCoordinateSlotEndpoint()
    : AsyncEndpoint<EmptyRequest, CoordinateSlotPaymentDataModel>(Routes.BuyCoordinateSlot);
