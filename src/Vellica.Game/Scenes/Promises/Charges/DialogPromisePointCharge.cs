/*
 * Puts a number of points and their price into two counters, whose labels the layout stores in the
 * fields for SetLabel to fill; both figures appear just as the caller passes them, with no look at
 * the player's balance.
 */
namespace Vellica.Game.Scenes.Promises.Charges;

/// <summary>The figures of the question before promise points are bought.</summary>
public sealed class DialogPromisePointCharge : Component
{
    private Label m_BuyPointNumLabel = null!;
    private Label m_UseDollarLabel = null!;

    public void SetLabel(int points, int price) =>
        (m_BuyPointNumLabel.Text, m_UseDollarLabel.Text) = ($"{points}", $"{price}ポム＄");

    [Template("ui/DialogPromisePointCharge")]
    private static SceneObject Layout() => Ui.Column(nameof(DialogPromisePointCharge), 16).As<DialogPromisePointCharge>(dialog =>
    [
        Ui.Counter("Points", Icon.Star, dialog.m_BuyPointNumLabel = Ui.Label("Amount"), 280),
        Ui.Counter("Price", Icon.Coin, dialog.m_UseDollarLabel = Ui.Label("Amount"), 280),
    ]).Owner;
}
