using Vellica.Game.Scenes.Promises.Creation;

namespace Vellica.Game.Scenes.Promises.Charges;

/// <summary>The figures of the notice after promise points were bought.</summary>
public sealed class DialogCompletePromisePointCharge : Component
{
    private const int GaugePerPoint = 1000;

    private BeforeAfter _dollars = null!;
    private BeforeAfter _points = null!;

    public void SetLabel(MyStatusDataModel status, int points, int price)
    {
        var (dollars, held) = (status.dollarsSilver + status.GetDollarsGold, status.promiseGaugeValue / GaugePerPoint);
        _dollars.Show(dollars, dollars - price);
        _points.Show(held, held + points);
    }

    [Template("ui/DialogCompletePromisePointCharge")]
    private static SceneObject Layout() => Ui.Column("Figures", 16).As<DialogCompletePromisePointCharge>(dialog =>
    [
        dialog._dollars = BeforeAfter.Layout("Dollars", Icon.Coin),
        dialog._points = BeforeAfter.Layout("Points", Icon.Star),
    ]).Owner;
}
