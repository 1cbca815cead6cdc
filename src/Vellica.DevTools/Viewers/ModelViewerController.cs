using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.Viewers;

/// <summary>Shows up to six idols on a stage, to be dressed and moved from the debug menu.</summary>
public sealed class ModelViewerController : IdolViewer
{
    public const int NumberOfCharaMax = 6;

    private const string TemplatePath = "dev/ModelViewerController";
    private const float ResetFov = 60;

    [NotCloned]
    private SSCameraController? _orbit;

    public void SetCameraMotion(string path, string name) => CameraCtrl.CameraAnime.LoadAnimation(path, name);

    public void StartCameraMotion(bool loops)
    {
        CameraCtrl.StartAnime(0, loops);
        CameraCtrl.SetUpdateForModelViewer();
        CameraCtrl.EnableDebugCamera = false;
    }

    /// <summary>The frame of the camera motion that shows now; 0 with none.</summary>
    public float GetCameraMotionNowFrame() => CameraCtrl.GetNowFrame();

    /// <summary>The camera motion's length in frames; 0 with none.</summary>
    public float GetCameraMotionTotalFrame() => CameraCtrl.CameraAnime.GetTotalFrame() / MotionFile.FrameSeconds;

    /// <summary>The shared camera keeps no motion of the viewer's.</summary>
    public void FinalizeCamera() => RemoveCameraMotion();

    public void ResetCameraPos()
    {
        RemoveCameraMotion();
        GameCamera3D.FieldOfView = ResetFov;
        _orbit?.ResetCameraParam();
    }

    protected override void Awake() => ModelLoad();

    protected override void Start()
    {
        Resources.UnloadUnusedAssets();
        ModelInit();
        InitializeCamera();
        SetDrawChara(0);
    }

    protected override void Update()
    {
        StepIdolsAndStage();

        // The arrow keys belong to the menu while it is open.
        (_orbit!.RotSpeed, _orbit.TransSpeedKey) = DebugMenu.IsOpen ? (0, 0) : (1, 3.5f);
        if (Sys.HID.IsTrg(Pad.Minus))
            ResetCameraPos();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        StepLights();
    }

    protected override void OnDestroy()
    {
        FinalizeCamera();
        _orbit?.Destroy();
        base.OnDestroy();
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() => Ui.Screen<ModelViewerController>(viewer =>
    [
        Backdrop(),
        viewer.DebugMenu = DebugMenuContoroller.Layout(
            "X menu    arrows orbit    Z+L / Z+R zoom    keypad - reset    P go / hold    N one frame",
            CharaEditController.Layout(), MotionEditController.Layout(), StageEditController.Layout()),
    ]);

    /// <summary>Loads the tables and the lights, writes down the idols' outfits, and loads the first stage.</summary>
    private void ModelLoad()
    {
        var stage = StageManager.Instance;
        Director.StageNo = stage.StageType = 0;

        // The tables that dress her and place her, the light-update lists after them, and her motions last.
        Director.LoadViewerTables();
        Director.LoadMotionData();
        WriteDownOutfits(NumberOfCharaMax);
        stage.LoadForViewer();
    }

    /// <summary>Makes the idols from what <see cref="ModelLoad"/> wrote down, and shows the stage.</summary>
    private void ModelInit() => _orbit = MakeIdolsOnStage(NumberOfCharaMax);

    [DevTool("model-viewer", "dresses idols part by part, and plays motions on any stage")]
    public sealed class Entry() : ScreenTool(TemplatePath)
    {
        public override bool NeedsLogin => true;
    }
}
