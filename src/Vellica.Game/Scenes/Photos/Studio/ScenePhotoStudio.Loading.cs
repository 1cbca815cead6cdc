namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class ScenePhotoStudio
{
    /// <summary>Each names a motion and its thumbnail.</summary>
    private static readonly string[] d_PoseDataList = [.. Enumerable.Range(0, 9).Select(number => $"PS_{number:000}")];

    /// <summary>Each names a picture and its thumbnail.</summary>
    private static readonly string[] d_bgDataList =
        [.. Enumerable.Range(0, 9).Concat(Enumerable.Range(1000, 4)).Select(number => $"PhotoBooth{number:00}")];

    // Kept while she visits the album.
    private static Arrangement? _cache;

    private bool m_IsEnableHelpDialog;

    public PhotoStudioUIController StudioUI { get; private set; } = null!;

    [field: NotCloned]
    public PhotoStudio3DController Studio3D => field ??= Owner.GetOrAdd<PhotoStudio3DController>();

    public override async Task Load()
    {
        StudioUI = Sys.CmnUI.Open<PhotoStudioUIController>(PhotoStudioUIController.Template);
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        await Wait.While(Sys.Atom.IsLoadingACB, Token);
        PlayMusic("BGM_FE_MENU_03");

        await Sys.Repository.GetUserVipPassportList();
        Studio3D.InitSub(await Required(Sys.Repository.GetMyCharacterDataModel()));
        TavoroChara3DManager.Instance.SetOutlineMenu();
        Studio3D.CreateCharaRenderTexture(StudioUI.CharaImage);
        StudioUI.SetPoseItemList(d_PoseDataList);
        StudioUI.SetBgItemList(d_bgDataList);
        StudioUI.Poses.Picked.AddListener(index => Studio3D.StartTopAnim(d_PoseDataList[index]));
        CountAlbum();
        m_IsEnableHelpDialog = await IsHelpDue(HelpDialogScene.HELP_5);

        Arrange();
        Reveal();
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_FSD_001");
    }

    public override void Final()
    {
        base.Final();
        m_camRollTex?.Destroy();
        Studio3D.Final();
        StudioUI?.Release();
        StudioUI?.Owner.Destroy();
    }

    [Template("scene/ScenePhotoStudio")]
    private static SceneObject Layout() => SceneTemplate<ScenePhotoStudio>();

    private void Arrange()
    {
        StudioUI.Poses.Pick(_cache?.Pose ?? 0);
        StudioUI.Backgrounds.Pick(_cache?.Background ?? 0);
        if (_cache is not null)
            (Studio3D.CameraPosition, Studio3D.CharaRotation) = (_cache.CameraPosition, _cache.CharaRotation);
        _cache = null;
    }

    private sealed record Arrangement(int Pose, int Background, Vector3 CameraPosition, Vector3 CharaRotation);
}
