/*
 * Builds the studio one step at a time and takes it down again in Final. Each call of Load runs
 * the case that _RnoLoad names and moves it on, so Load has to be called again and again until
 * IsLoaded is set; a case with a guard does nothing until its wait is over. The lists come from
 * routines held in m_colBuf, which the two wait steps drive. Static fields carry the pose,
 * background and placement from CacheStudio to RestoreStudio, because they outlive the scene
 * instance.
 */
using System.Collections;

namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class ScenePhotoStudio
{
    /// <summary>
    /// Gives PS_000 to PS_008, each name serving as both thumbnail and motion tag.
    /// </summary>
    private static readonly PoseItemData[] d_PoseDataList =
        [.. Enumerable.Range(0, 9).Select(number => $"PS_{number:000}").Select(name => new PoseItemData(name, name))];

    /// <summary>
    /// The format only pads, so this gives PhotoBooth00 to PhotoBooth08 and then PhotoBooth1000 to
    /// PhotoBooth1003. An index is therefore not the number in the name: index 9 is PhotoBooth1000,
    /// and 12 is the last.
    /// </summary>
    private static readonly BgItemData[] d_bgDataList =
    [
        .. Enumerable.Range(0, 9).Concat(Enumerable.Range(1000, 4)).Select(number => $"PhotoBooth{number:00}")
            .Select(name => new BgItemData(name, name)),
    ];

    // What was arranged before a visit to the album, for the next visit to the studio. A picture of her own is not kept.
    private static bool m_IsCache;
    private static string m_AnimName = "PS_000";
    private static int m_BgTexId;
    private static Vector3 m_CamPos;
    private static Vector3 m_CharaRot;

    private RnoLoadStatus _RnoLoad;
    private bool m_IsEnableHelpDialog;
    private CoordItemData m_CoordData = null!;
    private UserCharacterDataModel _myCharacterDataModel = null!;
    private List<PoseItemData> m_PoseListBuf = [];
    private List<BgItemData> m_BgListBuf = [];

    // The list request that the loading waits for.
    private Routine? m_colBuf;

    // Every background is offered, so their pictures are read off the main thread while the list is asked for.
    private Task? m_BgPictures;

    /// <summary>
    /// Load passes through these in ascending order, but each case names its successor, so a new
    /// step has to be linked in there; its number alone does nothing.
    /// </summary>
    public enum RnoLoadStatus
    {
        UICtrlLoad = 0,
        LoadSoundABC = 3,
        StartSound = 4,
        CharaDataLoadStart = 10,
        CharaDataLoadWait = 11,
        PoseDataLoadStart = 12,
        PoseDataLoadWait = 13,
        BgDataLoadStart = 14,
        BgDataLoadWait = 15,
        UIListInit = 16,
        HelpDialogInit = 17,
        StartFade = 100,
        LoadEnd = 101,
        Loaded = 102,
    }

    public RnoLoadStatus RnoLoad => _RnoLoad;

    private PhotoStudioUIController _StudioUI = null!;
    private UIButtonInput buttonInput = null!;

    [NotCloned]
    private PhotoStudio3DController? _Studio3D;

    public PhotoStudioUIController StudioUI => _StudioUI;

    /// <summary>
    /// Added on first access, so Final gets a controller to finish even when the load stopped
    /// before CharaDataLoadWait.
    /// </summary>
    public PhotoStudio3DController Studio3D => _Studio3D ??= Owner.GetOrAdd<PhotoStudio3DController>();

    public override async Task Load()
    {
        switch (_RnoLoad)
        {
            case RnoLoadStatus.UICtrlLoad:
                _StudioUI = Sys.CmnUI.Open<PhotoStudioUIController>(PhotoStudioUIController.Template);
                StudioUI.Init();
                _RnoLoad = RnoLoadStatus.LoadSoundABC;
                break;
            case RnoLoadStatus.LoadSoundABC:
                LoadMenuSheets();
                Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
                buttonInput = StudioUI.Require<UIButtonInput>();
                buttonInput.ReStart();
                _RnoLoad = RnoLoadStatus.StartSound;
                break;
            // While the banks asked for in the step before are loading, no case matches and the
            // call changes nothing, so the music waits for them.
            case RnoLoadStatus.StartSound when !Sys.Atom.IsLoadingACB():
                PlayMusic("BGM_FE_MENU_03");
                _RnoLoad = RnoLoadStatus.CharaDataLoadStart;
                break;
            case RnoLoadStatus.CharaDataLoadStart:
                await Sys.Repository.GetUserVipPassportList();
                _myCharacterDataModel = await Required(Sys.Repository.GetMyCharacterDataModel());
                m_CoordData = CoordItemData.CreateWithLessonWear(_myCharacterDataModel);
                // Set only after both awaits, so a request that throws leaves the loading at this
                // step.
                _RnoLoad = RnoLoadStatus.CharaDataLoadWait;
                break;
            case RnoLoadStatus.CharaDataLoadWait:
                Studio3D.InitSub(_myCharacterDataModel, m_CoordData.GetItemSetData());
                CreateCharaRenderTexture();
                _RnoLoad = RnoLoadStatus.PoseDataLoadStart;
                break;
            case RnoLoadStatus.PoseDataLoadStart:
                StartReqGetUnlockPoseList();
                _RnoLoad = RnoLoadStatus.PoseDataLoadWait;
                break;
            case RnoLoadStatus.PoseDataLoadWait when WaitReqGetUnlockPoseList():
                StudioUI.SetPoseItemList(m_PoseListBuf);
                _RnoLoad = RnoLoadStatus.BgDataLoadStart;
                break;
            case RnoLoadStatus.BgDataLoadStart:
                StartReqGetUnlockBgList();
                m_BgPictures = StudioUI.ReadBgPictures(d_bgDataList);
                _RnoLoad = RnoLoadStatus.BgDataLoadWait;
                break;
            case RnoLoadStatus.BgDataLoadWait when WaitReqGetUnlockBgList():
                // The list can be ready before the pictures are. Waiting here keeps SetBgItemList
                // from running until they are read, and lets a failed read surface in Load.
                await m_BgPictures!;
                StudioUI.SetBgItemList(m_BgListBuf);
                _RnoLoad = RnoLoadStatus.UIListInit;
                break;
            case RnoLoadStatus.UIListInit:
                StudioUI.SetSelItemFrame(0, PhotoStudioUIController.ItemType.Pose);
                StudioUI.SetSelItemFrame(0, PhotoStudioUIController.ItemType.Bg);
                StudioUI.SetItemListDisp(PhotoStudioUIController.ItemType.None);
                // Called for the count that it stores in m_AlbumItemNum. Its answer about room is
                // not needed yet, since StartShot asks again.
                CheckAlbumItemNum();
                StudioUI.SetAlbumItemNum(m_AlbumItemNum);
                _RnoLoad = RnoLoadStatus.HelpDialogInit;
                break;
            case RnoLoadStatus.HelpDialogInit:
                m_IsEnableHelpDialog = await IsHelpDue(HelpDialogScene.HELP_5);
                // Move enters its help states only when this flag is set, and they use _TutorialUI
                // without a null check, so the two must stay together.
                if (m_IsEnableHelpDialog)
                    _TutorialUI = TutorialUIController.Create();
                _RnoLoad = RnoLoadStatus.StartFade;
                break;
            case RnoLoadStatus.StartFade:
                _GRender?.IsFilming = true;
                // Needs the screen and both filled lists, and comes before the fade-in so that the
                // pose and background are already chosen when the studio appears.
                RestoreStudio();
                FadeIn();
                _RnoLoad = RnoLoadStatus.LoadEnd;
                break;
            case RnoLoadStatus.LoadEnd:
                IsLoaded = true;
                Sys.Atom.PlayVoice("MenuVoice", "VO_ME_FSD_001");
                _RnoLoad = RnoLoadStatus.Loaded;
                break;
        }
    }

    public override void Final()
    {
        base.Final();
        Sys.CmnUI.ResetCamera3DParent();
        // The scene owns the picked picture: PickCameraRoll destroys the one it replaces, and the
        // last one goes here.
        m_camRollTex?.Destroy();
        Studio3D.Final();
        Studio3D.EachMotionRelease();

        // A load that stopped before the screen was kept still leaves it in the scene.
        var screen = _StudioUI ?? World.Find<PhotoStudioUIController>();
        screen?.Release();
        screen?.Owner.Destroy();
        // Gives the common camera its settings back. It also copes with a load that never made the
        // render, where it only ends the camera watch.
        ReleaseCharaRenderTexture();
    }

    /// <summary>The poses and backgrounds on offer: all of them, always.</summary>
    public static List<PoseItemData> GetPoseListDummy() => [.. d_PoseDataList];

    /// <summary>
    /// Each call makes a new list, so adding or removing items leaves d_bgDataList as it is.
    /// </summary>
    public static List<BgItemData> GetBgListDummy() => [.. d_bgDataList];

    [Template("scene/ScenePhotoStudio")]
    private static SceneObject Layout() => SceneTemplate<ScenePhotoStudio>();

    private void StartReqGetUnlockPoseList() => m_colBuf = new Routine(ReqGetUnlockPoseList());

    private void StartReqGetUnlockBgList() => m_colBuf = new Routine(ReqGetUnlockBgList());

    private bool WaitReqGetUnlockPoseList() => StepListRequest();

    private bool WaitReqGetUnlockBgList() => StepListRequest();

    /// <summary>
    /// Answers true once, on the call in which the routine ends, and then drops it. Without a
    /// started request it answers false, so a wait step whose start step was skipped would never
    /// finish.
    /// </summary>
    private bool StepListRequest()
    {
        if (m_colBuf is null || m_colBuf.Step())
            return false;
        m_colBuf = null;
        return true;
    }

    // Nothing is locked, so the lists are the scene's own; the pause stands where the server would answer.
    private IEnumerator ReqGetUnlockPoseList()
    {
        // The list is assigned only after the pause, so it stays as it was until the wait step
        // answers true.
        yield return Routine.Seconds(0.2);
        m_PoseListBuf = GetPoseListDummy();
    }

    private IEnumerator ReqGetUnlockBgList()
    {
        yield return Routine.Seconds(0.2);
        m_BgListBuf = GetBgListDummy();
    }

    private void CacheStudio()
    {
        (m_IsCache, m_AnimName, m_BgTexId) = (true, Studio3D.AnimName, StudioUI.BgTexId);
        (m_CamPos, m_CharaRot) = (Studio3D.GetCamPos(), Studio3D.GetCharaRot());
    }

    // The lists start at their first rows again, while she keeps the pose, the background and the place that she had.
    private void RestoreStudio()
    {
        // Row 0 is selected even when a cache exists, which gives the indexes and marks a valid
        // start. The cached pose and background are then applied without touching them: she can
        // stand in PS_004 while row 0 is marked.
        SelectPose(0);
        SelectBg(0);
        if (!m_IsCache)
            return;
        // Used up here, so an arrangement is given back once, and the next visit starts afresh
        // unless the album was opened in between.
        m_IsCache = false;
        Studio3D.StartTopAnim(m_AnimName);
        // Keeps the index within the list: with 13 backgrounds, -1 becomes 0 and 20 becomes 12.
        StudioUI.SetBgTexture(Math.Clamp(m_BgTexId, 0, m_BgListBuf.Count - 1));
        Studio3D.SetCacheTransform(m_CamPos, m_CharaRot);
    }
}
