namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>Reads a friend code from a picture of a QR code, which is picked or dropped on the window.</summary>
public sealed class QRCodeReader : BaseBehaviour
{
    private PictureCamera _camera = null!;
    private RawImage webCamImage = null!;
    private Label cameraNoticeText = null!;
    private Action<string>? _onRead;

    public static QRCodeReader Layout() => Ui.Group("QrReader").Hidden().As<QRCodeReader>(reader =>
    [
        Ui.Dialog("Dialog", "QRコードを読む", 680, 570,
            Ui.Well("Well", 288, 288).At(Anchor.Top, 0, -60).With(
                Ui.Icon("Icon", Icon.QrCode, 160).Faded(0.6f),
                reader.webCamImage = Ui.RawImage("Picture", 256, 256).Set(picture => picture.Fit = ImageFit.Contain)),
            reader.cameraNoticeText = Ui.Label("Notice", Theme.Body with { Size = 24 }).Sized(616, 84).At(Anchor.Top, 0, -360),
            Ui.Footer(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(reader, static r => r.Off()),
                Ui.Yes("画像をえらぶ").Cmn(SE.OK).OnClick(reader, static r => r._camera.Browse().Forget()))),
    ]).Set(reader =>
        (reader._camera = reader.Owner.Add<PictureCamera>()).FrameChanged.Bind(reader, static (r, frame) => r.Scan(frame)));

    public void Open(Action<string> onRead)
    {
        (_onRead, webCamImage.Enabled) = (onRead, false);
        cameraNoticeText.Text = "トモダチのQRコードの画像をえらぶか、\nこの画面にドロップしてください。";
        On();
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

        _onRead?.Invoke(text[prefix.Length..]);
        Off();
    }
}
