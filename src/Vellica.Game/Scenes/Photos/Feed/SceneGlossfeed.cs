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
        _GlossfeedUI = Sys.CmnUI.Open<GlossfeedUIController>("ui/GlossfeedUIController");
        GlossfeedUIObj = _GlossfeedUI.Owner;
        _GlossfeedUI.Init(IsOwn);
        _photoDataModels = await Required(IsOwn ? Repository.GetMyPhotoDataModels() : Repository.GetUserPhotoDataModels(s_DisplayUserId));
        await PlayMenuMusic();
        await RequestFriendData();
        await FetchOwnItems();
        GlossfeedUI.SetCharaIcon(_profileDataModel.thumbnailImage);
        GlossfeedUI.SetItems([.. _photoDataModels.OrderBy(photo => photo.slot).Select(photo => new PhotoInfo(photo, IsOwn))]);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = GlossfeedUI;
        if (IsOwn)
            await ShowHelpOnce(HelpDialogScene.HELP_10, "Glozzfeed");
        while (true)
        {
            ui.ButtonFlagReset();
            await Wait.Until(() => ui.IsBackScene || ui.IsNextProfile || ui.IsChangePress || ui.IsFriend || ui.IsPhotoView, Sys.QyxScene.Token);
            if (ui.IsBackScene || ui.IsNextProfile || ui.IsChangePress)
                break;
            if (ui.IsFriend)
                await OpenFriendDialog();
            else if (await WhilePhotoIsOpen(ui))
                break;
        }

        if (ui.IsNextProfile)
            SceneProfile.SetDisplayUser(s_DisplayUserId, _userStatusDataModel.name);
        Sys.QyxScene.ReqJump(
            ui.IsBackScene ? QyxDef.SUBSCENE_HOME : ui.IsNextProfile ? QyxDef.SUBSCENE_PROFILE : QyxDef.SUBSCENE_ALBUM);
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        s_DisplayUserId = "";
        _GlossfeedUI?.ApproveRelease();
        _GlossfeedUI?.Release();
        GlossfeedUIObj?.Destroy();
        _GlossfeedUI = null!;
    }

    /// <summary>Waits for the open photo to be closed, or replaced from the album; true for the replacement.</summary>
    private static async Task<bool> WhilePhotoIsOpen(GlossfeedUIController ui)
    {
        ui.ButtonFlagReset();
        await Wait.Until(() => ui.IsChangePress || !ui.IsPhotoView, Sys.QyxScene.Token);
        return ui.IsChangePress;
    }

    private async Task RequestFriendData()
    {
        _userStatusDataModel = IsOwn
            ? await Required(Repository.GetMyStatusDataModel(isRequest: true))
            : await Required(Repository.GetUserStatusDataModel(s_DisplayUserId));
        _profileDataModel =
            await Required(IsOwn ? Repository.GetMyProfileDataModel() : Repository.GetUserProfileDataModel(s_DisplayUserId));
        GlossfeedUI.GoodInfoServerSync(_userStatusDataModel);
        SetFriendRequestState(_profileDataModel.statusForProfileView);
    }

    private async Task FetchOwnItems()
    {
        if (IsOwn)
            _coordinateItemDataModels = await Repository.GetCoordinateItemDataModels() ?? [];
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
