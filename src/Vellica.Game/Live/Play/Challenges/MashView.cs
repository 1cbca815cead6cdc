/*
 * Layout builds the whole HUD as one group and stores its three pieces in the properties, which
 * are null until its callback has run; the total starts hidden, so the holder of the view has to
 * show it.
 */
namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The HUD of a mashing part: a count-in, the gauge and the total.</summary>
public sealed class MashView : Component
{
    public GaugeView Gauge { get; private set; } = null!;

    public UiRect Guide { get; private set; } = null!;

    public PointsPopup Total { get; private set; } = null!;

    public static MashView Layout(string name, string title, int levels) => Ui.Group(name).As<MashView>(view =>
    [
        view.Guide = LightupdateView.CountIn("GuideCount_GlowvaneTime", title, height: 260),
        view.Gauge = GaugeView.Layout("GlowvaneChange_Gauge", levels),
        view.Total = PointsPopup.Layout("TotalScore", "トータル").CentredAt(Anchor.Bottom, 0, 90).Popping().Hidden(),
    ]);
}
