/*
 * Runs the profile scene from loading to release as two step machines: Load advances _RnoLoad,
 * then Move advances _Rno. Loading decides whose profile it is and creates the 3D idol only for
 * the player's own, which IsOwn tests from then on. Move fetches the data, draws the main view,
 * takes an icon if none exists, fades in and may show the help. It then rests in Neutral, where
 * the event handler watches for the taps that the UI has flagged. Final releases the screen, the
 * 3D parts and the pictures.
 */
using Vellica.Game.Scenes.Photos.Studio;

namespace Vellica.Game.Scenes.Profile;

/// <summary>The player's own profile, which she can edit, or another's, with whom she can make friends.</summary>
public sealed partial class SceneProfile : SceneBase
{
    private StateForLoadTick _RnoLoad;
    private StateForMoveTick _Rno = StateForMoveTick.Neutral;
    /// <summary>
    /// Created in the last loading step, so it exists before Move can reach Neutral.
    /// </summary>
    private SceneProfileEventHandler? _eventHandler;
    /// <summary>
    /// Doubles as the mark of an own profile. It is set together with _MakeIcon and
    /// _characterDataModel, and all three stay null for another's.
    /// </summary>
    private Profile3DController? _Profile3D;
    private MakeIcon? _MakeIcon;
    private CmnFadeController _cmnFadeController = null!;
    private CmnLoadingDialogController _cmnLoadingDialogController = null!;
    private ProfileUIController _profileUIController = null!;
    private UserCharacterDataModel? _characterDataModel;
    private ProfileDataModel _profileDataModel = null!;
    private UserStatusDataModel _statusDataModel = null!;
    /// <summary>
    /// Null on another's profile; FetchOwnProfile fills it.
    /// </summary>
    private SkinList? _profileSkinDataModels;
    private CoordItemData m_CoordData = null!;

    // Fetched for the screens that follow, which take the repository's copy; nothing here reads them.
    private List<CoordinateItemsDataModel> _coordinateItemDataModels = [];
    private FriendReqState m_FriendState;
    private myRankUpDataModel? _myRankUpData;
    /// <summary>
    /// The likes still missing for the next rank, as the balloon shows them. Only FetchOwnProfile
    /// sets it.
    /// </summary>
    private int _myRemainingExp;
    private bool m_IsEnableHelpDialog;
    /// <summary>
    /// Kept so that the wait for a first icon also ends when the attempt finishes without one.
    /// </summary>
    private Task _iconCreation = Task.CompletedTask;

    private const string MusicSheet = "BGM_BASE", Music = "BGM_FE_MENU_09";

    /// <summary>
    /// The steps follow the assignments in Load, not the numbers. Done matches no case, so a
    /// further call to Load changes nothing.
    /// </summary>
    private enum StateForLoadTick { UICtrlLoad = 0, LoadSoundAbc = 3, StartSound = 4, Init3D = 5, HelpDialog = 6, BackCheck = 90, Done = -1 }

    private enum StateForMoveTick
    {
        Neutral = -1,
        Start = 0,
        Start_OtherPlayer = 1,
        CharaIconCreate = 6,
        CharaIconCreateWait = 7,
        SetUpUI = 52,
        Main_FadeIn = 90,
        Main_FadeInWait = 99,
        FriendState_Move = 910,
        HelpDialog_Start = 1000,
        HelpDialog_Wait = 1001,
    }

    /// <summary>
    /// Static, because another scene sets it before this one is loaded.
    /// </summary>
    public static ProfType mProfType { get; private set; }

    /// <summary>
    /// The requests for another's profile use this id. It can still name the last person seen while
    /// mProfType says Player.
    /// </summary>
    public static string mPlayerId { get; private set; } = "";

    public static string mPlayerName { get; private set; } = "";

    public static Util.Keyboard Keyboard { get; private set; } = new();

    public ProfileUIController ProfileUI => _profileUIController;

