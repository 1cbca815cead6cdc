/*
 * Loads stage type 0 through StageManager, updates it each frame and finishes it when the
 * component is destroyed. Entry opens it as a dev tool, after StageTool has placed the shared 3D
 * camera.
 */
namespace Vellica.DevTools.LiveViewers.Stages;

/// <summary>Shows the first stage with its crowd, through the pad's camera.</summary>
public sealed class GPUInsViewer : Component
{
    private const float FieldOfView = 60;

    public static void SetCamera()
    {
        var camera = Sys.CmnUI.Camera3D;
        // Replaces the 40 that StageTool.Open gives the same camera before it calls Show.
        camera.FieldOfView = FieldOfView;
        camera.Owner.GetOrAdd<SSCameraController>().ResetCameraParam();
    }

    /// <summary>Writes a line of the viewer's to the debug log.</summary>
    public static void Log(string message) => Engine.Log.Info(message);

    protected override void Awake() => SetCamera();

    protected override void Start()
    {
        var stage = StageManager.Instance;
        // The type is set before the load and the initialization that follow.
        stage.StageType = 0;
        stage.LoadForViewer();
        stage.InitializedForViewer();
    }

    protected override void Update() => StageManager.Instance.UpdateSub(Time.Delta);

    /// <summary>
    /// Does nothing when no manager exists any more.
    /// </summary>
    protected override void OnDestroy() => StageManager.Existing?.Finish();

    [DevTool("stage-test", "the first stage and its crowd; the arrow keys fly the camera")]
    public sealed class Entry : StageTool
    {
        protected override void Show(SceneObject camera) => new SceneObject(nameof(GPUInsViewer)).Add<GPUInsViewer>();
    }
}
