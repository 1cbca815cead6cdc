/*
 * Builds a row of two counters with the same icon and an arrow between them, and exposes both
 * labels, so that a caller may write through Show or, as the dialogs do, keep the labels and set
 * them directly.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>An amount as it is now, and as it will be.</summary>
public sealed class BeforeAfter : Component
{
    public Label Before { get; private set; } = null!;

    public Label After { get; private set; } = null!;

    public static BeforeAfter Layout(string name, Icon icon) => Ui.Row(name, 20).As<BeforeAfter>(change =>
    [
        Ui.Counter("Before", icon, change.Before = Ui.Label("Amount"), 216),
        Ui.Sign("Arrow", Icon.Next, 32, Theme.Primary.Main),
        Ui.Counter("After", icon, change.After = Ui.Label("Amount"), 216),
    ]);

    public void Show(string before, string after) => (Before.Text, After.Text) = (before, after);

    public void Show(int before, int after) => Show($"{before}", $"{after}");
}
