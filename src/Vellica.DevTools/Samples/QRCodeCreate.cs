namespace Vellica.DevTools.Samples;

/// <summary>Draws a text as a QR code, and reads codes from pictures that are chosen or dropped on the window.</summary>
public sealed class QRCodeCreate : Component
{
    private const int Side = 256;

    private RawImage qrImage = null!;
    private RawImage webCamImage = null!;
    private TextField qrContent = null!;
    private Label buttonText = null!;
    private Label readResult = null!;
    private PictureCamera? _webCamTexture;

    private void OnClickCreateButton()
    {
        if (qrContent.Text != "")
            qrImage.Texture = QRCodeHelper.CreateQrCode(qrContent.Text, Side, Side);
    }

    private void OnClickWebCameraButton()
    {
        _webCamTexture?.Destroy();
        _webCamTexture = _webCamTexture is null ? Owner.Add<PictureCamera>() : null;
        buttonText.Text = _webCamTexture is null ? "Webカメラ起動" : "停止";
        _webCamTexture?.FrameChanged.AddListener(frame => (webCamImage.Texture, readResult.Text) = (frame, QRCodeHelper.Read(frame)));
        _webCamTexture?.Browse().Forget();
    }

    [Template("dev/QRCodeCreate")]
    private static SceneObject Layout() => Ui.Screen<QRCodeCreate>(tool =>
    [
        ScreenTool.Frame("QR code"),
        Ui.Column("Write", 24,
            Ui.Framed("Code", tool.qrImage = Ui.RawImage("Picture", 0, 0), Side, Side),
            tool.qrContent = Ui.TextField("Content", "text"),
            Ui.Button("Create", "Create").OnClick(tool, static t => t.OnClickCreateButton())).At(Anchor.Centre, -300),
        Ui.Column("Read", 24,
            Ui.Framed("Camera", tool.webCamImage = Ui.RawImage("Picture", 0, 0), Side, Side),
            tool.readResult = Ui.Label("Result").Verbatim().Sized(480, 64),
            Ui.Button("Camera", "Webカメラ起動").Set(button => tool.buttonText = button.Label!)
                .OnClick(tool, static t => t.OnClickWebCameraButton())).At(Anchor.Centre, 300),
    ]);

    [DevTool("qr", "writes and reads QR codes")]
    public sealed class Entry() : ScreenTool("dev/QRCodeCreate");
}
