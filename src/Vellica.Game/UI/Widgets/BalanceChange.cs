namespace Vellica.Game.UI.Widgets;

/// <summary>A balance before and after a purchase.</summary>
public sealed class BalanceChange : Component
{
    private Image _before = null!;
    private Image _after = null!;

    public static BalanceChange Layout(string kind) => Ui.Row(kind, 24).As<BalanceChange>(change =>
    [
        Ui.Chip("Kind", kind),
        change._before = Counter("Before"),
        Ui.Icon("Arrow", Icon.Next, 44),
        change._after = Counter("After"),
    ]);

    /// <summary>The number on the counter before the arrow.</summary>
    public Label BeforeText => AmountOf(_before);

    /// <summary>The number on the counter after the arrow.</summary>
    public Label AfterText => AmountOf(_after);

    /// <summary>A counter of gold, until <see cref="Fill"/> gives it another icon.</summary>
    public static Image Counter(string name) => Ui.Counter(name, Icon.Coin, Ui.Label("Amount"), 224);

    public static void Fill(Image counter, long amount, Sprite? icon)
    {
        var label = AmountOf(counter);
        label.Text = GlobalDefine.GetNumberString(amount);
        label.Color = amount < 0 ? Theme.Warning.Color : Theme.Ink;
        if (icon is not null)
            counter.Owner.Require("Icon").Require<Image>().Fitted().Sprite = icon;
    }

    public void Show(long before, long after, Sprite? icon = null)
    {
        Fill(_before, before, icon);
        Fill(_after, after, icon);
    }

    private static Label AmountOf(Image counter) => counter.Owner.Require("Amount").Require<Label>();
}
