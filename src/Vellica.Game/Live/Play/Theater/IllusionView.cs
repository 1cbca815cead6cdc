namespace Vellica.Game.Live.Play.Theater;

/// <summary>The HUD of the illusions: a group of one, of two and of three buttons, and the verdict on a sequence.</summary>
public sealed class IllusionView : Component
{
    private static readonly Vector2[][] Places =
        [[new(0, -200)], [new(-400, -120), new(400, -120)], [new(-400, -60), new(400, -60), new(0, -200)]];

    private UiRect _groups = null!;
    private UiRect _result = null!;
    private NamedImage _verdict = null!;
    private PointsPopup _points = null!;
    private PointsPopup _bonus = null!;

    public UiRect Guide { get; private set; } = null!;

    public static IllusionView Layout() => Ui.Group("TheaterIllusionAction").As<IllusionView>(static view =>
    [
        view._groups = Ui.Group("Buttons", [.. Places.Select(Group)]),
        view._result = Ui.Group("TheaterResult_Success_Pattern", 0, 0,
                view._verdict = HudKit.Art("Verdict", "Success01_F", 500, 110),
                view._points = PointsPopup.Layout("Score", "アピール").At(Anchor.Centre, -130, -80),
                view._bonus = PointsPopup.Layout("RankBonus", "ランク＋").At(Anchor.Centre, 130, -80))
            .At(Anchor.Bottom, 0, 130).Animated(HudKit.Flash(1.6f)).Hidden(),
        view.Guide = HudKit.Guide("GuideTxt", "Guide_Illusion", "ぜんぶ タップで だいせいこう！"),
    ]);

    public HudButton ButtonOf(int buttonsInSequence, int button) =>
        _groups.Owner.Children[buttonsInSequence - 1].Children[button].Require<HudButton>();

    /// <param name="verdict">A failure shows no points.</param>
    /// <param name="points">What the buttons have earned.</param>
    /// <param name="rankBonus">What the members' ranks add.</param>
    public void ShowResult(BONUS_RESULT verdict, int points, int rankBonus)
    {
        _verdict.SpriteName = $"Success{(int)verdict + 1:00}_F";
        _points.Pop(points);
        _bonus.Pop(rankBonus);
        _result.Replay();
        _points.Show(verdict != BONUS_RESULT.SUCCESS_N);
        _bonus.Show(verdict != BONUS_RESULT.SUCCESS_N);
    }

    private static UiRect Group(Vector2[] places) => Ui.Group($"{places.Length:00}",
    [
        .. places.Select((place, button) =>
            HudButton.Layout($"{button + 1:00}", "IL_ButtonAction03_button01", 164).At(Anchor.Centre, place.X, place.Y)),
    ]);
}
