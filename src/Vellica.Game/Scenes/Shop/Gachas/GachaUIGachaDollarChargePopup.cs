namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>Offers the charge list when a draw costs more gold than the player holds.</summary>
public sealed class GachaUIGachaDollarChargePopup : BaseBehaviour
{
    private Label m_MessageLabel = null!;
    private Label m_CaptionLabel = null!;
    private Label m_GoldLabel = null!;

    private Window Window => GetInChildren<Window>(includeInactive: true)!;

    /// <param name="cancel">Its handler goes back to the gacha page.</param>
    /// <param name="decide">Its handler opens the charge list.</param>
    public static GachaUIGachaDollarChargePopup Layout(Button cancel, Button decide) =>
        Ui.Dialog<GachaUIGachaDollarChargePopup>("ガチャ", 800, 400, popup =>
        [
            popup.m_MessageLabel = Ui.Label("Message").Sized(704, 96).At(Anchor.Top, 0, -72),
            Ui.Row("Held", 16, popup.m_CaptionLabel = Ui.Label("Caption", Theme.StrongLeft with { Wrap = false }).Sized(272, 48),
                Ui.Counter("Gold", Icon.Coin, popup.m_GoldLabel = Ui.Label("Amount"), 240)).At(Anchor.Bottom, 0, 132),
            Ui.Footer(cancel, decide),
        ]).Require<GachaUIGachaDollarChargePopup>().Hidden();

    /// <param name="title">The gacha's name.</param>
    /// <param name="currentGoldDollar">The gold that counts towards the course.</param>
    /// <param name="cost">The course's price.</param>
    /// <param name="unit">The gold that the course takes: paid only, or paid and free.</param>
    public void Open(string title, int currentGoldDollar, int cost, string unit)
    {
        Window.Title.Text = title;
        m_CaptionLabel.Text = "現在の" + unit;
        m_MessageLabel.Text = $"{unit}が {GlobalDefine.GetNumberString(cost - currentGoldDollar)} たりません。\n金ポム＄を チャージしますか？";
        m_GoldLabel.Text = GlobalDefine.GetNumberString(currentGoldDollar);
        On();
    }

    public void Close() => Off();
}
