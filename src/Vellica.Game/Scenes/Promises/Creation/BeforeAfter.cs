namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>An amount as it is now, and as it will be.</summary>
public sealed class BeforeAfter : Component
{
    private Label _before = null!;
    private Label _after = null!;

    public static BeforeAfter Layout(string name, Icon icon) => Ui.Row(name, 20).As<BeforeAfter>(change =>
    [
        Ui.Counter("Before", icon, change._before = Ui.Label("Amount"), 216),
        Ui.Sign("Arrow", Icon.Next, 32, Theme.Primary.Main),
        Ui.Counter("After", icon, change._after = Ui.Label("Amount"), 216),
    ]);

    public void Show(string before, string after) => (_before.Text, _after.Text) = (before, after);

    public void Show(int before, int after) => Show($"{before}", $"{after}");
}
