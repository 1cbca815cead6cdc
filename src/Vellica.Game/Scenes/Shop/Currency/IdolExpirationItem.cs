/*
 * Serves as the row template of IdolExpirationDialog, whose list fills it through Init; both
 * labels are overwritten each time, and the date and balance are written as the record gives them,
 * without digit grouping.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>An amount of currency and the date on which it lapses.</summary>
public sealed class IdolExpirationItem : Component
{
    private Label _time = null!;
    private Label _amount = null!;

    public static IdolExpirationItem Layout() => Ui.Card("Expiry", 776, 72).As<IdolExpirationItem>(row =>
    [
        row._time = Ui.Label("Time", Theme.BodyLeft).Fill(24, 8, 320, 8),
        row._amount = Ui.Label("Amount", Theme.Number).Sized(288, 48).At(Anchor.Right, -24),
    ]);

    public void Init(ExpirationDataModel record) =>
        (_time.Text, _amount.Text) = ($"有効期限:{record.expiresAt}", $"失効予定額:{record.balance}");
}
