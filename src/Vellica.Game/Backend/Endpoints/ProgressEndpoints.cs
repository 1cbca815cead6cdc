// Notices, presents, the tutorial, the theater, status and rank.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class GetInformationsToMeEndpoint()
    : AsyncEndpoint<EmptyRequest, List<InformationDataModel>>(Routes.GetInformationsToMe);

internal sealed class MarkInformationAsReadEndpoint()
    : AsyncEndpoint<InformationsRequest, string>(Routes.MarkInformationAsRead);

internal sealed class GetMyGiftsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<MyGiftDataModel>>(Routes.GetMyGifts);

internal sealed class ReceiveMyGiftEndpoint()
    : AsyncEndpoint<GiftsRequest, ReceiveMyGiftDataModel>(Routes.ReceiveMyGift);

internal sealed class GetMyReceivedGiftsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<MyGiftDataModel>>(Routes.GetMyReceivedGifts);

internal sealed class GetBadgeDataEndpoint()
    : AsyncEndpoint<EmptyRequest, BadgeDataModel>(Routes.GetBadgeData);

internal sealed class GetMyTutorialProgressEndpoint()
    : AsyncEndpoint<EmptyRequest, MyTutorialProgressDataModel>(Routes.GetMyTutorialProgress)
{
    // Callers get the holder itself, so that they also see later progress; a reply with no record leaves it as it was.
    protected override MyTutorialProgressDataModel GetResponse(string resStr)
    {
        MyTutorialProgressDataModel.instance.Init(base.GetResponse(resStr));
        return MyTutorialProgressDataModel.instance;
    }
}

internal sealed class UpdateMyTutorialProgressEndpoint()
    : AsyncEndpoint<TutorialProgressRequest, string>(Routes.UpdateMyTutorialProgress);

internal sealed class UpdateMyHelpDialogEndpoint()
    : AsyncEndpoint<HelpDialogRequest, string>(Routes.UpdateMyHelpDialog);

internal sealed class GetMyHelpDialogEndpoint()
    : AsyncEndpoint<EmptyRequest, List<MyHelpDialogDataModel>>(
        Routes.GetMyHelpDialog, reply => reply.ForEach(MyHelpDialogInfo.instance.Set));

internal sealed class GetMyHelpDialogSceneEndpoint()
    : AsyncEndpoint<HelpDialogSceneRequest, MyHelpDialogSceneDataModel>(Routes.GetMyHelpDialogScene);

internal sealed class GetTheaterMoviesWatchedEndpoint()
    : AsyncEndpoint<EmptyRequest, List<TheaterMovieWatchedDataModel>>(Routes.GetTheaterMoviesWatched);

internal sealed class MarkMovieMarkAsWatchedEndpoint()
    : AsyncEndpoint<MovieRequest, string>(Routes.MarkMovieMarkAsWatched);

internal sealed class MarkMovieAsWatchedEndpoint()
    : AsyncEndpoint<MovieRequest, string>(Routes.MarkMovieAsWatched);

internal sealed class MarkMovieAsReadEndpoint()
    : AsyncEndpoint<MovieRequest, string>(Routes.MarkMovieAsRead);

internal sealed class GetMyStatusEndpoint()
    : AsyncEndpoint<EmptyRequest, MyStatusDataModel>(Routes.GetMyStatus, MyStatusInfo.instance.Init);

internal sealed class GetUserStatusEndpoint()
    : AsyncEndpoint<UserRequest, UserStatusDataModel>(Routes.GetUserStatus);

internal sealed class RankUpEndpoint()
    : AsyncEndpoint<EmptyRequest, RankUpDataModel>(Routes.RankUp);

internal sealed class myRankUpEndpoint()
    : AsyncEndpoint<EmptyRequest, myRankUpDataModel>(Routes.MyRankUp);
