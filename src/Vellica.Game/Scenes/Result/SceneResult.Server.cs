/*
 * Talks to the server for the result: ResultApiTask, awaited by the load's first step, gathers the
 * player, the promise and its participants, reports the score and leaves the answers in fields
 * that the screen is then built from. FetchPlayer must come before Report, which adds the reply's
 * earnings to the status read there. The reply arrives through OnReported; while it is missing,
 * the other steps pass over the result. SendLikes is called later, at the end of the last step,
 * just before the scene is left.
 */
namespace Vellica.Game.Scenes.Result;

public sealed partial class SceneResult
{
    private readonly Dictionary<string, UserCharacterDataModel> m_ParticipantCharaDataModels = [];
    private readonly Dictionary<string, ProfileDataModel> m_ProfileDataModels = [];
    private List<HashTagMasterDataModel> m_PossessHashTagDataModel = [];
    private HeartMedalCounter m_HeartMedalCounter;
    private MyStatusDataModel? m_BeforeMyStatusDataModel;
    private UserCharacterDataModel? m_MyCharaDataModel;
    private PromiseDataModel? m_PromiseDataModel;
    private RankUpDataModel? m_RankUpDataModel;
    /// <summary>
    /// Set when the error dialog of a failed fetch or report is closed; with no reply, the END mode
    /// waits for it before the scene may go on.
    /// </summary>
    private bool _isRefusalSeen;

    /// <summary>Null if the server has refused the report. There is then no result to show, only the shots.</summary>
    private PromiseResultDataModel? m_PromiseResultDataModel;

    private static int GetMedalNum(IngameDef.MEDAL_TYPE type) => Sys.DataStore.LiveData.MedalList.Count(medal => medal == type);

    private async Task ResultApiTask()
    {
        // A snapround reports its shots with a score of 0, any other live its score with 0 shots.
        // Both store values are read here because they are cleared after the report.
        var store = Sys.DataStore;
        var (score, shots) = store.IsSnapround ? (0, store.SnaproundScore) : ((int)store.LiveData.LiveScore, 0);
        m_HeartMedalCounter = new(
            GetMedalNum(IngameDef.MEDAL_TYPE.BRONZE), GetMedalNum(IngameDef.MEDAL_TYPE.SILVER), GetMedalNum(IngameDef.MEDAL_TYPE.GOLD),
            GetMedalNum(IngameDef.MEDAL_TYPE.QUAZL));

        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        await FetchPlayer();
        if (IsDeveloperLive)
            await DummyApiTask(score);
        else if (await FetchPromise(store.JoinPromiseId))
            await Report(store.JoinPromiseId, score, shots);
        (store.SnaproundScore, store.IsSnapround) = (0, false);
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
    }

    private async Task FetchPlayer()
    {
        m_BeforeMyStatusDataModel = await Required(Repository.GetMyStatusDataModel(isRequest: true));
        // Kept from before the report, since EndTutorialPromise moves the progress on to TTR_5
        // while later steps still ask for it.
        m_IsEnableTutorial = MyTutorialProgressDataModel.instance.progress == TutorialProgress.TTR_4;
        // Without shots the request is not made at all, and a null answer counts as no help to
        // show.
        m_IsEnableHelpDialog =
            m_IsPhotoSelect && await Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_11) is { isDone: false };
        m_PossessHashTagDataModel = await Repository.GetMyHashTagDataModels();
    }

    private async Task<bool> FetchPromise(string promiseId)
    {
        m_PromiseDataModel = await Repository.GetPromiseDataModel(promiseId, onCloseErrorDialog: _ => _isRefusalSeen = true);
        if (m_PromiseDataModel is null)
            return false;
        foreach (var member in m_PromiseDataModel.participants.Where(member => !member.IsOfficialChara))
        {
            await GetParticipantCharaData(member.userId);
            await GetParticipantProfileData(member.userId);
        }

        return true;
    }

    private async Task GetParticipantCharaData(string userId)
    {
        var idol = m_ParticipantCharaDataModels[userId] = await Required(Repository.GetOtherCharacterDataModel(userId));
        if (userId == LocalStorage.UserID)
            m_MyCharaDataModel = idol;
    }

    private async Task GetParticipantProfileData(string userId) =>
        m_ProfileDataModels[userId] = await Required(Repository.GetUserProfileDataModel(userId));

    private async Task Report(string promiseId, int score, int shots)
    {
        var (bronze, silver, gold, quasal) = m_HeartMedalCounter;
        await Repository.ResultPromise(
            promiseId, score, shots, bronze, silver, gold, quasal, onSuccess: reply => OnReported(promiseId, reply).Forget(),
            onCloseErrorDialog: _ => _isRefusalSeen = true);
        // OnReported sets this field before its first await, so it can be read here once the
        // callback has run; null means no reply, and no rank check.
        if (m_PromiseResultDataModel is not { } reply)
            return;

        var before = m_BeforeMyStatusDataModel!;
        // Worked out from the reply rather than fetched again: with an evaluation of 1000 before
        // and 50 added, the check sees 1050 beside the old rank.
        var after = new MyStatusDataModel
        {
            rank = before.rank,
            dollarsSilver = before.dollarsSilver + reply.addSilver,
            evaluationAmount = before.evaluationAmount + reply.addEvaluation,
        };
        if (GameManager.Instance.CheckRankStatus(null, after))
            m_RankUpDataModel = await Repository.CheckRankup();
    }

    // Runs on by itself: the tutorial's calls queue behind the report, and the result is shown without waiting for them.
    private async Task OnReported(string promiseId, PromiseResultDataModel reply)
    {
        m_PromiseResultDataModel = reply;
        if (m_IsEnableTutorial)
            await EndTutorialPromise(promiseId, reply);
    }

    private static async Task EndTutorialPromise(string promiseId, PromiseResultDataModel reply)
    {
        await Repository.UpdateMyTutorialProgress(TutorialProgress.TTR_5);
        await Repository.GetMyTutorialProgress();
        Repository.IsRequestMyCoordinate = true;

        // The tutorial does not visit the promise's shop.
        if (!string.IsNullOrEmpty(reply.shopPromiseId))
            await Repository.EndPromiseShop(promiseId);
    }

    private async Task SendLikes()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        foreach (var (userId, count) in ResultUI.GetEvaluationInfo())
        {
            var isSeen = false;
            // A null answer holds the loop until onError has run; the next member's likes are then
            // sent all the same.
            if (await Repository.SendPromiseEvaluation(userId, count, onError: _ => isSeen = true) is null)
                await Wait.Until(() => isSeen, Token);
        }

        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
    }
}
