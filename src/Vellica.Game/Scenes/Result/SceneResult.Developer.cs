namespace Vellica.Game.Scenes.Result;

public sealed partial class SceneResult
{
    /// <summary>
    /// Whether the live was opened by a developer launcher, with no promise behind it. There is then nothing to report: the
    /// result shows the score alone, with the idols who danced as the members, and goes home.
    /// </summary>
    private static bool IsDeveloperLive => Sys.DataStore.JoinPromiseId == "";

    /// <summary>Fetches her own idol and profile, and stands a promise and a reply of her score alone in for the server's.</summary>
    private async Task DummyApiTask(int score)
    {
        var me = LocalStorage.UserID;
        await GetParticipantCharaData(me);
        await GetParticipantProfileData(me);
        m_PromiseDataModel = new PromiseDataModel
        {
            promise = new PromiseInfoDataModel { promiseGenre = PromiseGenre.LIVE },
            participants = [new PromiseParticipantDataModel { userId = me }, .. Dancers()],
        };
        m_PromiseResultDataModel = new PromiseResultDataModel { baseScore = score, endScore = score, bonusInfos = [] };
    }

    private static IEnumerable<PromiseParticipantDataModel> Dancers()
    {
        var live = Sys.DataStore.SelectGameData;
        return live.CharaId.Take(FrontEndDataT.GetCharaNumOfLive(live.SelectLiveId, live.StageId))
            .Select(MasterDataManager.Instance.GetOfficialCharacter).OfType<OfficialCharacterDataModel>()
            .Select(official => new PromiseParticipantDataModel { officialCharacterId = official.id });
    }

    /// <summary>For a launcher that opens the result without a player: her own idol becomes a placeholder.</summary>
    public void ResponseDummyMake() => m_MyCharaDataModel = new UserCharacterDataModel { userId = "", name = "ダミー" };

    public void StartUpStage()
    {
        // The result has no stage of its own to start.
    }
}
