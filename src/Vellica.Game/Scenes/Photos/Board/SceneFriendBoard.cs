/*
 * Runs the friend board as a small state machine. Load opens the view, fetches the photos and
 * chooses the first step; Move then handles the step held in _Rno, one case per call. The view's
 * flags lead out of Idle to the previous scene or a profile, while its update callback sets
 * Refresh directly. The first load and each refresh share GetEndpointFriendPhotos, which also
 * releases cached pictures.
 */
namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>Every photo that her friends have published.</summary>
public sealed class SceneFriendBoard : SceneBase
{
    private CmnLoadingDialogController _CmnLoading = null!;
    private FriendBoardUIController _FriendBoardUI = null!;
    private List<OtherUserPhotoDataModel> _friendPhotoDataModels = [];
    private List<string> m_CurrentDisplayPhotoIdList = [];
    private bool m_IsEnableHelpDialog;
    /// <summary>
    /// Starts as Idle, the zero value, unless Load finds that the tutorial is still to be shown.
    /// </summary>
    private MainStep _Rno;
    private UnloadStep _RnoUnload;

    // The update button starts a refresh from whatever step the board is in, the tutorial's wait included.
    private enum MainStep
    {
        Idle = 0,
        Refresh = 100,
        Back = 200,
        /// <summary>
        /// Move has no case for this value, so the jump is requested once and not again on each
        /// later call; ProfileRequested works the same way.
        /// </summary>
        BackRequested = 201,
        Profile = 300,
        ProfileRequested = 301,
        Tutorial = 1000,
        TutorialWait = 1003,
    }

    public FriendBoardUIController FriendBoardUI => _FriendBoardUI;

    /// <summary>The board shows no white cover and no loading screen while it loads; its fetches show the connecting one.</summary>
    public override void Init()
    {
        // Load and Move both use this field, so Init has to run before them.
        _CmnLoading = Sys.CmnUI.CmnLoadingDialog;
        Sys.QyxScene.ScenesTime.Init(0);
        Light.AmbientColor = Color.Gray;
    }

    public override async Task Load()
    {
        _CmnLoading.SetConnectingDisp(true);
        _FriendBoardUI = Sys.CmnUI.Open<FriendBoardUIController>("ui/FriendBoardUIController");
        _FriendBoardUI.Init();
        await PlayMenuMusic();
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_TDB_001");
        // The pattern matches only a record that exists and is not done; a null record means no
        // tutorial.
        m_IsEnableHelpDialog = await Sys.Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_6) is { isDone: false };
        if (m_IsEnableHelpDialog)
            _Rno = MainStep.Tutorial;
        await GetEndpointFriendPhotos();
        // Attached after the first fetch, so a tap during loading cannot replace the Tutorial step
        // chosen above.
        _FriendBoardUI.onUpdateButton = OnUndateButton;
        _CmnLoading.SetConnectingDisp(false);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = _FriendBoardUI;
        switch (_Rno)
        {
            // Back is tested before profile, so it wins when both flags are set.
            case MainStep.Idle when ui.IsBack:
                _Rno = MainStep.Back;
                break;
            case MainStep.Idle when ui.IsProfile:
                _Rno = MainStep.Profile;
                break;
            case MainStep.Refresh:
                _CmnLoading.SetConnectingDisp(true);
                await GetEndpointFriendPhotos();
                _CmnLoading.SetConnectingDisp(false);
                _Rno = MainStep.Idle;
                break;
            case MainStep.Back:
                SceneBackJump();
                _Rno = MainStep.BackRequested;
                break;
            case MainStep.Profile:
                SceneJumpProfile();
                _Rno = MainStep.ProfileRequested;
                break;
            case MainStep.Tutorial:
                ui.OpenTutorial();
                _Rno = MainStep.TutorialWait;
                break;
            case MainStep.TutorialWait when !ui.IsPlayTutorial:
                await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_6);
                _Rno = MainStep.Idle;
                break;
        }
    }

    public override bool Unload() => FadeOutSteps(ref _RnoUnload, imgShow: true);

    public override void Final()
    {
        base.Final();
        // The view is null until Load opens it, hence the conditional calls. Release runs while
        // its owner object still exists.
        _FriendBoardUI?.Release();
        _FriendBoardUI?.Owner.Destroy();
        _FriendBoardUI = null!;
    }

    /// <summary>Fetches the board again, and lets go of the pictures of photos that have left it.</summary>
    private async Task GetEndpointFriendPhotos()
    {
        var previous = _friendPhotoDataModels;
        _friendPhotoDataModels = await Required(Sys.Repository.GetMyFriendPhotoDataModels());
        var photos = _friendPhotoDataModels.ConvertAll(record => new PhotoInfo(record));
        var photoIds = photos.ConvertAll(photo => photo.PhotoId);
        // Compares the last shown ids with the new ones; the old records are needed for their file
        // names. With A, B and C shown and B, C and D fetched, only A's picture is dropped. On the
        // first fetch both old lists are empty and nothing is released.
        foreach (var gone in previous.Where(record => m_CurrentDisplayPhotoIdList.Contains(record.id) && !photoIds.Contains(record.id)))
            Sys.Repository.DestroyCache(gone.filename);
        // Replaced only after the loop, whose filter reads this list as it runs; with the new ids
        // already in place, no photo would count as gone.
        m_CurrentDisplayPhotoIdList = photoIds;
        _FriendBoardUI.SetBoardItems(photos);
    }

    /// <summary>The view's update button: the next step fetches the board again, whatever step it interrupts.</summary>
    private void OnUndateButton() => _Rno = MainStep.Refresh;

    private static void SceneBackJump() => Sys.QyxScene.ReqJump(Sys.QyxScene._PrevSceneName);

    private void SceneJumpProfile()
    {
        // The user is handed over through a static call, so it must come before the jump is
        // requested.
        SceneProfile.SetDisplayUser(_FriendBoardUI.NowDispUserId, _FriendBoardUI.NowDispUserName);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_PROFILE);
    }

    [Template("scene/SceneFriendBoard")]
    private static SceneObject Layout() => SceneTemplate<SceneFriendBoard>();
}
