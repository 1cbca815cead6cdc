namespace Vellica.Game.Live.Play.Glow;

/// <summary>A rainbow bar at the foot of the screen that jumps with every tap, with a heart for each level.</summary>
public sealed class GaugeView : Component
{
    private const float Width = 720;
    private UiRect _bar = null!;
    private NamedImage _fill = null!;
    private UiRect _spark = null!;
    private UiRect[] _hearts = [];
    private NamedImage _call = null!;
    private PointsPopup _levelScore = null!;
    private PointsPopup _bonusScore = null!;

    public static GaugeView Layout(string name, int levels = 3) => Ui.Group(name, Width, 64).As<GaugeView>(gauge =>
        [
            gauge._bar = Ui.Group("Bar",
                    HudKit.Art("Track", "Gauge_Track", Width + 40, 96),
                    gauge._fill = HudKit.Art("Fill", "Gauge_Fill", Width, 48)
                        .Set(static fill => (fill.Fill, fill.FillAmount) = (ImageFill.FromLeft, 0)),
                    Ui.Group(
                        "Levels", [.. gauge._hearts = [.. Enumerable.Range(1, levels).Select(level => Heart(level, levels))]]),
                    gauge._spark = Ui.Group("Spark", 0, 0, Burst.Layout("Burst", 200, 0.3f)).At(Anchor.Left).Hidden())
                .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.14f).Scale("", (0, 1.05f), (0.14f, 1, Ease.OutQuad))),
            gauge._call = HudKit.Art("Call", "Gauge_Call", 260, 100).CentredAt(Anchor.Left, -70, 84).Turned(10)
                .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 0.2f).Loop().Scale("", (0, 1.1f), (0.2f, 0.98f))),
            gauge._levelScore = PointsPopup.Layout("200_300_1000").Animated(HudKit.Flash(0.9f)).Hidden(),
            gauge._bonusScore = PointsPopup.Layout("Above_1000", "ボーナス").At(Anchor.Centre, 0, 76)
                .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.12f).Scale("", (0, 1.2f), (0.12f, 1))).Hidden(),
        ])
        .CentredAt(Anchor.Bottom, 0, 76).Popping().Hidden();

    public void Fill(TapGauge gauge)
    {
        _fill.FillAmount = (float)gauge.Count / gauge.Max;
        _spark.AnchoredPosition = new Vector2(_fill.FillAmount * Width, 0);
        _spark.Replay();
        _bar.Require<Animator>().Restart();
        if (gauge.IsSpent)
            _call.SpriteName = "Gauge_Max";
    }

    /// <param name="level">From 1.</param>
    /// <param name="points">What it has earned.</param>
    public void ShowLevel(int level, int points)
    {
        _hearts[level - 1].Owner.Require("Lit").SetActive(true);
        _levelScore.Box.AnchoredPosition = new Vector2(Width * level / _hearts.Length - Width / 2, 96);
        _levelScore.Pop(points);
    }

    public void ShowBonus(int points) => _bonusScore.Pop(points);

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