    /// <summary>She has no icon yet, here or on the server, so one is taken of her idol.</summary>
    public bool NeedCreateCharaIcon { get; private set; }

    private static RepositoryManager Repository => Sys.Repository;

    // The entry parameters may change for the next visit while this one is still fading out.
    private bool IsOwn => _Profile3D is not null;

    /// <summary>Whose profile the next visit shows. No id, or the player's, means her own.</summary>
    public static void SetDisplayUser(string userId = "", string name = "")
    {
        // The id is stored even when it is the player's own; mProfType is what decides which
        // profile loads.
        mProfType = userId == "" || userId == LocalStorage.UserID ? ProfType.Player : ProfType.Friend;
        (mPlayerId, mPlayerName) = (userId, name);
    }

    /// <summary>Her own profile next; whom she last saw stays named.</summary>
    public static void SetDisplayOwn() => mProfType = ProfType.Player;

    /// <summary>
    /// Turns the server's status into the one the UI maps again to a button: TARGET_LIMITED becomes
    /// OverTo, which the UI shows as Bad. An unlisted status becomes None, the button that offers a
    /// friend request.
    /// </summary>
    public static FriendReqState GetFriendState(StatusForProfileView status) => status switch
    {
        StatusForProfileView.FRIEND => FriendReqState.Friend,
        StatusForProfileView.REQUEST_SENDING => FriendReqState.Applying,
        StatusForProfileView.REQUEST_RECEIVING => FriendReqState.Receive,
        StatusForProfileView.ME_LIMITED => FriendReqState.OverMy,
        StatusForProfileView.TARGET_LIMITED => FriendReqState.OverTo,
        _ => FriendReqState.None,
    };

    /// <summary>
    /// Rewinds both machines. _Rno stays Neutral until the last loading step picks the real start.
    /// </summary>
    public override void Init()
    {
        (_Rno, _RnoLoad) = (StateForMoveTick.Neutral, StateForLoadTick.UICtrlLoad);
        (_cmnFadeController, _cmnLoadingDialogController) = (Sys.CmnUI.CmnFade, Sys.CmnUI.CmnLoadingDialog);
        BeginBehindWhite();
        _cmnLoadingDialogController.SetConnectingDisp(true);
    }

