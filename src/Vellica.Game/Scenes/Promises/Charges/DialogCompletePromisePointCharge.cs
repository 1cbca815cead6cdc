/*
 * Shows dollars and promise points before and after a purchase. Layout builds the two rows and
 * stores their labels, which SetLabel then fills, so it must run first. The later figures are
 * worked out here, so the status passed in must still hold the balances from before the purchase.
 */
using Vellica.Game.Scenes.Promises.Creation;

namespace Vellica.Game.Scenes.Promises.Charges;

/// <summary>The figures of the notice after promise points were bought.</summary>
public sealed class DialogCompletePromisePointCharge : Component
{
    private const int GaugePerPoint = 1000;

    private Label m_BeforeDollar = null!;
    private Label m_AfterDollar = null!;
    private Label m_BeforePointNum = null!;
    private Label m_AfterPointNum = null!;

    /// <summary>Dollars count silver and spendable gold together; the gauge counts thousandths of a point.</summary>
    public void SetLabel(MyStatusDataModel status, int points, int price)
    {
        // The division drops any part of a point: a gauge of 2500 shows 2, and buying 3 points
        // shows 5. With 300 silver, 200 gold and a price of 120, dollars go from 500 to 380.
        var (dollars, held) = (status.dollarsSilver + status.GetDollarsGold, status.promiseGaugeValue / GaugePerPoint);
        (m_BeforeDollar.Text, m_AfterDollar.Text) = (Number(dollars), Number(dollars - price));
        (m_BeforePointNum.Text, m_AfterPointNum.Text) = (Number(held), Number(held + points));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    [Template("ui/DialogCompletePromisePointCharge")]
    private static SceneObject Layout() => Ui.Column("Figures", 16).As<DialogCompletePromisePointCharge>(dialog =>
    [
        BeforeAfter.Layout("Dollars", Icon.Coin).Set(change => (dialog.m_BeforeDollar, dialog.m_AfterDollar) = (change.Before, change.After)),
        BeforeAfter.Layout("Points", Icon.Star)
            .Set(change => (dialog.m_BeforePointNum, dialog.m_AfterPointNum) = (change.Before, change.After)),
    ]).Owner;
}
