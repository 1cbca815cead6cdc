/*
 * Offers three grades by index, 0 for normal, 1 for silver and 2 for gold, and uses that index for
 * ranks and costs alike. Layout builds the cards and binds their taps, but Open has to supply the
 * ranks and the callback before a tap can give a result. A tap ends in OnClick_Difficulty, which
 * passes the rank on through Finish, while the close button only calls Close.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Offers the three grades of promise, each with its reward and its cost in tickets.</summary>
public sealed class PromiseRankMenu : FormDialog
{
    private Button _NormalButton = null!;
    private Label _NormalTicketNum = null!;
    private Button _SilverButton = null!;
    private Label _SilverTicketNum = null!;
    private Button _GoldButton = null!;
    private Label _GoldTicketNum = null!;
    /// <summary>
    /// Empty until Open fills it, in the order normal, silver, gold.
    /// </summary>
    private PromiseRank[] _ranks = [];
    private Action<PromiseRank>? _onSubmit;

    public static PromiseRankMenu Layout() => Build<PromiseRankMenu>("ランクをえらぼう", 1072, 512, menu =>
    [
        Ui.Row("Grades", 20,
            menu._NormalButton = Grade(PromiseTier.Normal, "ノーマル", Tone.Sky, out menu._NormalTicketNum)
                .OnClick(menu, static m => m.OnClick_DifficultyNomal()),
            menu._SilverButton = Grade(PromiseTier.Silver, "シルバー", Tone.Silver, out menu._SilverTicketNum)
                .OnClick(menu, static m => m.OnClick_DifficultySilver()),
            menu._GoldButton = Grade(PromiseTier.Gold, "ゴールド", Tone.Gold, out menu._GoldTicketNum)
                .OnClick(menu, static m => m.OnClick_DifficultyGold())).At(Anchor.Centre, 0, -12),
        Ui.Close().Cmn(SE.BACK).OnClick(menu, static m => m.OnClickCreatePromise_CloseMenu()),
    ]);

    public void ShowCosts(int normal, int silver, int gold) =>
        (_NormalTicketNum.Text, _SilverTicketNum.Text, _GoldTicketNum.Text) = ($"{normal}", $"{silver}", $"{gold}");

    /// <param name="ranks">The rank of each grade, normal first.</param>
    /// <param name="costs">The tickets that each of them costs.</param>
    public void Open(PromiseRank[] ranks, int[] costs, int tickets, Action<PromiseRank> onSubmit, Action onClose)
    {
        (_ranks, _onSubmit) = (ranks, onSubmit);
        // Both arrays need three entries: a short costs array throws here, a short ranks array
        // only when the missing grade is tapped. Having exactly the cost is enough, so 5 tickets
        // against costs of 1, 5 and 10 leave normal and silver open and gold shut.
        ShowCosts(costs[0], costs[1], costs[2]);
        (_NormalButton.Interactable, _SilverButton.Interactable, _GoldButton.Interactable) =
            (tickets >= costs[0], tickets >= costs[1], tickets >= costs[2]);
        Show(onClose);
    }

    private static Button Grade(PromiseTier tier, string name, Tone tone, out Label cost) =>
        Ui.Card(tier.ToString(), 320, 392, tone).With(
            Ui.Rays(280, Theme.Plain).At(Anchor.Centre, 0, 36),
            Ui.Label("Name", name, Theme.Lettering(tone, 40)).At(Anchor.Top, 0, -16),
            Ui.Icon("Icon", tier.RewardIcon, 152).At(Anchor.Centre, 0, 36),
            Ui.Label("Reward", tier.Reward, Theme.Strong with { Size = 22, Wrap = false }).Sized(296, 36)
                .At(Anchor.Bottom, 0, 96),
            Ui.Counter("Cost", Icon.Ticket, cost = Ui.Label("Amount"), 144).At(Anchor.Bottom, 0, 24))
            .Tappable().Cmn(SE.OK);

    private void OnClick_DifficultyNomal() => OnClick_Difficulty(0);

    private void OnClick_DifficultySilver() => OnClick_Difficulty(1);

    private void OnClick_DifficultyGold() => OnClick_Difficulty(2);

    /// <summary>
    /// The lambda reads the callback and the rank when Finish runs it, not at the moment of the
    /// tap.
    /// </summary>
    private void OnClick_Difficulty(int grade) => Finish(() => _onSubmit?.Invoke(_ranks[grade]));

    private void OnClickCreatePromise_CloseMenu() => Close();
}
