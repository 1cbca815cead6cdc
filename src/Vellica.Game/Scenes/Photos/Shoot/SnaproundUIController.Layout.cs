/*
 * Builds the screen's tree of widgets and, while doing so, fills the fields through which the rest
 * of the class drives them, so none of its methods can run before Layout has.
 */
namespace Vellica.Game.Scenes.Photos.Shoot;

public sealed partial class SnaproundUIController
{
    private SnaproundPhotoCount PhotoCount = null!;
    private Button PhotoButton = null!;
    private Button StopButton = null!;
    private SnaproundTimerGauge TimerGauge = null!;
    private SnaproundBridge SnaproundBridge = null!;
    private SnaproundMessage SnaproundMessage = null!;
    /// <summary>
    /// Lies outside the Controls group, and only OpenAllUI and CloseAllUI switch it.
    /// </summary>
    private SceneObject PhotoFrame = null!;
    private SceneObject RemainPhotoNum = null!;
    private TutorialManager m_TutorialManager = null!;

    /// <summary>
    /// Arguments are evaluated from left to right, so SnaproundPhotoCount.Layout must stay ahead of
    /// ui.RemainPhotoNum: its out argument fills the field that the later entry puts into the
    /// group.
    /// </summary>
    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<SnaproundUIController>(ui =>
    [
        // A window of another shape shows the shoot in its frame only, as the shot takes it.
        MaskBars.Layout(PhotoCapture.CONTENT_SIZE),
        ui.SnaproundBridge = SnaproundBridge.Layout(),
        Ui.Picture("PhotoFrame", "snapround/frame").Sized(1280, 720).Keep(out ui.PhotoFrame),
        Ui.Group("Controls", 1280, 720,
            ui.TimerGauge = SnaproundTimerGauge.Layout().At(Anchor.Bottom, 0, 28),
            ui.PhotoCount = SnaproundPhotoCount.Layout(out ui.RemainPhotoNum),
            ui.PhotoButton = Ui.IconButton("Shutter", Icon.Camera, Theme.Primary, 152).Cmn(SE.OK).At(Anchor.Right, -48),
            ui.RemainPhotoNum,
            ui.StopButton = Ui.IconButton("Stop", Icon.Pause, Theme.Secondary).Cmn(SE.BACK).At(Anchor.TopLeft, 120, -32)),
        ui.SnaproundMessage = SnaproundMessage.Layout(),
        ui.m_TutorialManager = TutorialManager.Layout(new TutorialData(HelpId, TutorialStep.Help(PopupKey.Snapround)))
            .Ending(ui, static (ui, id) => ui.OnEndTutorial(id)),
    ]);
}
