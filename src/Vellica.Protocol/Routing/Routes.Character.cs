/*
 * Declares the routes for the player's character, her parts and her outfits; none names a kind, so
 * all of them need a signed-in player's token. One path may serve several operations that only the
 * verb tells apart, as "User/Characters/Me" does for reading, creating and updating.
 */
using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// The player's idol, what she owns and her saved outfits.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, ExistsMyCharacterDataModel> GetExistsMyCharacter =
        new(Get, "User/Characters/Me/Exists");

    public static readonly Route<EmptyRequest, UserCharacterDataModel> GetMyCharacter =
        new(Get, "User/Characters/Me");

    public static readonly Route<CreateCharacterRequest, string> CreateMyCharacter =
        new(Post, "User/Characters/Me");

    public static readonly Route<UpdateCharacterRequest, string> UpdateMyCharacter =
        new(Put, "User/Characters/Me");

    /// <summary>
    /// UserRequest.userId fills the placeholder, so a userId of "42" asks for
    /// "User/Characters/Me/Other/42".
    /// </summary>
    public static readonly Route<UserRequest, UserCharacterDataModel> GetOtherCharacter =
        new(Get, "User/Characters/Me/Other/{userId}");

    public static readonly Route<EmptyRequest, List<CharacterPartsDataModel>> GetCharacterParts =
        new(Get, "User/CharacterParts");

    public static readonly Route<EmptyRequest, List<CoordinateItemsDataModel>> GetCoordinateItems =
        new(Get, "User/CoordinateItems");

    public static readonly Route<EmptyRequest, List<CoordinateSlotDataModel>> GetCoordinateSlot =
        new(Get, "User/CoordinateSlot");

    public static readonly Route<CoordinateSlotRequest, string> UpdateCoordinateSlot =
        new(Post, "User/CoordinateSlot");

    /// <summary>
    /// EmptyRequest has no fields, so the call carries neither a slot number nor a price.
    /// </summary>
    public static readonly Route<EmptyRequest, CoordinateSlotPaymentDataModel> BuyCoordinateSlot =
        new(Post, "User/CoordinateSlot/Buy");
}
