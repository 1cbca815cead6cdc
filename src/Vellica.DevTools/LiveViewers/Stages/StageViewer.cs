namespace Vellica.DevTools.LiveViewers.Stages;

/// <summary>Shows one stage at a time, without a live.</summary>
public sealed class StageViewer : Component
{
    public StageViewerCamera m_CameraController = null!;
    public StageViewerPanel m_StageViewerPanel = null!;

    // The panel's list of stages leaves no stage's data loaded, so the stage is loaded again before it is shown.
    protected override void Awake() => StageManager.Instance.LoadForViewer();

    protected override void Start()
    {
        var stage = StageManager.Instance;
        stage.LoadForViewer();
        stage.InitializedForViewer();
        stage.SetVisible(true);
        m_StageViewerPanel.Init(m_CameraController.ResetTransform);
    }

    protected override void OnDestroy() => StageManager.Existing?.Finish();

    [DevTool("stage-viewer", "every stage and its locations, through a mouse camera")]
    public sealed class Entry : StageTool
    {
        protected override void Show(SceneObject camera) => new SceneObject(nameof(StageViewer)).Add(new StageViewer
        {
            m_CameraController = camera.Add(new StageViewerCamera
            {
                m_CameraTarget = new SceneObject("CameraTarget") { Position = new Vector3(0, 16, 0) },
            }),
            m_StageViewerPanel = Templates.Instantiate("dev/StageViewer", Sys.CmnUI.GeneralUI).Require<StageViewerPanel>(),
        });
    }
}
