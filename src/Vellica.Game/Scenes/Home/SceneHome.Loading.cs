/*
 * Brings the hub up: Init sets the stage behind white, and Load reads sounds, screens and data
 * before it fades in. ReadHub fills the fields on which the other steps rely, and its reads run
 * one after the other because later ones use the results of earlier ones. When the player comes
 * from the title, a movie covers that time. IsLoaded is set only when the plaza stands.
 */
namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    private const string VoiceSheet = "MenuVoice";
    private const string Music = "BGM_FE_MENU_09";
    private const FADE_COLOR FADE_COLOR_WHITE = FADE_COLOR.WHITE;

    private static readonly Func<CueMovie> _templateCueMovie = OpeningMovie.Layout;

    /// <summary>
    /// The models start out empty rather than null, so a read that brings nothing still leaves
    /// something to work with.
    /// </summary>
    private PlazaDataModel m_PlazaDataModel = new();
    private UserCharacterDataModel m_MyCharaDataModel = new();
    private ProfileDataModel? m_MyProfileDataModel;
    private MyStatusDataModel m_MyStatusDataModel = new();
    private bool m_IsNewInfoData;
    private bool m_PlazaPromiseApproval;
    private bool m_PlazaPromiseApprovalOld;
    private bool m_IsEnableTutorial;
    private bool m_IsEnableTutorial5;
    private bool isIndividualMaintenance;
    private List<InformationDataModel> infoDataModelList = [];
    private List<HasItemsDataModel> userItemInfo = [];
    private List<MyGiftDataModel> giftList = [];
    private BadgeDataModel? BadgeFlagData;
    private List<LoginBonusesDataModel> m_SpecialBonusList = [];
    private List<LoginBonusesDataModel> m_SpecialBonusNextList = [];
    private List<UnFinishedPromiseDataModel> promiseDataList = [];
    private RenderTarget? m_CharaRenderTexture;
    private RenderTarget? m_CharaRenderTextureBlack;
    private CueMovie? _movie;
    private UIButtonInput? buttonInput;
    private TownDecoration? _decoration;

    /// <summary>The player and her partner, filmed against white.</summary>
    public RenderTarget? CharaRenderTexture => m_CharaRenderTexture;

    public RenderTarget? CharaRenderTextureBlack => m_CharaRenderTextureBlack;

    /// <summary>A reader of the server is running; the steps that wait for one poll this.</summary>
    private bool IsCol { get; set; }

    public override void Init()
    {
        BeginBehindWhite();
        Home3D.InitCameraPlaza();
        Indicator.SetConnectingDisp(true);
        TavoroChara3DManager.Instance.SetOutlineMenu();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        // A missing TOWN_DECO entry is passed on as the default value, and it is IsDue that
        // decides. When it is not due, _decoration stays null and Load has nothing to wait for.
        if (TownDecoration.IsDue(
            EnviromentDataModleList.instance.data.GetValueOrDefault("TOWN_DECO"), Festival_Decoration.SettingName))
        {
            _decoration = Festival_Decoration.Instantiate(Owner);
            _decoration.Setup();
        }
    }

    public override async Task Load()
    {
        // The plaza's models are read off the main thread meanwhile, and put up only once the plaza is shown.
        var town = Home3D.ReadTownAhead();
        Indicator.SetDisp(true);
        // True only after these three scenes; a return from the profile, for instance, plays no
        // movie.
        var isFromTitle = Sys.QyxScene._PrevSceneName is "SceneTitle" or "SceneDownload" or "SceneOpening";
        Sys.QyxScene.SetHomePartAsyncLoad(true);
        await LoadSounds();
        await BuildScreens();
        // From the title the logo movie plays over the screens while the hub is read.
        if (isFromTitle)
            await LoadMovie();
        await ReadHub();
        // The hub may be read before the movie is over, so the plaza waits for its end.
        if (_movie is not null)
            await Wait.Until(_movie.IsEndMovie, Sys.QyxScene.Token);
        // Started at the top of Load and awaited only here, so the models are read alongside the
        // sounds, the screens and the hub.
        await town;
        await (_decoration?.Ready ?? Task.CompletedTask);

        // Needs all that ReadHub has filled. The idols and their unread marks are passed in the
        // same order, one mark for each idol.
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
        // The voices stay loaded between visits, so the bank is loaded only when its sheet is
        // missing.
        if (!sound.IsExistCueSheet(VoiceSheet))
            sound.LoadBank(VoiceSheet, "VO_MENU/MenuVoice");
        await Wait.While(sound.IsLoadingACB, Sys.QyxScene.Token);
        // When the hub's own music is already playing it runs on instead of starting over;
        // anything else is stopped first.
        if (sound.GetBGM() is { IsStop: false, _AtomSource.CueName: Music })
            return;
        sound.StopBGMAll();
        sound.PlayBGM("BGM_BASE", Music);
    }

    private async Task ReadItems(bool isUpdate)
    {
        // No reply leaves both userItemInfo and UserItemData as they were.
        if (await Server.GetHasItemList(isUpdate) is not { } items)
            return;
        userItemInfo = items;
        UserItemData.Instance.SetItem(items);
    }

    private async Task BuildScreens()
    {
        (m_CharaRenderTexture, m_CharaRenderTextureBlack) = (new(1280, 720, depth: true), new(1280, 720, depth: true));
        Home3D.AttachRenderTexture(m_CharaRenderTexture, m_CharaRenderTextureBlack);
        var age = await Server.GetMyAgeInfoDataModel();
        // Asked for only while the list is empty, so later visits save the request.
        if (PassportDataList.instance.data.Count == 0)
            await Server.GetVipPassportList();

        // Opened before the other screens: the view takes its swipe input and the balloon talk its
        // idol gauge.
        HomeUI = Sys.CmnUI.Open<HomeUIController>("ui/HomeUIController");
        HomeUI.Init(age ?? new());
        HomeUI.SetLikeMarkers(EvaluationForPlaza);
        _view = new PlazaView(Home3D, HomeUI.ScrInput);
        Home3D.KeptClear = HomeUI.MenuBear;
        UIFriendList = Sys.CmnUI.Open<UIFriendListController>("ui/FriendListUIController");
        UIFriendList.Init(this);
        BalloonTalkUI = Sys.CmnUI.Open<BalloonTalkUIController>("ui/BalloonTalkUIController");
        BalloonTalkUI.Init(this, HomeUI.IdolGaugeCtrl);
    }

    private async Task ReadHub()
    {
        await StartNetworkToSummarize();
        // Must come before StartGetFriendListData, where the choice of the plaza's idols reads
        // this start number. A missing or empty list of officials leaves the number alone.
        if (MasterDataManager.Instance.GetOfficalChara().officialCharacters is { Count: > 0 } officials)
            GM.SetAnimeCharaInfoStartId(officials.Count);
        // Also needed by the friends' read below, which picks the idols from this reply.
        await StartReadInfoData_PlazaData();
        StartBadgeFlag();
        await StartReadMyCharaData();
        await StartGetFriendListData();
        var progress = MyTutorialProgressDataModel.instance.progress;
        (m_IsEnableTutorial, m_IsEnableTutorial5) = (progress == TutorialProgress.TTR_2, progress == TutorialProgress.TTR_5);
        buttonInput = HomeUI.Require<UIButtonInput>();
        buttonInput.ReStart();
        await HomeUI.PurchaseInit();
        await StartReadIdolData();
        // Shows the approval that StartBadgeFlag has just noted.
        PromiseApprovalWindow();
    }

    // Each is read fresh from the server, one after the other.
    private async Task StartNetworkToSummarize()
    {
        infoDataModelList = await Server.GetInformationsToMeDataModel() ?? infoDataModelList;
        await ReadItems(isUpdate: true);
        giftList = await Server.GetMyGifts(isUpdate: true) ?? giftList;
        // Null is stored here as it comes, and StartBadgeFlag then leaves the marks alone.
        BadgeFlagData = await Server.GetBadgeDataModel();
    }

    /// <summary>
    /// The exchange of the three parts reads all the values before it writes: hairStyle a,
    /// hairColor b and eyeColor c become c, a and b.
    /// </summary>
    private async Task StartReadInfoData_PlazaData()
    {
        m_PlazaDataModel = await Server.GetPlazaDataModel() ?? m_PlazaDataModel;
        // One entry is enough, whatever its status; the icon of a place shows only for status 1.
        isIndividualMaintenance = m_PlazaDataModel.individualMaintenance.Count > 0;
        foreach (var place in m_PlazaDataModel.individualMaintenance)
            PlazaButton.SetMaintenanceIcon(place.placeName, place.status == 1);

        // This one reply carries the three parts under each other's names. An empty entry stands for no one.
        foreach (var idol in m_PlazaDataModel.otherUserCharacters.OfType<UserCharacterPlazaDataModel>())
            (idol.hairStyle, idol.hairColor, idol.eyeColor) = (idol.eyeColor, idol.hairStyle, idol.hairColor);
        (m_SpecialBonusList, m_SpecialBonusNextList) = (m_PlazaDataModel.loginBonuses, m_PlazaDataModel.nextLoginBonuses);
    }

    // Without badges the marks stay as they are.
    private void StartBadgeFlag()
    {
        if (BadgeFlagData?.badge is not { } badge)
            return;
        m_IsNewInfoData = badge.information;
        HomeUI.SetNewInfoMarker(badge.information);
        HomeUI.SetTolloTalkWindow(badge.gift);
        // Both get the same value, so they do not differ right after loading.
        m_PlazaPromiseApproval = m_PlazaPromiseApprovalOld = badge.unfinished;
    }

    private Task StartReadMyCharaData() => Reading(async () =>
    {
        m_MyCharaDataModel = await Server.GetMyCharacterDataModel(isRequest: true) ?? m_MyCharaDataModel;
        // Unlike the character, the profile may become null, and FriendList_Open then shows an
        // empty friend code.
        m_MyProfileDataModel = await Server.GetMyProfileDataModel();
    });

    private async Task LoadMovie()
    {
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
        _movie = _templateCueMovie().In(Sys.CmnUI.GeneralUI);
        await _movie.LoadMovie("BRV_op_1.usm");
        // A movie that has already ended is not played and the screen stays covered. _movie is
        // still set, so the wait in Load passes at once and StopMovie clears it away.
        if (_movie.IsEndMovie())
            return;
        _movie.Play();
        // Shows the movie now, while ReadHub goes on behind it.
        Fade(FADE_TYPE.IN);
        Indicator.SetConnectingDisp(false);
        Indicator.SetDisp(false);
    }

    private void StopMovie()
    {
        // Without a movie nothing is stopped and the frame rate stays as Init set it.
        if (_movie is null)
            return;
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        _movie.Stop();
        _movie.Owner.Destroy();
        _movie = null;
    }
}
