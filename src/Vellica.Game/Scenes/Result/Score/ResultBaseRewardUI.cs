/*
 * Holds one panel with two faces: the score, which grows as bonuses are added, and then the likes
 * and silver. StartAnim resets the total and shows the first face, AddPoint raises it, and
 * ChangeScore swaps to the second. Layout fills the label and group fields that the other methods
 * write to, so it must have run before them.
 */
namespace Vellica.Game.Scenes.Result.Score;

/// <summary>The panel that shows the score, and later the likes and silver that it has turned into.</summary>
public sealed class ResultBaseRewardUI : BaseBehaviour
{
    // The likes' digits are each as wide as the next, so the badge can stand just after the last of them. The badge goes
    // into the likes' group, whose left the count stands 104 from, 18 below its middle.
    private const int BonusInfoOffsetXParOneDigit = 31;
    /// <summary>
    /// The count starts at 104 and is 160 wide; 8 more leaves the same gap as the base offset,
    /// giving 272.
    /// </summary>
    private const int BonusInfoOffsetXMax = 104 + 168;
    /// <summary>
    /// Each digit adds 31 to this start, so a count of 250 puts the badge at 112 + 93 = 205.
    /// </summary>
    private static readonly Vector2 BonusInfoBaseOffset = new(104 + 8, -18);

    private Label NicknameLabel = null!;
    private SceneObject ScoreObjGroup = null!;
    private Label ScoreCountLabel = null!;
    private SceneObject IineObjGroup = null!;
    private Label IineCountLabel = null!;
    /// <summary>
    /// A template only: ShowBeside clones it, and it is not among the panel's children in Layout.
    /// </summary>
    private EventCoordinateBonusInfo CoordinateBonusInfo = null!;
    private SceneObject DollarObjGroup = null!;
    private Label DollarCountLabel = null!;

    public int TotalScore { get; private set; }

    public static ResultBaseRewardUI Layout() => Ui.Window("BaseReward", "", 664, 144).Popping().As<ResultBaseRewardUI>(panel =>
    {
        var amount = Theme.Lettering(Theme.Primary, 48) with { Align = Anchor.Left };
        panel.CoordinateBonusInfo = EventCoordinateBonusInfo.Layout();
        return
        [
            panel.NicknameLabel = Ui.Label("Nickname", Theme.StrongLeft with { Size = 24 }).Verbatim().Sized(320, 32)
                .At(Anchor.TopLeft, 40, -20),
            Ui.Group("Score",
                Ui.Icon("Icon", Icon.Trophy, 64).At(Anchor.Left, 32, -18),
                Ui.Label("Title", "スコア", Theme.Heading).At(Anchor.Left, 104, -18),
                panel.ScoreCountLabel = Ui.Label("ScoreCount", amount with { Size = 76, Align = Anchor.Right })
                    .Sized(400, 104).At(Anchor.Right, -40, -4)).Keep(out panel.ScoreObjGroup),
            Ui.Group("Likes",
                Ui.Icon("Icon", Icon.Heart, 64).At(Anchor.Left, 32, -18),
                panel.IineCountLabel = Ui.Label("LikesCount", amount).Sized(160, 68).At(Anchor.Left, 104, -18))
                .Keep(out panel.IineObjGroup),
            Ui.Group("Silver",
                Ui.Icon("Icon", Icon.SilverCoin, 64).At(Anchor.Left, 400, -18),
                panel.DollarCountLabel =
                    Ui.Label("SilverCount", Theme.Lettering(Theme.Accent, 48) with { Align = Anchor.Left })
                    .Sized(160, 68).At(Anchor.Left, 472, -18)).Keep(out panel.DollarObjGroup),
        ];
    });

    public void SetResultStatus() => Off();

    public void StartAnim(string nickname, int score)
    {
        (NicknameLabel.Text, TotalScore) = (nickname, 0);
        Show(isScore: true);
        AddPoint(score);
    }

    /// <summary>
    /// The total is raised before it is printed, so 300 points on 1200 show 1500.
    /// </summary>
    public void AddPoint(int points) => ScoreCountLabel.Text = $"{TotalScore += points}";

    public void ChangeScore(int likes, int silver, int eventBonus)
    {
        Show(isScore: false);
        (IineCountLabel.Text, DollarCountLabel.Text) = ($"{likes}", $"{silver}");
        // Reads the size at which the label is shown, so the likes must be written first. A bonus
        // below 1 adds no badge, and any other adds a new copy to the likes' group.
        CoordinateBonusInfo.ShowBeside(
            IineCountLabel, likes, eventBonus, BonusInfoBaseOffset, BonusInfoOffsetXParOneDigit, BonusInfoOffsetXMax, IineObjGroup);
    }

    private void Show(bool isScore)
    {
        On();
        ScoreObjGroup.SetActive(isScore);
        IineObjGroup.SetActive(!isScore);
        DollarObjGroup.SetActive(!isScore);
    }
}
