namespace Vellica.Game.Scenes.Photos.Feed;

/// <summary>The photos that one player has published: her own, or another's.</summary>
public sealed class SceneGlossfeed : SceneBase
{
    private static string s_DisplayUserId = "";

    private GlossfeedUIController _GlossfeedUI = null!;
    private SceneObject GlossfeedUIObj = null!;
    private IReadOnlyList<PhotoDataModel> _photoDataModels = [];
    private UserStatusDataModel _userStatusDataModel = null!;
    private ProfileDataModel _profileDataModel = null!;

    // Fetched on her own feed for the screens that follow, which take the repository's copy; nothing here reads them.
    private List<CoordinateItemsDataModel> _coordinateItemDataModels = [];

    // What the friend button shows: the relation as the server last told it.
    private StatusForProfileView _FriendReqState = StatusForProfileView.NO_RELATION;
    private UnloadStep _RnoUnload;
    private bool m_IsEnableHelpDialog;

    public GlossfeedUIController GlossfeedUI => _GlossfeedUI;

    private static bool IsOwn => s_DisplayUserId == "";

    private static RepositoryManager Repository => Sys.Repository;

    /// <summary>Whose feed the next visit shows; empty for her own.</summary>
    public static void SetDisplayUserId(string userId) => s_DisplayUserId = userId;

    public override void Init()
    {
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
    }

    public override async Task Load()
    {
        _GlossfeedUI = World.Find<GlossfeedUIController>() ?? Sys.CmnUI.Open<GlossfeedUIController>("ui/GlossfeedUIController");
        GlossfeedUIObj = _GlossfeedUI.Owner;
        _GlossfeedUI.Init(IsOwn);
        _photoDataModels = await Required(IsOwn ? Repository.GetMyPhotoDataModels() : Repository.GetUserPhotoDataModels(s_DisplayUserId));
        // The feed has no voice of its own.
        await PlayMenuMusic(voiceSheet: null);
        await FetchOwner();
        GlossfeedUI.SetCharaIcon(_profileDataModel.thumbnailImage);
        GlossfeedUI.GoodInfoServerSync(_userStatusDataModel);
        GlossfeedUI.SetItems([.. _photoDataModels.OrderBy(photo => photo.slot).Select(photo => new PhotoInfo(photo, IsOwn))]);
        m_IsEnableHelpDialog = IsOwn && await Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_10) is { isDone: false };
        if (m_IsEnableHelpDialog)
            _TutorialUI ??= TutorialUIController.Create();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = GlossfeedUI;
        if (m_IsEnableHelpDialog)
        {
            _TutorialUI!.OpenHelp("Glozzfeed");
            await Wait.While(() => _TutorialUI.IsOpenHelp, Sys.QyxScene.Token);
            await Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_10);
        }

        // Only her own photos can be replaced from the album.
        while (true)
        {
            ui.ButtonFlagReset();
            await Wait.Until(() => ui.IsBackScene || ui.IsNextProfile || IsReplacing(ui) || ui.IsFriend || ui.IsPhotoView, Sys.QyxScene.Token);
            if (ui.IsBackScene || ui.IsNextProfile || IsReplacing(ui))
                break;
            if (ui.IsFriend)
                await OpenFriendDialog();
            else if (await WhilePhotoIsOpen(ui))
                break;
        }

        if (ui.IsBackScene)
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
        else if (ui.IsNextProfile)
            JumpProfile();
        else
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_ALBUM);
    }

    public override bool Unload() => FadeOutSteps(ref _RnoUnload, imgShow: true);

    public override void Final()
    {
        base.Final();
        s_DisplayUserId = "";
        _GlossfeedUI?.ApproveRelease();
        _GlossfeedUI?.Release();
        GlossfeedUIObj?.Destroy();
        _GlossfeedUI = null!;
    }

    // Her own profile keeps whom she last saw named; another's names its owner, by the name on her status.
    private void JumpProfile()
    {
        if (IsOwn)
            SceneProfile.SetDisplayOwn();
        else
            SceneProfile.SetDisplayUser(s_DisplayUserId, _userStatusDataModel.name);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_PROFILE);
    }

    /// <summary>Waits for the open photo to be closed, or replaced from the album; true for the replacement.</summary>
    private static async Task<bool> WhilePhotoIsOpen(GlossfeedUIController ui)
    {
        ui.ButtonFlagReset();
        await Wait.Until(() => IsReplacing(ui) || !ui.IsPhotoView, Sys.QyxScene.Token);
        return IsReplacing(ui);
    }

    private static bool IsReplacing(GlossfeedUIController ui) => IsOwn && ui.IsChangePress;

    private async Task FetchOwner()
    {
        if (IsOwn)
        {
            _userStatusDataModel = await Required(Repository.GetMyStatusDataModel(isRequest: true));
            _profileDataModel = await Required(Repository.GetMyProfileDataModel());
            _coordinateItemDataModels = await Repository.GetCoordinateItemDataModels() ?? [];
            return;
        }

        _userStatusDataModel = await Required(Repository.GetUserStatusDataModel(s_DisplayUserId));
        _profileDataModel = await Required(Repository.GetUserProfileDataModel(s_DisplayUserId));
        SetFriendRequestState(_profileDataModel.statusForProfileView);
    }

    // After a friend action: the relation first, then the friend count that it changed.
    private async Task RequestFriendData()
    {
        _profileDataModel = await Required(Repository.GetUserProfileDataModel(s_DisplayUserId));
        SetFriendRequestState(_profileDataModel.statusForProfileView);
        _userStatusDataModel = await Required(Repository.GetUserStatusDataModel(s_DisplayUserId));
        GlossfeedUI.GoodInfoServerSync(_userStatusDataModel);
    }

    private async Task OpenFriendDialog()
    {
        var wasFriend = _FriendReqState == StatusForProfileView.FRIEND;
        var isChanged = await Notices.Answer((completed, closed) =>
            GameManager.Instance.OpenFriendDialog(_profileDataModel, _userStatusDataModel.name, closed, _ => completed()));
        if (!isChanged)
            return;
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        await RequestFriendData();
        var isNewFriend = !wasFriend && _FriendReqState == StatusForProfileView.FRIEND;
        if (isNewFriend)
            await PrepareFriendshipCutIn();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        if (!isNewFriend)
            return;
        GlossfeedUI.PlayApproveAnim(FriendApproveUIController.CutIn);
        await Wait.Until(() => GlossfeedUI.IsEndApproveAnim(FriendApproveUIController.CutIn), Sys.QyxScene.Token);
    }

    // A request that she approved, or one that crossed the owner's own, makes them friends at once.
    private async Task PrepareFriendshipCutIn()
    {
        var (status, profile) = (await Required(Repository.GetMyStatusDataModel()), await Required(Repository.GetMyProfileDataModel()));
        GlossfeedUI.InitApprove(status.name, _userStatusDataModel.name);
        GlossfeedUI.SetApproveIcons(profile.thumbnailImage, _profileDataModel.thumbnailImage);
    }

    private void SetFriendRequestState(StatusForProfileView state)
    {
        _FriendReqState = state;
        _GlossfeedUI.SetFriendReqState(state);
    }

    [Template("scene/SceneGlossfeed")]
    private static SceneObject Layout() => SceneTemplate<SceneGlossfeed>();
}
