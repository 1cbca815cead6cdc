namespace Vellica.Game.Live.Play.Glow;

/// <summary>A rainbow bar at the foot of the screen that jumps with every tap, with a heart for each level.</summary>
public sealed class GaugeView : Component
{
    private const float Width = 720;
    private NamedImage _fill = null!;
    private UiRect _spark = null!;
    private NamedImage _call = null!;

    /// <summary>The bar, whose animator jumps at every step.</summary>
    public UiRect Bar { get; private set; } = null!;

    /// <summary>One heart for each level, lit once it is reached.</summary>
    public UiRect[] Marks { get; private set; } = [];

    /// <summary>What the last level reached has earned.</summary>
    public PointsPopup LevelScore { get; private set; } = null!;

    /// <summary>What the taps beyond the last level have earned.</summary>
    public PointsPopup BonusScore { get; private set; } = null!;

    public static GaugeView Layout(string name, int levels = 3) => Ui.Group(name, Width, 64).As<GaugeView>(gauge =>
        [
            gauge.Bar = Ui.Group("Bar",
                    HudKit.Art("Track", "Gauge_Track", Width + 40, 96),
                    gauge._fill = HudKit.Art("Fill", "Gauge_Fill", Width, 48)
                        .Set(static fill => (fill.Fill, fill.FillAmount) = (ImageFill.FromLeft, 0)),
                    Ui.Group(
                        "GaugeADD_08_16", [.. gauge.Marks = [.. Enumerable.Range(1, levels).Select(level => Heart(level, levels))]]),
                    gauge._spark = Ui.Group("Spark", 0, 0, Burst.Layout("Burst", 200, 0.3f)).At(Anchor.Left).Hidden())
                .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.14f).Scale("", (0, 1.05f), (0.14f, 1, Ease.OutQuad))),
            gauge._call = HudKit.Art("Call", "Gauge_Call", 260, 100).CentredAt(Anchor.Left, -70, 84).Turned(10)
                .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 0.2f).Loop().Scale("", (0, 1.1f), (0.2f, 0.98f))),
            gauge.LevelScore = PointsPopup.Layout("200_300_1000").Animated(HudKit.Flash(0.9f)).Hidden(),
            gauge.BonusScore = PointsPopup.Layout("Above_1000", "ボーナス").At(Anchor.Centre, 0, 76)
                .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.12f).Scale("", (0, 1.2f), (0.12f, 1))).Hidden(),
        ])
        .CentredAt(Anchor.Bottom, 0, 76).Popping().Hidden();

    /// <summary>Fills the bar to a step and sparks at its end.</summary>
    /// <param name="step">From 0.</param>
    /// <param name="steps">The step of the full gauge.</param>
    public void Fill(int step, int steps)
    {
        _fill.FillAmount = steps > 0 ? Math.Min(1, (float)step / steps) : 1;
        _spark.AnchoredPosition = new Vector2(_fill.FillAmount * Width, 0);
        _spark.Replay();
    }

    /// <summary>Moves the level's score above its heart.</summary>
    /// <param name="level">From 1.</param>
    public void PlaceLevelScore(int level) =>
        LevelScore.Box.AnchoredPosition = new Vector2(Width * level / Marks.Length - Width / 2, 96);

    /// <summary>Tells the player that further taps earn nothing.</summary>
    public void ShowSpent() => _call.SpriteName = "Gauge_Max";

    private static UiRect Heart(int level, int levels)
    {
        var size = 84 + level * 14;
        return Ui.Group($"GaugeADD_{level}", 0, 0,
                HudKit.Art("Socket", "Rhythm3rd_Target", size, size),
                Ui.Group("Lit", 0, 0,
                        Ui.Rays(size * 2.2f),
                        HudKit.Art("Heart", $"Rhythm3rd_Button{(level == levels ? 4 : 2 - level % 2):00}", size, size),
                        Burst.Layout("Burst", 340))
                    .Popping().Hidden())
            .At(Anchor.Left, Width * level / levels);
    }
}
