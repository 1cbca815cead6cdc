namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Offers the three grades of promise, each with its reward and its cost in tickets.</summary>
public sealed class PromiseRankMenu : FormDialog
{
    private readonly List<(PromiseTier Tier, Button Button, Label Cost)> _grades = [];
    private Action<PromiseTier>? _onSubmit;

    public static PromiseRankMenu Layout() => Build<PromiseRankMenu>("ランクをえらぼう", 1072, 512, menu =>
    [
        Ui.Row("Grades", 20,
            menu.Grade(PromiseTier.Normal, "ノーマル", Tone.Sky),
            menu.Grade(PromiseTier.Silver, "シルバー", Tone.Silver),
            menu.Grade(PromiseTier.Gold, "ゴールド", Tone.Gold)).At(Anchor.Centre, 0, -12),
        menu.CloseButton(),
    ]);

    public void Open(JoinChoice members, int tickets, Action<PromiseTier> onSubmit, Action onClose)
    {
        _onSubmit = onSubmit;
        foreach (var (tier, button, label) in _grades)
        {
            var cost = members.CostOf(tier);
            (label.Text, button.Interactable) = ($"{cost}", tickets >= cost);
        }

        Show(onClose);
    }

    private Button Grade(PromiseTier tier, string name, Tone tone)
    {
        var cost = Ui.Label("Amount");
        var button = Ui.Card(tier.ToString(), 320, 392, tone).With(
            Ui.Rays(280, Theme.Plain).At(Anchor.Centre, 0, 36),
            Ui.Label("Name", name, Theme.Lettering(tone, 40)).At(Anchor.Top, 0, -16),
            Ui.Icon("Icon", tier.RewardIcon, 152).At(Anchor.Centre, 0, 36),
            Ui.Label("Reward", tier.Reward, Theme.Strong with { Size = 22, Wrap = false }).Sized(296, 36)
                .At(Anchor.Bottom, 0, 96),
            Ui.Counter("Cost", Icon.Ticket, cost, 144).At(Anchor.Bottom, 0, 24))
            .Tappable().Cmn(SE.OK).OnClick(this, menu => menu.Finish(() => menu._onSubmit?.Invoke(tier)));
        _grades.Add((tier, button, cost));
        return button;
    }
}
