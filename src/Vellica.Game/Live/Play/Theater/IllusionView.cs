namespace Vellica.Game.Live.Play.Theater;

/// <summary>
/// The HUD of the illusions: a group of one, of two and of three buttons, and for each size of sequence a result display
/// with one pattern for each grade of <see cref="BONUS_RESULT"/>.
/// </summary>
public sealed class IllusionView : Component
{
    private static readonly Vector2[][] Places =
        [[new(0, -200)], [new(-400, -120), new(400, -120)], [new(-400, -60), new(400, -60), new(0, -200)]];

    private static readonly int Patterns = Enum.GetValues<BONUS_RESULT>().Length;

    private UiRect _groups = null!;

    /// <summary>The result displays, for sequences of one, two and three buttons.</summary>
    public UiRect[] Results { get; private set; } = [];

    public UiRect Guide { get; private set; } = null!;

    public static IllusionView Layout() => Ui.Group("TheaterIllusionAction").As<IllusionView>(static view =>
    [
        view._groups = Ui.Group("Buttons", [.. Places.Select(Group)]),
        Ui.Group("TheaterResult_Success_Pattern",
        [
            .. view.Results = [.. Enumerable.Range(1, Places.Length).Select(Result)],
        ]),
        view.Guide = HudKit.Guide("GuideTxt", "Guide_Illusion", "ぜんぶ タップで だいせいこう！"),
    ]);

    public HudButton ButtonOf(int buttonsInSequence, int button) =>
        _groups.Owner.Children[buttonsInSequence - 1].Children[button].Require<HudButton>();

    /// <param name="buttons">The size of the sequence, 1 to 3.</param>
    /// <param name="verdict">A failure shows no points.</param>
    /// <param name="points">What the buttons have earned.</param>
    /// <param name="rankBonuses">What each member of the turn's rank adds: one for the leader's turn, else two.</param>
    public void ShowResult(int buttons, BONUS_RESULT verdict, int points, int[] rankBonuses)
    {
        var display = Results[buttons - 1].Owner;
        display.SetActive(true);
        foreach (var pattern in display.Children)
            pattern.SetActive(false);
        var shown = display.Children[(int)verdict];
        shown.Require<UiRect>().Replay();
        if (verdict == BONUS_RESULT.SUCCESS_N)
            return;

        // The duos' points stand between their two bonuses; the leader's stand first, with her bonus after them.
        var score = shown.Require("Score");
        if (rankBonuses.Length == 1)
        {
            Pop(score, "Left_TextureNumber", points);
            Pop(score, "Right_TextureNumber", rankBonuses[0]);
        }
        else
        {
            Pop(score, "Center_TextureNumber", points);
            Pop(score, "Left_TextureNumber", rankBonuses[0]);
            Pop(score, "Right_TextureNumber", rankBonuses[1]);
        }
    }

    private static void Pop(SceneObject score, string node, int value) => score.Require(node).Require<PointsPopup>().Pop(value);

    private static UiRect Group(Vector2[] places) => Ui.Group($"{places.Length:00}",
    [
        .. places.Select((place, button) =>
            HudButton.Layout($"{button + 1:00}", "IL_ButtonAction03_button01", 164).At(Anchor.Centre, place.X, place.Y)),
    ]);

    private static UiRect Result(int buttons) => Ui.Group($"{buttons:00}", 0, 0,
        [.. Enumerable.Range(0, Patterns).Select(pattern => Pattern(pattern, buttons))]).At(Anchor.Bottom, 0, 130).Hidden();

    // A pattern's verdict, and under every pattern but the failure's the points: the leader's sequence shows what her
    // buttons earned and her bonus, a duo's shows theirs between the two members' bonuses.
    private static UiRect Pattern(int pattern, int buttons)
    {
        var verdict = HudKit.Art("Verdict", $"Success{pattern + 1:00}_F", 500, 110);
        UiNode[] numbers = buttons == Places.Length
            ? [Number("Left_TextureNumber", "アピール", -270), Number("Right_TextureNumber", "ランク＋", 270)]
            : [Number("Left_TextureNumber", "ランク＋", -270), Number("Center_TextureNumber", "アピール", 0), Number("Right_TextureNumber", "ランク＋", 270)];
        UiNode[] children = pattern == (int)BONUS_RESULT.SUCCESS_N ? [verdict] : [verdict, Ui.Group("Score", 0, 0, [.. numbers])];
        return Ui.Group($"{pattern:00}", 0, 0, [.. children]).Animated(HudKit.Flash(1.6f)).Hidden();
    }

    private static PointsPopup Number(string name, string caption, float x) => PointsPopup.Layout(name, caption).At(Anchor.Centre, x, -80);
}
