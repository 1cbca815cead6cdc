/*
 * Puts two captioned coin counters in one row; Layout gives the amounts no text, so Show has to be
 * called before any number appears, and again after each change, as it keeps no link to the
 * balance.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>The paid and the free gold, side by side.</summary>
public sealed class GoldBalance : Component
{
    private Label _paid = null!;
    private Label _free = null!;

    public static GoldBalance Layout() => Ui.Row("GoldBalance", 20).As<GoldBalance>(balance =>
    [
        Ui.Chip("PaidKind", "有償", Theme.Premium),
        Ui.Counter("Paid", Icon.Coin, balance._paid = Ui.Label("Amount")),
        Ui.Space(8),
        Ui.Chip("FreeKind", "無償", Theme.Secondary),
        Ui.Counter("Free", Icon.Coin, balance._free = Ui.Label("Amount")),
    ]);

    public void Show(int paid, int free) =>
        (_paid.Text, _free.Text) = (GlobalDefine.GetNumberString(paid), GlobalDefine.GetNumberString(free));
}
