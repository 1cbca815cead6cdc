namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    private const string VoiceSheet = "MenuVoice";
    private const string Music = "BGM_FE_MENU_09";

    private PlazaDataModel m_PlazaDataModel = new();
    private UserCharacterDataModel m_MyCharaDataModel = new();
    private ProfileDataModel? m_MyProfileDataModel;
    private MyStatusDataModel m_MyStatusDataModel = new();
    private bool m_IsNewInfoData;
    private bool m_PlazaPromiseApproval;
    private TutorialProgress _progressOnArrival;
    private CueMovie? _movie;

    /// <summary>The player and her partner, filmed against white.</summary>
    public RenderTarget? CharaRenderTexture { get; private set; }

    public RenderTarget? CharaRenderTextureBlack { get; private set; }

    public override void Init()
    {
        BeginBehindWhite();
        Home3D.InitCameraPlaza();
        Indicator.SetConnectingDisp(true);
        TavoroChara3DManager.Instance.SetOutlineMenu();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        if (TownDecoration.IsDue(
            EnviromentDataModleList.instance.data.GetValueOrDefault("TOWN_DECO"), Festival_Decoration.SettingName))
            new SceneObject("Decoration", Owner).Add<Festival_Decoration>().Setup();
    }

    public override async Task Load()
    {
        Indicator.SetDisp(true);
        var isFromTitle = Sys.QyxScene._PrevSceneName is "SceneTitle" or "SceneDownload" or "SceneOpening";
        Sys.QyxScene.SetHomePartAsyncLoad(true);
        await LoadSounds();
        await BuildScreens();
        if (isFromTitle)
            await LoadMovie();
        await ReadHub();
        if (_movie is not null)
            await Wait.Until(_movie.IsEndMovie, Sys.QyxScene.Token);

        Home3D.InitSub(m_MyCharaDataModel, m_PlazaCharaDataModel, m_FriendData.friend, m_IsPlazaNewBalloonList);
        Indicator.SetConnectingDisp(false);
        Indicator.SetDisp(false);
        Fade(FADE_TYPE.IN);
        StopMovie();
        Home3D.StartTopAnim(isFromTitle);
        IsLoaded = true;
    }

    private static async Task LoadSounds()
    {
        var sound = Sys.Atom;
        sound.LoadBank("BGM_BASE", "BGM_MENU/BGM_BASE");
        sound.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        if (!sound.IsExistCueSheet(VoiceSheet))
            sound.LoadBank(VoiceSheet, "VO_MENU/MenuVoice");
        await Wait.While(sound.IsLoadingACB, Sys.QyxScene.Token);
        if (sound.GetBGM() is { IsStop: false, _AtomSource.CueName: Music })
            return;
        sound.StopBGMAll();
        sound.PlayBGM("BGM_BASE", Music);
    }

    private static async Task ReadItems(bool isUpdate)
    {
        if (await Server.GetHasItemList(isUpdate) is { } userItemInfo)
            UserItemData.Instance.SetItem(userItemInfo);
    }

    private async Task BuildScreens()
    {
        (CharaRenderTexture, CharaRenderTextureBlack) = (new(1280, 720, depth: true), new(1280, 720, depth: true));
        Home3D.AttachRenderTexture(CharaRenderTexture, CharaRenderTextureBlack);
        var age = await Server.GetMyAgeInfoDataModel();
        if (PassportDataList.instance.data.Count == 0)
            await Server.GetVipPassportList();

        HomeUI = Sys.CmnUI.Open<HomeUIController>("ui/HomeUIController");
        HomeUI.Init(age ?? new());
        _view = new PlazaView(Home3D, HomeUI.ScrInput);
        UIFriendList = Sys.CmnUI.Open<UIFriendListController>("ui/FriendListUIController");
        UIFriendList.Init(this);
        BalloonTalkUI = Sys.CmnUI.Open<BalloonTalkUIController>("ui/BalloonTalkUIController");
        BalloonTalkUI.Init(this, HomeUI.IdolGaugeCtrl);
    }

    private async Task ReadHub()
    {
        await StartReadInfoData();
        await ReadItems(isUpdate: true);
        await Server.GetMyGifts(isUpdate: true);
        var badges = await Server.GetBadgeDataModel();
        GM.SetAnimeCharaInfoStartId(MasterDataManager.Instance.GetOfficalChara().officialCharacters.Count);
        await StartReadInfoData_PlazaData();
        if (badges is not null)
            StartBadgeFlag(badges.badge);
        m_MyCharaDataModel = await Server.GetMyCharacterDataModel(isRequest: true) ?? m_MyCharaDataModel;
        m_MyProfileDataModel = await Server.GetMyProfileDataModel();
        await StartGetFriendListData();
        _progressOnArrival = MyTutorialProgressDataModel.instance.progress;
        await HomeUI.PurchaseInit();
        await StartReadIdolData();
    }

    private async Task StartReadInfoData_PlazaData()
    {
        m_PlazaDataModel = await Server.GetPlazaDataModel() ?? m_PlazaDataModel;
        foreach (var place in m_PlazaDataModel.individualMaintenance)
            PlazaButton.SetMaintenanceIcon(place.placeName, place.status == 1);

        // This one reply carries the three parts under each other's names.
        foreach (var idol in m_PlazaDataModel.otherUserCharacters)
            (idol.hairStyle, idol.hairColor, idol.eyeColor) = (idol.eyeColor, idol.hairStyle, idol.hairColor);
    }

    private void StartBadgeFlag(BadgeFlagDataModel badge)
    {
        (m_IsNewInfoData, m_PlazaPromiseApproval) = (badge.information, badge.unfinished);
        HomeUI.SetNewInfoMarker(badge.information);
        HomeUI.SetTolloTalkWindow(badge.gift);
    }

    private async Task StartReadIdolData()
    {
        m_MyStatusDataModel = await Server.GetMyStatusDataModel(isRequest: true) ?? m_MyStatusDataModel;
        HomeUI.RenderIdolGauge(m_MyStatusDataModel);
    }

    private async Task LoadMovie()
    {
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
        _movie = OpeningMovie.Layout().In(Sys.CmnUI.GeneralUI);
        await _movie.LoadMovie("BRV_op_1.usm");
        if (_movie.IsEndMovie())
            return;
        _movie.Play();
        Fade(FADE_TYPE.IN);
        Indicator.SetConnectingDisp(false);
        Indicator.SetDisp(false);
    }

    private void StopMovie()
    {
        if (_movie is null)
            return;
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        _movie.Stop();
        _movie.Owner.Destroy();
        _movie = null;
    }
}
