namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>Shows the player's friend code as text and as a QR code.</summary>
public sealed class QRCodeViewer : BaseBehaviour
{
    private const int Side = 256;

    // The dimming behind the window, and the window, are shown and hidden together.
    private Image bgFilterTexture = null!;
    private SceneObject dialog = null!;
    private Label friendCodeText = null!;
    private Label friendNameText = null!;
    private RawImage qrCodeImage = null!;
    private Button closeButton = null!;

    public static QRCodeViewer Layout() => Ui.Group("QrViewer").As<QRCodeViewer>(viewer =>
    [
        Ui.Dialog("Dialog", "QRコード", 640, 570,
            viewer.friendNameText = Ui.Label("Name", Theme.Strong).Verbatim().Sized(576, 40).At(Anchor.Top, 0, -56),
            Ui.Framed("Frame", viewer.qrCodeImage = Ui.RawImage("QrCode", Side, Side), Side, Side).At(Anchor.Top, 0, -112),
            viewer.friendCodeText = Ui.Label("Code", Theme.Heading with { Size = 40 }).Sized(576, 56).At(Anchor.Top, 0, -384),
            Ui.Footer(viewer.closeButton = Ui.No("とじる")))
            .Set(holder => (viewer.bgFilterTexture, viewer.dialog) = QrDialog.Parts(holder)),
    ]);

    protected override void Awake() => Show(false);

    public void Open(string friendCode, string userName)
    {
        (friendNameText.Text, friendCodeText.Text) = ($"「{userName}」のトモダチコード", friendCode);
        qrCodeImage.Texture?.Destroy();
        qrCodeImage.Texture = QRCodeHelper.CreateQrCode(UIFriendListController.BrisvalleURL + friendCode, Side, Side);
        closeButton.Clicked.AddListener(OnClose);
        Show(true);
    }

    // Every opening adds the close action again, so closing takes them all away.
    // The button is a plain one, since a button of its own sound would lose it with the listeners.
    private void OnClose()
    {
        GM.PlaySE(SE.BACK);
        closeButton.Clicked.RemoveAllListeners();
        Show(false);
    }

    private void Show(bool shown)
    {
        bgFilterTexture.Owner.SetActive(shown);
        dialog.SetActive(shown);
    }
}
