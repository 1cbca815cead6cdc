namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>Says why a draw cannot be paid for.</summary>
public sealed class GachaUIMoneyCheckErrPopup : BaseBehaviour
{
    private Label m_MessageLabel = null!;

    private Window Window => GetInChildren<Window>(includeInactive: true)!;

    /// <param name="close">Its handler goes back to the gacha page.</param>
    public static GachaUIMoneyCheckErrPopup Layout(Button close) =>
        Ui.Dialog<GachaUIMoneyCheckErrPopup>("ガチャ", 800, 360, popup =>
        [
            popup.m_MessageLabel = Ui.Label("Message").Sized(704, 144).At(Anchor.Top, 0, -72),
            Ui.Footer(close),
        ]).Require<GachaUIMoneyCheckErrPopup>().Hidden();

    public void Open(string title, string text)
    {
        (Window.Title.Text, m_MessageLabel.Text) = (title, text);
        On();
    }

    public void Close() => Off();
}
