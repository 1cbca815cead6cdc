namespace Vellica.Game.Scenes.Shop.Songs;

// From the fade-out to the list: the age, the balances, the songs on sale and hers.
public sealed partial class MusicShop
{
    private const string SongDataMakeErrorTitle = "楽曲販売";
    private const string SongDataMakeErrorDec = "情報の取得に失敗しました。";

    private MyAgeInfoDataModel? m_AgeInfoDataModel;
    private MyStatusDataModel? m_MyStatusDataModel;
    private List<MySongsDataModel> m_MySongsDataModel = [];
    private List<SongMasterDataModel> m_SongsDataModel = [];

    private static RepositoryManager Server => Sys.Repository;

    private void StartFadeOut()
    {
        // A wait that the scene beneath had begun ends here; the shop holds the screen now.
        Sys.QyxScene.ScenesTime.Init(0);
        Loading.SetConnectingDisp(true);
        Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        SongsLocalData = DataFolder.SaveFile.Get<SongLocalList?>(SaveMusicKey, null);
        m_BaseSceneBGM = MusicShopUIController.GetBGMName();
        MusicStep = MusicStepStatus.GetAge;
    }

    private async Task GetAge()
    {
        MusicStep = MusicStepStatus.GetAgeWait;
        if (await Server.GetMyAgeInfoDataModel(onError: OnAgeError) is { } age)
            OnAgeSuccess(age);
        else if (MusicStep == MusicStepStatus.GetAgeWait)
            MusicStep = MusicStepStatus.SetPurchaseInit;
    }

    private void OnAgeSuccess(MyAgeInfoDataModel age) => (m_AgeInfoDataModel, MusicStep) = (age, MusicStepStatus.SetPurchaseInit);

    // Without an age the gauge asks for one before it sells gold.
    private void OnAgeError(NETWORK_ERROR_CODE code) => (m_AgeInfoDataModel, MusicStep) = (null, MusicStepStatus.SetPurchaseInit);

    private async Task GetDollars()
    {
        MusicStep = MusicStepStatus.GetDollarsWait;
        await Awaited(Server.GetMyStatusDataModel(onError: OnMusicShopError, isRequest: true), MyStatusOnSuccess);
    }

    private void MyStatusOnSuccess(MyStatusDataModel status) =>
        (m_MyStatusDataModel, MusicStep) = (status, MusicStepStatus.GetShopSongs);

    private async Task GetShopSongs()
    {
        if (GM.GetShopSongsInfo() is not null)
        {
            MusicStep = MusicStepStatus.GetMySongs;
            return;
        }

        MusicStep = MusicStepStatus.GetShopSongsWait;
        var songs = await Server.GetShopSongDataModels(onError: OnMusicShopError);
        if (MusicStep == MusicStepStatus.GetShopSongsWait)
            ShopSongsSuccess(songs);
    }

    private void ShopSongsSuccess(List<ShopSongsDataModel>? songs)
    {
        if (songs is null)
        {
            (MusicStep, MusicSubStep) = (MusicStepStatus.Failure, 0);
            return;
        }

        GM.SetShopSongsDataModelCopy(songs);
        MusicStep = MusicStepStatus.GetMySongs;
    }

    private async Task GetMySongs()
    {
        MusicStep = MusicStepStatus.GetMySongsWait;
        await Awaited(Server.GetMySongDataModels(onError: OnMusicShopError), MySongsSuccess);
    }

    private void MySongsSuccess(List<MySongsDataModel> songs) =>
        (m_MySongsDataModel, MusicStep) = (songs, MusicStepStatus.GetSongInfo);

    /// <summary>Keeps the songs of the master tables, which the list is built from.</summary>
    private void SongSuccess(List<SongMasterDataModel> songs) =>
        (m_SongsDataModel, MusicStep) = (songs, MusicStepStatus.SetController);

    private async Task SetController()
    {
        await Wait.While(Fade.IsFade);
        _MusicShopUI = Sys.CmnUI.Open<MusicShopUIController>(MusicShopUIController.Template);
        await View.Init(m_SongsDataModel, m_MySongsDataModel, SongsLocalData, m_AgeInfoDataModel);
        if (m_MyStatusDataModel is { } status)
            View.RenderIdolGauge(status);
        MusicStep = MusicStepStatus.FadeIn;
    }

    private void StartFadeIn()
    {
        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        Loading.SetConnectingDisp(false);
        MusicStep = MusicStepStatus.InputStart;
        View.SelectItemPosReset();
    }

    /// <summary>Hands a reply to its step; a reply that never came, with no error to say why, ends in the failure notice.</summary>
    /// <remarks>An error's callback moves the step on before the call ends, so the step is read before it is awaited.</remarks>
    private async Task Awaited<T>(Task<T?> call, Action<T> onSuccess) where T : class
    {
        var waiting = MusicStep;
        var reply = await call;
        if (reply is not null)
            onSuccess(reply);
        else if (MusicStep == waiting)
            (MusicStep, MusicSubStep) = (MusicStepStatus.Failure, 0);
    }
}
