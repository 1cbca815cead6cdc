namespace Vellica.Game.Live.Play.Theater;

/// <summary>The HUD of the illusions: a group of one, of two and of three buttons, and the verdict on a sequence.</summary>
public sealed class IllusionView : Component
{
    private static readonly Vector2[][] Places =
        [[new(0, -200)], [new(-400, -120), new(400, -120)], [new(-400, -60), new(400, -60), new(0, -200)]];

    private UiRect _groups = null!;
    private UiRect _result = null!;
    private NamedImage _verdict = null!;
    private UiRect _score = null!;

    public UiRect Guide { get; private set; } = null!;

    public static IllusionView Layout() => Ui.Group("TheaterIllusionAction").As<IllusionView>(static view =>
    [
        view._groups = Ui.Group("Buttons", [.. Places.Select(Group)]),
        view._result = Ui.Group("TheaterResult_Success_Pattern", 0, 0,
                view._verdict = HudKit.Art("Verdict", "Success01_F", 500, 110),
                view._score = Ui.Group("Score", 0, 0,
                    PointsPopup.Layout("Left_TextureNumber", "ランク＋").At(Anchor.Centre, -270, -80),
                    PointsPopup.Layout("Center_TextureNumber", "アピール").At(Anchor.Centre, 0, -80),
                    PointsPopup.Layout("Right_TextureNumber", "ランク＋").At(Anchor.Centre, 270, -80)))
            .At(Anchor.Bottom, 0, 130).Animated(HudKit.Flash(1.6f)).Hidden(),
        view.Guide = HudKit.Guide("GuideTxt", "Guide_Illusion", "ぜんぶ タップで だいせいこう！"),
    ]);

    public HudButton ButtonOf(int buttonsInSequence, int button) =>
        _groups.Owner.Children[buttonsInSequence - 1].Children[button].Require<HudButton>();

    /// <param name="verdict">A failure shows no points.</param>
    /// <param name="points">What the buttons have earned.</param>
    /// <param name="rankBonuses">What each member of the turn's rank adds: one for the leader's turn, else two.</param>
    public void ShowResult(BONUS_RESULT verdict, int points, int[] rankBonuses)
    {
        _verdict.SpriteName = $"Success{(int)verdict + 1:00}_F";
        _result.Replay();
        _score.Show(verdict != BONUS_RESULT.SUCCESS_N);
        // The duos' points stand between their two bonuses; the leader's stand first, with her bonus after them.
        var shown = rankBonuses.Length == 1
            ? [("Left_TextureNumber", "アピール", points), ("Right_TextureNumber", "ランク＋", rankBonuses[0])]
            : new (string Node, string Caption, int Value)[]
            {
                ("Center_TextureNumber", "アピール", points), ("Left_TextureNumber", "ランク＋", rankBonuses[0]),
                ("Right_TextureNumber", "ランク＋", rankBonuses[1]),
            };
        foreach (var number in _score.Owner.Children)
            number.SetActive(false);
        foreach (var (node, caption, value) in shown)
        {
            var popup = _score.Owner.Require(node);
            popup.SetActive(true);
            popup.Require("Caption").Require<Label>().Text = caption;
            popup.Require<PointsPopup>().Pop(value);
        }
    }

    private static UiRect Group(Vector2[] places) => Ui.Group($"{places.Length:00}",
    [
        .. places.Select((place, button) =>
            HudButton.Layout($"{button + 1:00}", "IL_ButtonAction03_button01", 164).At(Anchor.Centre, place.X, place.Y)),
    ]);
}
