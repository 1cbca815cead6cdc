namespace Vellica.Game.Scenes.Profile;

/// <summary>The player's own profile, which she can edit, or another's, with whom she can make friends.</summary>
public sealed partial class SceneProfile : SceneBase
{
    private readonly ProfilePictures _pictures = new();

    private SceneProfileEventHandler? _eventHandler;
    private Profile3DController? _Profile3D;
    private MakeIcon? _MakeIcon;
    private ProfileDataModel _profileDataModel = null!;
    private UserStatusDataModel _statusDataModel = null!;
    private SkinList? _skins;
    private int _myRemainingExp;

    public static ProfType mProfType { get; private set; }

    public static string mPlayerId { get; private set; } = "";

    public static string mPlayerName { get; private set; } = "";

    public static Util.Keyboard Keyboard { get; private set; } = new();

    public ProfileUIController ProfileUI { get; private set; } = null!;

    private static RepositoryManager Repository => Sys.Repository;

    // The entry parameters may change for the next visit while this one is still fading out.
    private bool IsOwn => _Profile3D is not null;

    /// <summary>Whose profile the next visit shows. No id, or the player's, means her own.</summary>
    public static void SetDisplayUser(string userId = "", string name = "")
    {
        mProfType = userId == "" || userId == LocalStorage.UserID ? ProfType.Player : ProfType.Friend;
        (mPlayerId, mPlayerName) = (userId, name);
    }

    public static FriendReqState GetFriendState(StatusForProfileView status) => status switch
    {
        StatusForProfileView.FRIEND => FriendReqState.Friend,
        StatusForProfileView.REQUEST_SENDING => FriendReqState.Applying,
        StatusForProfileView.REQUEST_RECEIVING => FriendReqState.Receive,
        StatusForProfileView.ME_LIMITED => FriendReqState.OverMy,
        StatusForProfileView.TARGET_LIMITED => FriendReqState.OverTo,
        _ => FriendReqState.None,
    };

    public override void Init()
    {
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
    }

    public override async Task Load()
    {
        ProfileUI = Sys.CmnUI.Open<ProfileUIController>("ui/ProfileUIController");
        Keyboard = new();
        await PlayMenuMusic();
        await Connecting.While(mProfType == ProfType.Player ? FetchOwnProfile() : FetchOtherProfile());
        ProfileUI.DisplayDefaultUI(mProfType);
        UpdateMainView();
        IsLoaded = true;
    }

    public override async Task Move()
    {
        if (_eventHandler is null)
            await Appear();
        _eventHandler ??= new SceneProfileEventHandler(this, ProfileUI);
        _eventHandler.Watch();
        Keyboard.Watch();
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        Keyboard.keyboard?.Close();
        _Profile3D?.Final();
        ProfileUI?.Release();
        ProfileUI?.Owner.Destroy();
        _pictures.Release();
    }

    private void UpdateMainView() => ProfileUI.UpdateMainView(_profileDataModel, _statusDataModel, _pictures);

    private async Task FetchOwnProfile()
    {
        var character = await Required(Repository.GetMyCharacterDataModel());
        _Profile3D = Owner.Add<Profile3DController>();
        _Profile3D.InitSub(character);
        _MakeIcon = MakeIcon.Create(Owner);

        _statusDataModel = await Required(Repository.GetMyStatusDataModel(isRequest: true));
        _profileDataModel = await Required(Repository.GetMyProfileDataModel());
        _skins = new SkinList(await Required(Repository.GetMyProfileSkinDataModels()));
        _skins.AddSkinExchangeData(MasterDataManager.Instance.GetAllAvailableExchangeProfileSkinMaster()
            .Where(offer => MasterDataManager.Instance.GetProfileSkinData(offer.profileSkinId) is not null));
        _myRemainingExp = GameManager.Instance.CheckRankStatusBase(null, _statusDataModel)
            ? (await Required(Repository.CheckmyRankup())).nextRankIine
            : (int)GameManager.Instance.GetRankupExperient(_statusDataModel);
        await _pictures.Load(_profileDataModel, isOwn: true);
    }

    private async Task FetchOtherProfile()
    {
        _statusDataModel = await Required(Repository.GetUserStatusDataModelProfile(mPlayerId));
        await FetchRelation();
        await _pictures.Load(_profileDataModel, isOwn: false);
    }

    private async Task FetchRelation()
    {
        _profileDataModel = await Required(Repository.GetUserProfileDataModel(mPlayerId));
        ProfileUI.SetFriendState(GetFriendState(_profileDataModel.statusForProfileView));
    }

    private async Task Appear()
    {
        var needCreateCharaIcon = IsOwn && _pictures.Icon is null && _profileDataModel.thumbnailImage == "";
        if (needCreateCharaIcon)
            await GenerateCharacterIcon();
        var fader = Sys.CmnUI.CmnFade;
        fader.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        await Wait.While(fader.IsFade, Sys.QyxScene.Token);
        if (IsOwn)
            await ShowHelpOnce(HelpDialogScene.HELP_9, "Profile");
        ProfileUI.CanPush = true;
    }

    [Template("scene/SceneProfile")]
    private static SceneObject Layout() => SceneTemplate<SceneProfile>();
}
