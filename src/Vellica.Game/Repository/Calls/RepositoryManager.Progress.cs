/*
 * Reads and updates the player's progress: status, rank, tutorial, help dialogs, notices and
 * theater marks. Status and help dialog marks have local copies in shared instances, which answer
 * a read unless isRequest forces a new one or, for the status, an update flag is up. The rank
 * calls raise that flag, and a finished help dialog is written to its copy once the server has
 * accepted it. The other reads go straight to their endpoint.
 */
namespace Vellica.Game.Repository;

// Status, rank, the tutorial, help dialogs, notices and the theater's marks.
public sealed partial class RepositoryManager
{
    /// <summary>Her status as the server keeps it. Her rank and likes are taken into the local rank state from each answer.</summary>
    public async Task<MyStatusDataModel?> GetMyStatusDataModel(
        Action<MyStatusDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null, bool isRequest = false)
    {
        // No store delegate is passed, because the copy lives in MyStatusInfo.instance and not in
        // a field of this class.
        var status = await _status.Read(
            isRequest,
            MyStatusInfo.instance.data,
            () => Endpoint<GetMyStatusEndpoint>().Call(onSuccess, onError),
            onCached: onSuccess);
        // Runs for a cached status as well as a fresh one, but after onSuccess, so that callback
        // still sees the earlier rank state. A null status leaves the rank state untouched.
        if (status is not null)
            Sys.DataStore.UserData.IdolRankInfo.SetFromStatus(status);
        return status;
    }

    public Task<UserStatusDataModel?> GetUserStatusDataModel(
        string userId, Action<UserStatusDataModel>? onSuccess = null, Action? onError = null) =>
        Endpoint<GetUserStatusEndpoint>().Call(new() { userId = userId }, onSuccess, ToTitle(onError));

    /// <summary>Like <see cref="GetUserStatusDataModel"/>, but leaves a refusal to the caller.</summary>
    public Task<UserStatusDataModel?> GetUserStatusDataModelProfile(
        string userId, Action<UserStatusDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetUserStatusEndpoint>().Call(new() { userId = userId }, onSuccess, onError);

    // A rise changes her rank, so the status held here is out of date after either call.
    public Task<RankUpDataModel?> CheckRankup()
    {
        // Raised before the request, so it stands even if the answer is a failure or no rise.
        IsRequestedUpdateMyStatus = true;
        return Endpoint<RankUpEndpoint>().Call();
    }

    public Task<myRankUpDataModel?> CheckmyRankup(
        Action<myRankUpDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null)
    {
        IsRequestedUpdateMyStatus = true;
        return Endpoint<myRankUpEndpoint>().Call(onSuccess, onError);
    }

    public Task<MyTutorialProgressDataModel?> GetMyTutorialProgress(Action<MyTutorialProgressDataModel>? onSuccess = null) =>
        Endpoint<GetMyTutorialProgressEndpoint>().Call(onSuccess, RouteCheck);

    /// <summary>The holder takes the new progress at once, whatever the server then answers.</summary>
    public Task<string?> UpdateMyTutorialProgress(TutorialProgress tutorialProgress)
    {
        MyTutorialProgressDataModel.instance.progress = tutorialProgress;
        return Endpoint<UpdateMyTutorialProgressEndpoint>().Call(new() { progress = tutorialProgress });
    }

    public Task<List<MyHelpDialogDataModel>?> GetMyHelpDialog() =>
        Endpoint<GetMyHelpDialogEndpoint>().Call();

    public async Task<MyHelpDialogSceneDataModel?> GetMyHelpDialogScene(HelpDialogScene sceneName, bool isRequest = false)
    {
        // A known mark counts whether it is true or false: a scene stored as not done is answered
        // with isDone false and no request. Only a scene missing from datas, or isRequest, leads
        // to the server.
        var known = MyHelpDialogInfo.instance;
        if (!isRequest && known.datas.TryGetValue(sceneName, out var isDone))
            return new MyHelpDialogSceneDataModel { isDone = isDone };

        // The answer is stored under its scene, so the next read without isRequest is served from
        // the copy.
        return await Endpoint<GetMyHelpDialogSceneEndpoint>().Call(
            new() { scene = (int)sceneName }, mark => known.Set(sceneName, mark.isDone));
    }

    /// <summary>
    /// The local mark is set only on success. From then on GetMyHelpDialogScene answers true for
    /// this scene without a request, while a failure leaves the mark as it was.
    /// </summary>
    public Task<string?> UpdateMyHelpDialog(HelpDialogScene sceneName) =>
        Endpoint<UpdateMyHelpDialogEndpoint>().Call(
            new() { scene = sceneName }, _ => MyHelpDialogInfo.instance.Set(sceneName, true));

    public Task<List<InformationDataModel>?> GetInformationsToMeDataModel() =>
        Endpoint<GetInformationsToMeEndpoint>().Call();

    /// <summary>
    /// The ids are copied out of the sequence before the request is sent.
    /// </summary>
    public Task<string?> MarkInformationsAsRead(IEnumerable<string> ids) =>
        Endpoint<MarkInformationAsReadEndpoint>().Call(new() { informationIds = [.. ids] });

    public Task<BadgeDataModel?> GetBadgeDataModel() =>
        Endpoint<GetBadgeDataEndpoint>().Call();

    public Task<List<TheaterMovieWatchedDataModel>?> GetTheaterMovieDataModels(Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetTheaterMoviesWatchedEndpoint>().Call(onError: onError);

    /// <summary>
    /// Watched and read are separate marks with separate endpoints, so setting one here does not
    /// send the other.
    /// </summary>
    public Task<string?> MarkMovieAsWatched(string movieId, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<MarkMovieMarkAsWatchedEndpoint>().Call(new() { movieId = movieId }, onError: onError);

    public Task<string?> MarkMovieAsRead(string movieId, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<MarkMovieAsReadEndpoint>().Call(new() { movieId = movieId }, onError: onError);
}
