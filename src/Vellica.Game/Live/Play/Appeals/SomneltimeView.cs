namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The HUD of the special appeal: a button and its points for each member, and the appeal's title.</summary>
public sealed class SomneltimeView : Component
{
    private UiRect _buttons = null!;
    private UiRect _scores = null!;

    public NamedImage somnelNameUI { get; private set; } = null!;

    public UiRect Guide { get; private set; } = null!;

    /// <summary>The appeal has a title of its own to show.</summary>
    public bool HasSomnelName => somnelNameUI.Sprite is not null;

    public static SomneltimeView Layout() => Ui.Group("SomneltimeAction").As<SomneltimeView>(static view =>
    [
        view._buttons = Ui.Group("SomneltimeAction", Button("01"), Button("02"), Button("03")),
        view._scores = Ui.Group("SuccessScore", Points("01"), Points("02"), Points("03")),
        view.somnelNameUI = HudKit.Art("DramorphName", "", 640, 128).CentredAt(Anchor.Top, 0, -76)
            .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.4f).Scale("", (0, 2.2f), (0.4f, 1, Ease.OutBack))
                .Alpha("", (0, 0), (0.15f, 1)))
            .Hidden(),
        view.Guide = HudKit.Guide("DraimorphGuide", "Guide_Special", "リングが かさなったら タップ！"),
    ]);

    /// <summary>Puts a row's button where the row says, with its points beneath it.</summary>
    /// <exception cref="InvalidDataException">The row names a button that does not exist.</exception>
    public HudButton Place(int index, SomneltimeActionDataStruct row)
    {
        var button = _buttons.Owner.Find($"{row.member_index + 1:00}")
            ?? throw new InvalidDataException($"The special appeal has no button for member {row.member_index}.");
        button.Box.AnchoredPosition = new Vector2(row.draw_pos_x, row.draw_pos_y);
        ScoreUI(index).Box.AnchoredPosition = new Vector2(row.draw_pos_x, row.draw_pos_y - 20);
        return button.Require<HudButton>();
    }

    public void SetupSomnelName(int appeal)
    {
        somnelNameUI.SpriteName = $"DramorphName_{appeal:000}a";
        if (somnelNameUI.Sprite is null)
            Log.Info($"DramorphName/{appeal:000}a Obj No Find!");
    }

    /// <summary>Shows a button's points and the rank bonus of its member beneath it.</summary>
    public static void ShowScore(SceneObject score, int points, int rankBonus)
    {
        score.Require("Score_L").Require<PointsPopup>().Pop(points);
        score.Require("Score_R").Require<PointsPopup>().Pop(rankBonus);
        score.Box.Replay();
    }

    /// <summary>The points of a button, which show beneath it once it is hit.</summary>
    public SceneObject ScoreUI(int index) => _scores.Owner.Children[index];

    private static HudButton Button(string name) => HudButton.Layout(name, "IL_ButtonAction03_button01", 164);

    private static UiRect Points(string name) => Ui.Group(name, 0, 0,
            PointsPopup.Layout("Score_L", "アピール"),
            PointsPopup.Layout("Score_R", "ランク＋").At(Anchor.Centre, 0, -58))
        .Animated(HudKit.Flash(0.95f)).Hidden();
}
