/*
 * Shows one present in one of two modes: waiting, with its deadline and a receive button, or
 * received, with the date it was taken. SetGiftData fills the row and switches its parts, and a
 * tap on the button passes the row itself to the home controller, which can read the present back
 * from GiftData.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>One row of the present box.</summary>
public sealed class PresentBoxGiftItem : Component
{
    /// <summary>What stands before the deadline.</summary>
    public string ExpiresStr { get; set; } = "受取期限 : ";

    /// <summary>
    /// Set once the row is built; the button's handler reads it only when tapped.
    /// </summary>
    private HomeUIController _home = null!;
    private Image IconTexture = null!;
    private Label TitleLabel = null!;
    private Label DescLabel = null!;
    private Label ExpiresDateLabel = null!;
    private Label ReceiveDateLabel = null!;
    private SceneObject ReceiveButtonObj = null!;
    private GiftItemData _GiftData = null!;

    public GiftItemData GiftData => _GiftData;

    public static PresentBoxGiftItem Layout(HomeUIController home) =>
        Ui.Card("Gift", 0, 116).FillAcross().As<PresentBoxGiftItem>(row =>
        [
            row.IconTexture = Ui.Image("Icon", 92, 92).At(Anchor.Left, 16),
            row.TitleLabel = Ui.Label("Title", Theme.StrongLeft).Sized(560, 36).At(Anchor.TopLeft, 124, -10),
            row.DescLabel = Ui.Label("Text", Theme.BodyLeft with { Size = 22 }).Verbatim().Sized(560, 30)
                .At(Anchor.TopLeft, 124, -47),
            row.ExpiresDateLabel = Ui.Label("Expires", Theme.CaptionLeft with { Size = 20 }).Sized(560, 28)
                .At(Anchor.TopLeft, 124, -78),
            row.ReceiveDateLabel = Ui.Label("Received", Theme.Caption).Sized(176, 32).At(Anchor.Right, -20),
            Ui.Button("Receive", "受け取る").Small().At(Anchor.Right, -20).Keep(out row.ReceiveButtonObj)
                .OnClick(row, static r => r._home.OnPresentReceive(r)),
        ]).Set(row => row._home = home);

    public void SetGiftData(GiftItemData data, bool bReceivedMode)
    {
        var gift = (_GiftData = data).myGiftDataModel;
        (IconTexture.Sprite, TitleLabel.Text, DescLabel.Text) = (data.iconSprite, data.title, gift.text);
        // An empty deadline hides its label, which covers both the received mode and a present
        // whose date comes out empty.
        var deadline = bReceivedMode ? "" : Dates.Written(gift.expiresAt);
        ExpiresDateLabel.Text = ExpiresStr + deadline;
        ExpiresDateLabel.Owner.SetActive(deadline != "");
        // Written in both modes but shown only for received presents, where a missing date means
        // that the deadline passed before the present was taken.
        ReceiveDateLabel.Text = string.IsNullOrEmpty(gift.receivedAt) ? "受取期限切れ" : Dates.Written(gift.receivedAt);
        ReceiveDateLabel.Owner.SetActive(bReceivedMode);
        // The button and the received date share the same place at the right edge, so their flags
        // must stay opposite.
        ReceiveButtonObj.SetActive(!bReceivedMode);
    }
}
