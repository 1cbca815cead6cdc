using Vellica.Engine.Desktop;

namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>Reads a friend code from a picture of a QR code, which is picked or dropped on the window.</summary>
public sealed class QRCodeReader : BaseBehaviour
{
    // The camera's picture is this small, since every picture it is given is decoded.
    private const int InputSize = 256;

    private Image bgFilterTexture = null!;
    private SceneObject dialog = null!;

    // The stand-in camera runs only while the reader is shown.
    private PictureCamera _camera = null!;
    private RawImage webCamImage = null!;
    private Label cameraNoticeText = null!;
    private TextField? searchIdInput;
    private Button closeButton = null!;

    public static QRCodeReader Layout() => Ui.Group("QrReader").As<QRCodeReader>(reader =>
    [
        Ui.Dialog("Dialog", "QRコードを読む", 680, 570,
            Ui.Well("Well", 288, 288).At(Anchor.Top, 0, -60).With(
                Ui.Icon("Icon", Icon.QrCode, 160).Faded(0.6f),
                reader.webCamImage = Ui.RawImage("Picture", InputSize, InputSize).Set(picture => picture.Fit = ImageFit.Contain)),
            reader.cameraNoticeText = Ui.Label("Notice", Theme.Body with { Size = 24 }).Sized(616, 84).At(Anchor.Top, 0, -360),
            Ui.Footer(
                reader.closeButton = Ui.No("とじる"),
                Ui.Yes("画像をえらぶ").Cmn(SE.OK).OnClick(reader, static r => r.Browse().Forget())))
            .Set(holder => (reader.bgFilterTexture, reader.dialog) = QrDialog.Parts(holder)),
    ]).Set(reader =>
        (reader._camera = reader.Owner.Add<PictureCamera>()).FrameChanged.Bind(reader, static (r, frame) => r.Scan(frame)));

    protected override void Awake() => Show(false);

    /// <param name="searchIdInput">The friend list's code input, which a friend's QR code fills.</param>
    public void Open(TextField searchIdInput)
    {
        (this.searchIdInput, webCamImage.Enabled) = (searchIdInput, false);
        cameraNoticeText.Text = "トモダチのQRコードの画像をえらぶか、\nこの画面にドロップしてください。";
        closeButton.Clicked.AddListener(OnClose);
        Show(true);
    }

    // The button is a plain one, since a button of its own sound would lose it with the listeners.
    private void OnClose()
    {
        GM.PlaySE(SE.BACK);
        closeButton.Clicked.RemoveAllListeners();
        Show(false);
    }

    private async Task Browse()
    {
        await _camera.Browse();
        if (GameWindow.IsFileDialogMissing)
            cameraNoticeText.Text = Gallery.DialogMissingNote;
    }

    private void Show(bool shown)
    {
        bgFilterTexture.Owner.SetActive(shown);
        dialog.SetActive(shown);
        _camera.Enabled = shown;
    }

    private void Scan(Texture frame)
    {
        (webCamImage.Texture, webCamImage.Enabled) = (frame, true);
        var (text, prefix) = (QRCodeHelper.Read(frame), UIFriendListController.BrisvalleURL);
        if (!text.StartsWith(prefix, StringComparison.Ordinal))
        {
            cameraNoticeText.Text = "トモダチのQRコードが見つかりませんでした。";
            return;
        }

        if (searchIdInput is not null)
            searchIdInput.Text = text[prefix.Length..];
        OnClose();
    }
}
