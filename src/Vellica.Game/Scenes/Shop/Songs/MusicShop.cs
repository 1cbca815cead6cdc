namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>An overlay in which the player previews and buys songs, and chooses one of hers for the screen beneath.</summary>
public sealed partial class MusicShop : BaseBehaviour
{
    private const string SaveMusicKey = "SongsLocalData";
    private const float _FadeTimeFast = 0.1f;

    private MusicStepStatus MusicStep = MusicStepStatus.Init;
    private bool IsMusicSuspend;
    private MusicShopUIController? _MusicShopUI;
    private Action<SongMasterDataModel, Texture?>? m_SongProc;
    private Action? m_CancelProc;
    private SongsItemList? m_SelectSong;
    private string m_BaseSceneBGM = "";

    private enum MusicStepStatus
    {
        Init = 0,
        FadeOut = 1,
        InputStart = 15,
        InputWait = 16,
        DialogWait = 18,
        SongBuy = 21,
        IdolCharge_Move = 28,
        BackFade = 40,
        Back = 41,
        End = 44,
    }

    public static MusicShop Instance => World.Find<MusicShop>() ?? new SceneObject(nameof(MusicShop)).Add<MusicShop>();

    private static CmnFadeController Fade => Sys.CmnUI.CmnFade;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    private MusicShopUIController View => _MusicShopUI!;

    /// <summary>Opens the shop. One of the callbacks is told how it ended, unless an error stops the scene.</summary>
    public MusicShop SetMusicShop(Action<SongMasterDataModel, Texture?>? songProc, Action? cancelProc)
    {
        (m_SongProc, m_CancelProc, MusicStep) = (songProc, cancelProc, MusicStepStatus.FadeOut);
        return this;
    }

    public void Delete()
    {
        MusicStep = MusicStepStatus.End;
        _MusicShopUI?.Release();
        Owner.Destroy();
    }

    protected override void Update()
    {
        if (Sys.QyxScene.IsNetworkErrorDialog())
            Delete();
        else if (!IsMusicSuspend)
            MusicShopMain();
    }

    private void MusicShopMain()
    {
        switch (MusicStep)
        {
            case MusicStepStatus.FadeOut:
                MusicShopProc(Load()).Forget();
                break;
            case MusicStepStatus.InputStart when !Fade.IsFade():
                Fade.Reset();
                ResumeInput();
                break;
            case MusicStepStatus.InputWait:
                TakeInput();
                break;
            case MusicStepStatus.SongBuy:
                MusicShopProc(Buy(m_SelectSong!)).Forget();
                break;
            case MusicStepStatus.IdolCharge_Move:
                MusicShopProc(Charge()).Forget();
                break;
            case MusicStepStatus.BackFade when !Fade.IsFade():
                CloseView();
                break;
            case MusicStepStatus.Back when !Fade.IsFade():
                HandBack();
                break;
        }
    }

    /// <summary>Holds the machine until a step that waits has ended.</summary>
    private async Task MusicShopProc(Task step)
    {
        IsMusicSuspend = true;
        try
        {
            await step;
        }
        catch (OperationCanceledException)
        {
            Delete();
        }

        IsMusicSuspend = false;
    }

    private async Task Load()
    {
        var server = Sys.Repository;
        Loading.SetConnectingDisp(true);
        Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        m_BaseSceneBGM = MusicShopUIController.GetBGMName();

        var age = await server.GetMyAgeInfoDataModel(onError: code => Log.Info($"The song shop goes on without an age: {code}"));
        if (await server.GetMyStatusDataModel(onError: OnMusicShopError, isRequest: true) is not { } status
            || (GM.GetShopSongsInfo() ?? await server.GetShopSongDataModels(onError: OnMusicShopError)) is not { } onSale
            || await server.GetMySongDataModels(onError: OnMusicShopError) is not { } owned)
        {
            return;
        }

        await Wait.While(Fade.IsFade);
        _MusicShopUI = Sys.CmnUI.Open<MusicShopUIController>(MusicShopUIController.Template);
        await View.Init(onSale, owned, DataFolder.SaveFile.Get<SongLocalList?>(SaveMusicKey, null), age);
        View.m_IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(status);

        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        Loading.SetConnectingDisp(false);
        View.SelectItemPosReset();
        MusicStep = MusicStepStatus.InputStart;
    }

    private void OnMusicShopError(NETWORK_ERROR_CODE code)
    {
        Loading.SetConnectingDisp(false);
        if (!SysErrorCtrl.Instance.CheckErrorCodePass((int)code))
        {
            Abandon();
            return;
        }

        Fade.Reset();
        MusicStep = MusicStepStatus.DialogWait;
        Notices.Show(SongBuyTitle, "情報の取得に失敗しました。", () => Leave(null));
    }

    private void Abandon()
    {
        SysErrorCtrl.Instance.SetErrorDialogOriginStep();
        Delete();
    }

    private void Leave(SongsItemList? chosen)
    {
        (m_SelectSong, MusicStep) = (chosen, MusicStepStatus.BackFade);
        Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
    }

    private void CloseView()
    {
        if (_MusicShopUI is { m_NewMarkMake: true })
        {
            DataFolder.SaveFile.Set(SaveMusicKey, View.m_SongsLocalData);
            Loading.SaveIconEnable(true);
        }

        _MusicShopUI?.Release();
        _MusicShopUI = null;
        Fade.Reset();
        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, _FadeTimeFast);
        MusicStep = MusicStepStatus.Back;
    }

    private void HandBack()
    {
        Loading.SaveIconEnable(false);
        if (m_BaseSceneBGM == "")
            Sys.Atom.StopBGMAll();
        MusicShopUIController.ChangeBGM(m_BaseSceneBGM);
        Fade.Reset();
        Delete();

        if (m_SelectSong is not { } chosen || MasterDataManager.Instance.GetSongData(chosen.songId) is not { } song)
        {
            m_CancelProc?.Invoke();
            return;
        }

        GM.SetMusicShopSongId(song.id);
        m_SongProc?.Invoke(song, Sys.Repository.GetShopSongJacketImage(chosen.musicId, ""));
    }
}