    /// <summary>
    /// Each call does at most one step. A step whose condition does not hold yet falls through
    /// without effect and is tried again on the next call.
    /// </summary>
    public override async Task Load()
    {
        switch (_RnoLoad)
        {
            case StateForLoadTick.UICtrlLoad:
                // An existing controller is reused, and its Init clears flags left from before.
                _profileUIController ??= Sys.CmnUI.Open<ProfileUIController>("ui/ProfileUIController");
                _profileUIController.Init();
                _RnoLoad = StateForLoadTick.LoadSoundAbc;
                break;
            case StateForLoadTick.LoadSoundAbc:
                Sys.Atom.LoadBank(MusicSheet, "BGM_MENU/BGM_BASE");
                Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
                ProfileUI.Require<UIButtonInput>().ReStart();
                _RnoLoad = StateForLoadTick.StartSound;
                break;
            // Holds the loading here until the sound files requested in the step before have
            // arrived.
            case StateForLoadTick.StartSound when !Sys.Atom.IsLoadingACB():
                // Other music is stopped first; if this cue already plays, it is left running.
                if (!Sys.Atom.GetBGM().IsSameCue(MusicSheet, Music))
                    Sys.Atom.StopBGMAll();
                Sys.Atom.PlayBGM(MusicSheet, Music);
                _RnoLoad = StateForLoadTick.Init3D;
                break;
            case StateForLoadTick.Init3D:
                // From here on IsOwn answers instead of mProfType, so the help and start steps
                // below must come after this one.
                if (mProfType == ProfType.Player)
                {
                    _characterDataModel = await Required(Repository.GetMyCharacterDataModel());
                    _Profile3D = Owner.Add<Profile3DController>();
                    _Profile3D.InitSub(_characterDataModel);
                    _MakeIcon = MakeIcon.Create(Owner);
                }

                _RnoLoad = StateForLoadTick.HelpDialog;
                break;
            case StateForLoadTick.HelpDialog:
                // The repository is asked only on the player's own profile, and a missing answer
                // counts as no help to show.
                m_IsEnableHelpDialog = IsOwn && await Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_9) is { isDone: false };
                if (m_IsEnableHelpDialog)
                    _TutorialUI ??= TutorialUIController.Create();
                _RnoLoad = StateForLoadTick.BackCheck;
                break;
            case StateForLoadTick.BackCheck:
                _Rno = IsOwn ? StateForMoveTick.Start : StateForMoveTick.Start_OtherPlayer;
                _eventHandler = new SceneProfileEventHandler(this, ProfileUI);
                Keyboard = new();
                // Set last, when the handler and the first state of Move are in place.
                IsLoaded = true;
                _RnoLoad = StateForLoadTick.Done;
                break;
        }
    }

    /// <summary>
    /// Each call handles one state. The fetching states move on only after their data has arrived,
    /// since SetUpUI reads it.
    /// </summary>
    public override async Task Move()
    {
        switch (_Rno)
        {
            case StateForMoveTick.Neutral:
                _eventHandler!.Watch();
                Keyboard.Watch();
                break;
            case StateForMoveTick.Start:
                await Connecting.While(FetchOwnProfile());
                _Rno = StateForMoveTick.SetUpUI;
                break;
            case StateForMoveTick.Start_OtherPlayer:
                await Connecting.While(FetchOtherProfile());
                _Rno = StateForMoveTick.SetUpUI;
                break;
            case StateForMoveTick.SetUpUI:
                // Must come before DisplayDefaultUI, because it adds the main view's cards to the
                // list of own buttons that DisplayDefaultUI enables or disables.
                ProfileUI.CreateMainView(Shown);
                ProfileUI.DisplayDefaultUI(mProfType);
                if (_Profile3D is not null)
                    DressForTheIcon(_Profile3D, _MakeIcon!);
                _Rno = NeedCreateCharaIcon ? StateForMoveTick.CharaIconCreate : StateForMoveTick.Main_FadeIn;
                break;
            case StateForMoveTick.CharaIconCreate:
                // Not awaited: the task is kept, and the scene goes on while the icon is taken and
                // uploaded.
                _iconCreation = GenerateCharacterIcon();
                _Rno = StateForMoveTick.CharaIconCreateWait;
                break;

            // The upload goes on in the open. An icon that could not be taken ends the wait as well.
            case StateForMoveTick.CharaIconCreateWait when _characterIconImage is not null || _iconCreation.IsCompleted:
                _Rno = StateForMoveTick.Main_FadeIn;
                break;
            case StateForMoveTick.Main_FadeIn:
                _cmnFadeController.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
                _Rno = StateForMoveTick.Main_FadeInWait;
                break;
            case StateForMoveTick.Main_FadeInWait when !_cmnFadeController.IsFade():
                // Init left input off, so no tap counts until the fade has ended.
                ProfileUI.CanPush = true;
                _Rno = m_IsEnableHelpDialog ? StateForMoveTick.HelpDialog_Start : StateForMoveTick.Neutral;
                break;
            case StateForMoveTick.HelpDialog_Start:
                _TutorialUI!.OpenHelp("Profile");
                _Rno = StateForMoveTick.HelpDialog_Wait;
                break;
            case StateForMoveTick.HelpDialog_Wait when !_TutorialUI!.IsOpenHelp:
                // Recorded only once the help has closed.
                await Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_9);
                _Rno = StateForMoveTick.Neutral;
                break;

            // The friend dialog's outcome brings the scene back to input.
            case StateForMoveTick.FriendState_Move:
                break;
        }
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    /// <summary>
    /// The null checks matter because the scene may end before the loading steps have created these
    /// objects.
    /// </summary>
    public override void Final()
    {
        base.Final();
        Keyboard.keyboard?.Close();
        _Profile3D?.Final();
        _profileUIController?.Release();
        _profileUIController?.Owner.Destroy();
        TavoroChara3DManager.Instance.Destroy();
        // Comes after the screen is destroyed, so that no widget still draws a destroyed texture.
        ReleasePictures();
    }

    // She wears what she has on now, in the pose of her icon, whether or not one is taken.
    private void DressForTheIcon(Profile3DController idol, MakeIcon maker)
    {
        // The clothes go on before Setup poses the idol. Needs the outfit data from
        // FetchOwnProfile.
        idol.SetCoordData(_characterDataModel!, m_CoordData.GetItemSetData());
        maker.Setup(idol, 0, MakeIcon.MotionList);
        maker.Final();
    }

    private void UpdateMainView() => ProfileUI.UpdateMainView(Shown);

    /// <summary>
    /// A new snapshot on each read: a change to a model or picture reaches the screen only through
    /// another UpdateMainView.
    /// </summary>
    private MainViewData Shown => new(
        _profileDataModel,
        _statusDataModel,
        _backgroundImage,
        _characterIconImage,
        _favoriteCoordinateItemImage,
        _favoriteCoordinateItemBrandImage,
        _signatureImage,
        _signatureMaskImage);

    /// <summary>
    /// The order matters: the rank check needs the status, LoadPictures needs the profile, and the
    /// icon test needs the pictures. The character data was already fetched during loading.
    /// </summary>
    private async Task FetchOwnProfile()
    {
        _statusDataModel = await Required(Repository.GetMyStatusDataModel(isRequest: true));
        _profileDataModel = await Required(Repository.GetMyProfileDataModel());
        _profileSkinDataModels = new SkinList(await Required(Repository.GetMyProfileSkinDataModels()));
        // Offers whose skin is missing from the master data are left out.
        _profileSkinDataModels.AddSkinExchangeData(MasterDataManager.Instance.GetAllAvailableExchangeProfileSkinMaster()
            .Where(offer => MasterDataManager.Instance.GetProfileSkinData(offer.profileSkinId) is not null));
        m_CoordData = CoordItemData.CreateFromCharacterDataModel(_characterDataModel!);
        _coordinateItemDataModels = await Repository.GetCoordinateItemDataModels() ?? [];
        // When her likes already reach a higher rank, the server's rank check says what the one after needs.
        _myRankUpData = GameManager.Instance.CheckRankStatusBase(null, _statusDataModel) ? await Required(Repository.CheckmyRankup()) : null;
        // Rank data from the server goes first: a nextRankIine of 30 gives 30. Without it the
        // number is worked out from the status and cut to a whole number.
        _myRemainingExp = _myRankUpData?.nextRankIine ?? (int)GameManager.Instance.GetRankupExperient(_statusDataModel);
        await LoadPictures(isOwn: true);
        // Both must be missing. If the server names an icon but its download failed, no new one is
        // taken.
        NeedCreateCharaIcon = _characterIconImage is null && _profileDataModel.thumbnailImage == "";
    }

    /// <summary>
    /// FetchRelation must run before LoadPictures, as it is what fetches the profile that names the
    /// pictures.
    /// </summary>
    private async Task FetchOtherProfile()
    {
        _statusDataModel = await Required(Repository.GetUserStatusDataModelProfile(mPlayerId));
        await FetchRelation();
        await LoadPictures(isOwn: false);
        NeedCreateCharaIcon = false;
    }

    /// <summary>
    /// Also runs after the friend dialog has changed something, which is why it refetches the whole
    /// profile: the relation is part of it.
    /// </summary>
    private async Task FetchRelation()
    {
        _profileDataModel = await Required(Repository.GetUserProfileDataModel(mPlayerId));
        m_FriendState = GetFriendState(_profileDataModel.statusForProfileView);
        ProfileUI.SetFriendState(m_FriendState);
    }

    [Template("scene/SceneProfile")]
    private static SceneObject Layout() => SceneTemplate<SceneProfile>();
}
