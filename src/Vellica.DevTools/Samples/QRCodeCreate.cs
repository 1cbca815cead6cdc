/*
 * Pairs a QR writer with a QR reader on one screen. Layout builds the controls and stores them in
 * the fields, which Awake needs in order to attach the two button handlers. Writing turns the
 * typed text into a texture on each press. Reading is a toggle: one press adds a PictureCamera to
 * this object and the next destroys it, and each frame that it reports is shown and decoded.
 */
namespace Vellica.DevTools.Samples;

/// <summary>Draws a text as a QR code, and reads codes from pictures that are chosen or dropped on the window.</summary>
public sealed class QRCodeCreate : Component
{
    /// <summary>
    /// Serves both as the size asked of the code's texture and as that of the two frames, so the
    /// code is drawn at the size it was made.
    /// </summary>
    private const int Side = 256;

    private RawImage qrImage = null!;
    private RawImage webCamImage = null!;
    private TextField qrContent = null!;
    private Label buttonText = null!;
    private Label readResult = null!;
    private Button qrCreateButton = null!;
    private Button webCamStartButton = null!;
    /// <summary>
    /// Null while reading is off; this component creates and destroys it.
    /// </summary>
    private PictureCamera? _webCamTexture;
    private bool _isWebCameraPlay;

    protected override void Awake()
    {
        qrCreateButton.OnClick(this, static tool => tool.OnClickCreateButton());
        webCamStartButton.OnClick(this, static tool => tool.OnClickWebCameraButton());
    }

    private void OnClickCreateButton()
    {
        // With no text, the press does nothing and the last code stays in view.
        if (qrContent.Text != "")
            qrImage.Texture = QRCodeHelper.CreateQrCode(qrContent.Text, Side, Side);
    }

    private void OnClickWebCameraButton()
    {
        _isWebCameraPlay = !_isWebCameraPlay;
        buttonText.Text = _isWebCameraPlay ? "停止" : "Webカメラ起動";
        // The old source goes on either kind of press, so no more than one is held. The last
        // picture and result stay on screen, as nothing clears them.
        _webCamTexture?.Destroy();
        _webCamTexture = null;
        if (!_isWebCameraPlay)
            return;
        _webCamTexture = Owner.Add<PictureCamera>();
        // The listener is attached before Browse starts, so the first picture chosen is not
        // missed.
        _webCamTexture.FrameChanged.AddListener(frame => (webCamImage.Texture, readResult.Text) = (frame, QRCodeHelper.Read(frame)));
        // Not awaited: the click handler returns while the choice is still open.
        _webCamTexture.Browse().Forget();
    }

    [Template("dev/QRCodeCreate")]
    private static SceneObject Layout() => Ui.Screen<QRCodeCreate>(tool =>
    [
        ScreenTool.Frame("QR code"),
        Ui.Column("Write", 24,
            Ui.Framed("Code", tool.qrImage = Ui.RawImage("Picture", 0, 0), Side, Side),
            tool.qrContent = Ui.TextField("Content", "text"),
            tool.qrCreateButton = Ui.Button("Create", "Create")).At(Anchor.Centre, -300),
        Ui.Column("Read", 24,
            Ui.Framed("Camera", tool.webCamImage = Ui.RawImage("Picture", 0, 0), Side, Side),
            tool.readResult = Ui.Label("Result").Verbatim().Sized(480, 64),
            tool.webCamStartButton = Ui.Button("Camera", "Webカメラ起動").Set(button => tool.buttonText = button.Label!))
            .At(Anchor.Centre, 300),
    ]);

    [DevTool("qr", "writes and reads QR codes")]
    public sealed class Entry() : ScreenTool("dev/QRCodeCreate");
}
