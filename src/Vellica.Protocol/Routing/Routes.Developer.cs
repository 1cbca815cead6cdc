using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Calls that only a server in development mode answers.
public static partial class Routes
{
    public static readonly Route<GrantCharacterPartsRequest, string> DebugAddCharacterParts =
        new(Post, "DebugAPI/CharacterParts", RouteKind.Developer);

    public static readonly Route<GrantCoordinateItemsRequest, string> DebugAddCoordinateItem =
        new(Post, "DebugAPI/CoordinateItems", RouteKind.Developer);

    public static readonly Route<GrantItemsRequest, string> DebugAddItem =
        new(Post, "DebugAPI/Items", RouteKind.Developer);

    public static readonly Route<GrantProfileSkinsRequest, string> DebugAddProfileSkin =
        new(Post, "DebugAPI/ProfileSkins", RouteKind.Developer);

    public static readonly Route<GrantSilverRequest, string> DebugAddSilverDollar =
        new(Post, "DebugAPI/SilverDollars", RouteKind.Developer);

    public static readonly Route<GrantSongsRequest, string> DebugAddSong =
        new(Post, "DebugAPI/Songs", RouteKind.Developer);

    public static readonly Route<GrantProductRequest, string> DebugBuyDollar =
        new(Post, "DebugAPI/BuyDollars", RouteKind.Developer);

    public static readonly Route<CreateFriendsRequest, string> DebugCreateFriend =
        new(Post, "DebugAPI/Friends/{userId}/{createNum}", RouteKind.Developer);

    public static readonly Route<UserRequest, string> DebugGetEvaluation =
        new(Post, "DebugAPI/Evaluations/{userId}", RouteKind.Developer);

    public static readonly Route<SetTutorialProgressRequest, string> DebugTutorial =
        new(Post, "DebugAPI/TutorialProgress", RouteKind.Developer);
}
