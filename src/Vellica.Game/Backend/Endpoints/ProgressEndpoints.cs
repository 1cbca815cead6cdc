// Notices, presents, the tutorial, the theater, status and rank.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Informations
{
    internal sealed class GetInformationsToMeEndpoint()
        : AsyncEndpoint<EmptyRequest, List<InformationDataModel>>(Routes.GetInformationsToMe);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Informations.MarkAsRead
{
    internal sealed class MarkInformationAsReadEndpoint()
        : AsyncEndpoint<InformationsRequest, string>(Routes.MarkInformationAsRead);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MyGifts
{
    /// <summary>
    /// Has the same types as GetMyReceivedGiftsEndpoint; only the route tells the two lists apart.
    /// </summary>
    internal sealed class GetMyGiftsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<MyGiftDataModel>>(Routes.GetMyGifts);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MyGifts.Receive
{
    internal sealed class ReceiveMyGiftEndpoint()
        : AsyncEndpoint<GiftsRequest, ReceiveMyGiftDataModel>(Routes.ReceiveMyGift);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MyGifts.Received
{
    internal sealed class GetMyReceivedGiftsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<MyGiftDataModel>>(Routes.GetMyReceivedGifts);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Badge
{
    internal sealed class GetBadgeDataEndpoint()
        : AsyncEndpoint<EmptyRequest, BadgeDataModel>(Routes.GetBadgeData);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.TutorialProgress
{
    internal sealed class GetMyTutorialProgressEndpoint()
        : AsyncEndpoint<EmptyRequest, MyTutorialProgressDataModel>(Routes.GetMyTutorialProgress)
    {
        // Callers get the holder itself, so that they also see later progress; a reply with no record leaves it as it was.
        protected override MyTutorialProgressDataModel GetResponse(string resStr)
        {
            // The base reads the reply before Init runs, so if that reading throws, the holder is
            // not touched. The object returned below is shared: a caller that changes it changes
            // what the other users of the holder see.
            MyTutorialProgressDataModel.instance.Init(base.GetResponse(resStr));
            return MyTutorialProgressDataModel.instance;
        }
    }

    /// <summary>
    /// The reply is a plain string, and MyTutorialProgressDataModel.instance is not updated here as
    /// it is by the read above.
    /// </summary>
    internal sealed class UpdateMyTutorialProgressEndpoint()
        : AsyncEndpoint<TutorialProgressRequest, string>(Routes.UpdateMyTutorialProgress);

    /// <summary>
    /// Does not record the dialog in MyHelpDialogInfo; that takes a call to its Set.
    /// </summary>
    internal sealed class UpdateMyHelpDialogEndpoint()
        : AsyncEndpoint<HelpDialogRequest, string>(Routes.UpdateMyHelpDialog);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.HelpDialogs
{
    /// <summary>
    /// Marks are stored one by one without clearing the table: a scene missing from the reply keeps
    /// its mark, an empty reply changes nothing, and the last of two marks for one scene wins. The
    /// list's element type selects the Set that takes a whole mark, and the holder is looked up
    /// when the callback runs.
    /// </summary>
    internal sealed class GetMyHelpDialogEndpoint()
        : AsyncEndpoint<EmptyRequest, List<MyHelpDialogDataModel>>(
            Routes.GetMyHelpDialog, reply => reply.ForEach(MyHelpDialogInfo.instance.Set));
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.HelpDialogs.Scene
{
    internal sealed class GetMyHelpDialogSceneEndpoint()
        : AsyncEndpoint<HelpDialogSceneRequest, MyHelpDialogSceneDataModel>(Routes.GetMyHelpDialogScene);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.TheaterMovies
{
    internal sealed class GetTheaterMoviesWatchedEndpoint()
        : AsyncEndpoint<EmptyRequest, List<TheaterMovieWatchedDataModel>>(Routes.GetTheaterMoviesWatched);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.TheaterMovies._MovieId.MarkAsWatched
{
    /// <summary>
    /// MarkMovieAsWatchedEndpoint and MarkMovieAsReadEndpoint have these same types, so the
    /// compiler cannot catch a mix-up of the three.
    /// </summary>
    internal sealed class MarkMovieMarkAsWatchedEndpoint()
        : AsyncEndpoint<MovieRequest, string>(Routes.MarkMovieMarkAsWatched);

    internal sealed class MarkMovieAsWatchedEndpoint()
        : AsyncEndpoint<MovieRequest, string>(Routes.MarkMovieAsWatched);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.TheaterMovies._MovieId.MarkAsRead
{
    internal sealed class MarkMovieAsReadEndpoint()
        : AsyncEndpoint<MovieRequest, string>(Routes.MarkMovieAsRead);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Statuses.Me
{
    /// <summary>
    /// The callback is bound to the holder that MyStatusInfo.instance gives when this endpoint is
    /// constructed. Init replaces the status object, so a reference to data taken earlier still
    /// shows the old status.
    /// </summary>
    internal sealed class GetMyStatusEndpoint()
        : AsyncEndpoint<EmptyRequest, MyStatusDataModel>(Routes.GetMyStatus, MyStatusInfo.instance.Init);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Statuses._UserId
{
    /// <summary>
    /// Passes no callback, so reading a user's status here leaves MyStatusInfo as it was.
    /// </summary>
    internal sealed class GetUserStatusEndpoint()
        : AsyncEndpoint<UserRequest, UserStatusDataModel>(Routes.GetUserStatus);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Rank.Rankup
{
    /// <summary>
    /// The result goes to the caller only; MyStatusInfo is not refreshed from it here.
    /// </summary>
    internal sealed class RankUpEndpoint()
        : AsyncEndpoint<EmptyRequest, RankUpDataModel>(Routes.RankUp);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Rank.myRankup
{
    internal sealed class myRankUpEndpoint()
        : AsyncEndpoint<EmptyRequest, myRankUpDataModel>(Routes.MyRankUp);
}
