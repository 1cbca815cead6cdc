namespace Vellica.Game.Live.Play.Glow;

/// <summary>A rainbow bar at the foot of the screen that jumps with every tap, with a heart for each level.</summary>
public sealed class GaugeView : Component
{
    private const float Width = 720;

    /// <summary>The gauge's states: this followed by the step shown, from 0 to the full gauge.</summary>
    private const string StepState = "GlowvaneChange_00 ";

    /// <summary>The state of the spent gauge, which further taps no longer pay for.</summary>
    private const string SpentState = "GlowvaneChange_00 25_0";

    private Animator _barAnim = null!;
    private NamedImage _fill = null!;
    private UiRect _spark = null!;
    private NamedImage _call = null!;

    /// <summary>The bar, whose animator shows each step of the gauge with a jump.</summary>
    public UiRect Bar { get; private set; } = null!;

    /// <summary>One heart for each level, shown while it is the level last reached; its empty socket stays on the bar.</summary>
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
                    Ui.Group("Sockets", [.. Enumerable.Range(1, levels).Select(level => Socket(level, levels))]),
                    Ui.Group(
                        "GaugeADD_08_16", [.. gauge.Marks = [.. MarkNames(levels).Select((mark, level) => Heart(mark, level + 1, levels))]]),
                    gauge._spark = Ui.Group("Spark", 0, 0, Burst.Layout("Burst", 200, 0.3f)).At(Anchor.Left).Hidden())
                .Animated(StepClip(0, 1)),
            gauge._call = HudKit.Art("Call", "Gauge_Call", 260, 100).CentredAt(Anchor.Left, -70, 84).Turned(10)
                .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 0.2f).Loop().Scale("", (0, 1.1f), (0.2f, 0.98f))),
            Ui.Group("GlowvainChangeScore",
                gauge.LevelScore = PointsPopup.Layout("200_300_1000").Animated(HudKit.Flash(0.9f)).Hidden(),
                gauge.BonusScore = PointsPopup.Layout("Above_1000", "ボーナス").At(Anchor.Centre, 0, 76)
                    .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.12f).Scale("", (0, 1.2f), (0.12f, 1))).Hidden()),
        ])
        .CentredAt(Anchor.Bottom, 0, 76).Popping().Hidden()
        .Set(static gauge => gauge._barAnim = gauge.Bar.Require<Animator>());

    /// <summary>Gives the bar a state for each step up to the full gauge, and one for the spent gauge.</summary>
    public void MakeSteps(int steps) =>
        _barAnim.Clips = [.. Enumerable.Range(0, steps + 1).Select(step => StepClip(step, steps)), StepClip(steps, steps, SpentState)];

    /// <summary>Shows a step: the bar jumps, filled up to it, and sparks at its end.</summary>
    /// <param name="step">From 0.</param>
    public void PlayStep(int step) => _barAnim.Play(StepState + step, 0);

    /// <summary>Tells the player that further taps earn nothing.</summary>
    public void PlaySpent() => _barAnim.Play(SpentState, 0);

    private static UiClip StepClip(int step, int steps, string? name = null)
    {
        var share = steps > 0 ? Math.Min(1, (float)step / steps) : 1;
        var clip = new UiClip(name ?? StepState + step, 0.14f)
            .Fill("Fill", (0, share)).MoveX("Spark", (0, share * Width)).Scale("", (0, 1.05f), (0.14f, 1, Ease.OutQuad));
        if (step > 0)
            clip.Event<GaugeView>(0, static gauge => gauge._spark.Replay());
        return name is null ? clip : clip.Event<GaugeView>(0, static gauge => gauge._call.SpriteName = "Gauge_Max");
    }

    /// <summary>Moves the level's score above its heart.</summary>
    /// <param name="level">From 1.</param>
    public void PlaceLevelScore(int level) =>
        LevelScore.Box.AnchoredPosition = new Vector2(Width * level / Marks.Length - Width / 2, 96);

    /// <summary>The marks of the levels, by the taps that reach them; a gauge of four has one more before its last.</summary>
    private static string[] MarkNames(int levels) => levels == 4
        ? ["GaugeADD_08", "GaugeADD_16", "GaugeADD_20", "GaugeADD_24_LOOP"]
        : new[] { "GaugeADD_08", "GaugeADD_16", "GaugeADD_24_LOOP" }[..levels];

    /// <summary>The empty heart that stands where a level's mark will light.</summary>
    private static UiRect Socket(int level, int levels)
    {
        var size = HeartSize(level);
        return Ui.Group("Socket", 0, 0, HudKit.Art("Socket", "Rhythm3rd_Target", size, size)).At(Anchor.Left, Width * level / levels);
    }

    /// <summary>A level's mark: the lit heart over its socket, hidden until the level is reached.</summary>
    private static UiRect Heart(string name, int level, int levels)
    {
        var size = HeartSize(level);
        return Ui.Group(name, 0, 0,
                Ui.Rays(size * 2.2f),
                HudKit.Art("Heart", $"Rhythm3rd_Button{(level == levels ? 4 : 2 - level % 2):00}", size, size),
                Burst.Layout("Burst", 340))
            .At(Anchor.Left, Width * level / levels)
            .Popping().Hidden();
    }

    private static float HeartSize(int level) => 84 + level * 14;
}
