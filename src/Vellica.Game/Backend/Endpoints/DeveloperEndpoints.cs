// Calls that only a server in development mode answers.

namespace Vellica.Game.Repository.Backend.Endpoint.DebugAPI
{
    /// <summary>
    /// The reply is text, passed on unparsed, and no holder is touched, so a list of parts fetched
    /// earlier does not gain the granted ones through this call.
    /// </summary>
    internal sealed class DebugAddCharacterPartsEndPoint()
        : AsyncEndpoint<GrantCharacterPartsRequest, string>(Routes.DebugAddCharacterParts);

    internal sealed class DebugAddCoordinateItemEndpoint()
        : AsyncEndpoint<GrantCoordinateItemsRequest, string>(Routes.DebugAddCoordinateItem);

    internal sealed class DebugAddItemEndpoint()
        : AsyncEndpoint<GrantItemsRequest, string>(Routes.DebugAddItem);

    internal sealed class DebugAddProfileSkinEndPoint()
        : AsyncEndpoint<GrantProfileSkinsRequest, string>(Routes.DebugAddProfileSkin);

    internal sealed class DebugAddSilverDollarEndpoint()
        : AsyncEndpoint<GrantSilverRequest, string>(Routes.DebugAddSilverDollar);

    internal sealed class DebugAddSongEndPoint()
        : AsyncEndpoint<GrantSongsRequest, string>(Routes.DebugAddSong);

    internal sealed class DebugBuyDollarEndPoint()
        : AsyncEndpoint<GrantProductRequest, string>(Routes.DebugBuyDollar);

    internal sealed class DebugCreateFriendEndpoint()
        : AsyncEndpoint<CreateFriendsRequest, string>(Routes.DebugCreateFriend);

    /// <summary>
    /// Takes the reply as text even where it is JSON, which leaves the reading of it to the caller.
    /// </summary>
    internal sealed class DebugGetEvaluationEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.DebugGetEvaluation);

    /// <summary>
    /// Needs the Call overload that takes a request: the short one would send a new
    /// SetTutorialProgressRequest with its default values.
    /// </summary>
    internal sealed class DebugTutorialEndpoint()
        : AsyncEndpoint<SetTutorialProgressRequest, string>(Routes.DebugTutorial);
}
