namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The screen of a timed shoot: the frame, the shutter, the film and the time that are left.</summary>
public sealed class SnaproundUIController : UIController
{
    public const string Template = "ui/SnaproundUIController";

    private const string HelpId = "Popup";

    private Button PhotoButton = null!;
    private Button StopButton = null!;
    private SnaproundTimerGauge TimerGauge = null!;
    private SnaproundBridge SnaproundBridge = null!;
    private SnaproundMessage SnaproundMessage = null!;
    private SceneObject PhotoFrame = null!;
    private SceneObject _controls = null!;
    private Label m_CountText = null!;
    private Label m_RemainText = null!;
    private TutorialManager m_TutorialManager = null!;

    public bool IsOpenDialog { get; private set; }

    public bool IsOpenHelp { get; private set; }

    public bool IsMessageAnim => SnaproundMessage.Owner.ActiveSelf;

    public void SetUpSnapround(Action shutter, Action stop)
    {
        PhotoButton.Clicked.AddListener(shutter);
        StopButton.Clicked.AddListener(stop);
    }

    /// <summary>Shows or hides the frame together with the controls.</summary>
    public void ShowAllUI(bool isShown)
    {
        PhotoFrame.SetActive(isShown);
        ShowUI(isShown);
    }

    public void ShowUI(bool isShown) => _controls.SetActive(isShown);

    public void SetTimerGaugeRate(float rate) => TimerGauge.SetRate(rate);

    public void SetPhotoCount(int now, int max) => (m_CountText.Text, m_RemainText.Text) = ($"{now}/{max}", $"{max - now}");

    public void BridgeFadeOut(float seconds) => SnaproundBridge.FadeOut(seconds);

    public void BridgeFadeIn(float seconds) => SnaproundBridge.FadeIn(seconds);

    public void OpenMessage(SnaproundMessage.MES_TYPE type) => SnaproundMessage.OpenMessage(type);

    public void OpenSuspendDialog(Action yes, Action no) => Notices.Ask(
        "", "スナップラウンドを終了します。\n撮影した写真や報酬を破棄して\nプラザトップへ戻ります。\nよろしいでしょうか？", Answer(yes), Answer(no));

    public void OpenPhotoMaxDialog(Action closed) => GameManager.Instance.OpenOkDialog(
        "", "フィルムを使い切ったため\nスナップラウンドを終了します。", "はい", Notices.Sounding(SE.OK, Answer(closed)));

    public void OpenFailureDialog(Action closed) => PhotoCapture.ReportFailure(Answer(closed));

    public void OpenHelpPopup()
    {
        IsOpenHelp = true;
        m_TutorialManager.Init(HelpId);
    }

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<SnaproundUIController>(ui =>
    [
        ui.SnaproundBridge = SnaproundBridge.Layout(),
        Ui.Picture("PhotoFrame", "snapround/frame").Sized(1280, 720).Hidden().Keep(out ui.PhotoFrame),
        Ui.Group("Controls", 1280, 720,
            ui.TimerGauge = SnaproundTimerGauge.Layout().At(Anchor.Bottom, 0, 28),
            Ui.Counter("PhotoCount", Icon.Photo, ui.m_CountText = Ui.Label("Count"), 160).At(Anchor.TopRight, -120, -36),
            ui.PhotoButton = Ui.IconButton("Shutter", Icon.Camera, Theme.Primary, 152).Cmn(SE.OK).At(Anchor.Right, -48),
            Ui.Card("RemainPhotoNum", 168, 64).At(Anchor.Right, -40, -120).With(
                Ui.Label("Caption", "のこり", Theme.Caption).At(Anchor.Left, 20),
                ui.m_RemainText = Ui.Label("Remain", Theme.Heading with { Size = 40 }).Sized(56, 56).At(Anchor.Right, -16)),
            ui.StopButton = Ui.IconButton("Stop", Icon.Pause, Theme.Secondary).Cmn(SE.BACK).At(Anchor.TopLeft, 120, -32).Hidden())
            .Hidden().Keep(out ui._controls),
        ui.SnaproundMessage = SnaproundMessage.Layout(),
        ui.m_TutorialManager = TutorialManager.Layout(new TutorialData(HelpId, TutorialStep.Help(PopupKey.Snapround)))
            .Ending(ui, static (ui, _) => ui.IsOpenHelp = false),
    ]);

    /// <summary>Counts a dialog as open until the action that this answers is run.</summary>
    private Action Answer(Action action)
    {
        IsOpenDialog = true;
        return () =>
        {
            IsOpenDialog = false;
            action();
        };
    }
}
