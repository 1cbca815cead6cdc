namespace Vellica.Game.Live.Play.Glow;

/// <summary>The HUD of the glow change: a count-in and the gauge.</summary>
public sealed class LightupdateView : Component
{
    private const float BeatSeconds = 0.5f;

    public GaugeView Gauge { get; private set; } = null!;

    public UiRect ChangeGuide { get; private set; } = null!;

    public UiRect TimeGuide { get; private set; } = null!;

    public static LightupdateView Layout() => Ui.Group("LightupdateAction").As<LightupdateView>(static view =>
    [
        view.Gauge = GaugeView.Layout("GlowvaneChange_Gauge"),
        view.ChangeGuide = CountIn("GuideCount_GlowvaneChange", "Guide_GlowChange"),
        view.TimeGuide = CountIn("GuideCount_GlowvaneTime", "Guide_GlowTime"),
    ]);

    /// <summary>A banner, and three, two, one over a second and a half.</summary>
    /// <param name="height">Where the numbers stand above the foot of the screen: higher where the gauge is already shown.</param>
    public static UiRect CountIn(string name, string title, float height = 150) => Ui.Group(name,
        HudKit.Guide("Banner", title, "たくさん タップして ひからせよう！").Set(static banner => banner.Show(true)),
        Count(3, height), Count(2, height), Count(1, height)).Hidden();

    private static NamedImage Count(int number, float height)
    {
        var start = (3 - number) * BeatSeconds;
        return HudKit.Art($"{number}", $"Count_{number}", 190, 190).CentredAt(Anchor.Bottom, 0, height)
            .Animated(new UiClip(nameof(HUD_ANIM.IN), start + BeatSeconds)
                .Scale("", (start, 1.8f), (start + 0.2f, 1, Ease.OutBack))
                .Alpha("", (start, 0), (start + 0.06f, 1), (start + BeatSeconds - 0.1f, 1), (start + BeatSeconds, 0)));
    }
}
