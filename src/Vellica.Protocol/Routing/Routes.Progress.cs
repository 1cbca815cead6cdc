using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Notices, presents, the tutorial, the theater, status and rank.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, List<InformationDataModel>> GetInformationsToMe =
        new(Get, "User/Informations");

    public static readonly Route<InformationsRequest, string> MarkInformationAsRead =
        new(Put, "User/Informations/MarkAsRead");

    public static readonly Route<EmptyRequest, List<MyGiftDataModel>> GetMyGifts =
        new(Get, "User/MyGifts");

    public static readonly Route<GiftsRequest, ReceiveMyGiftDataModel> ReceiveMyGift =
        new(Put, "User/MyGifts/Receive");

    public static readonly Route<EmptyRequest, List<MyGiftDataModel>> GetMyReceivedGifts =
        new(Get, "User/MyGifts/Received");

    public static readonly Route<EmptyRequest, BadgeDataModel> GetBadgeData =
        new(Get, "User/Badge");

    public static readonly Route<EmptyRequest, MyTutorialProgressDataModel> GetMyTutorialProgress =
        new(Get, "User/TutorialProgress");

    public static readonly Route<TutorialProgressRequest, string> UpdateMyTutorialProgress =
        new(Put, "User/TutorialProgress");

    public static readonly Route<HelpDialogRequest, string> UpdateMyHelpDialog =
        new(Put, "User/TutorialProgress/HelpDialog");

    public static readonly Route<EmptyRequest, List<MyHelpDialogDataModel>> GetMyHelpDialog =
        new(Get, "User/HelpDialogs");

    public static readonly Route<HelpDialogSceneRequest, MyHelpDialogSceneDataModel> GetMyHelpDialogScene =
        new(Get, "User/HelpDialogs/Scene/{scene}");

    public static readonly Route<EmptyRequest, List<TheaterMovieWatchedDataModel>> GetTheaterMoviesWatched =
        new(Get, "User/TheaterMovies");

    public static readonly Route<MovieRequest, string> MarkMovieMarkAsWatched =
        new(Put, "User/TheaterMovies/{movieId}/MarkAsWatched");

    public static readonly Route<MovieRequest, string> MarkMovieAsWatched =
        new(Put, "User/TheaterMovies/{movieId}/MarkAsWatched/Me");

    public static readonly Route<MovieRequest, string> MarkMovieAsRead =
        new(Put, "User/TheaterMovies/{movieId}/MarkAsRead");

    public static readonly Route<EmptyRequest, MyStatusDataModel> GetMyStatus =
        new(Get, "User/Statuses/Me");

    public static readonly Route<UserRequest, UserStatusDataModel> GetUserStatus =
        new(Get, "User/Statuses/{userId}");

    public static readonly Route<EmptyRequest, RankUpDataModel> RankUp =
        new(Put, "User/Rank/Rankup");

    public static readonly Route<EmptyRequest, myRankUpDataModel> MyRankUp =
        new(Put, "User/Rank/myRankup");
}
