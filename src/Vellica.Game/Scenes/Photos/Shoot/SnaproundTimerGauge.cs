namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The bar that fills as a shoot's time passes.</summary>
public sealed class SnaproundTimerGauge : Component
{
    private const float BarWidth = 592;

    private Slider Gauge = null!;

    // The length of the full bar, in layout units.
    private float WidgetWidth = BarWidth;

    public float GaugeRate { get; private set; }

    public static SnaproundTimerGauge Layout() => Ui.Group("TimerGauge", 640, 56).As<SnaproundTimerGauge>(timer =>
    [
        timer.Gauge = Ui.Gauge("Gauge", BarWidth, Tone.Pink).At(Anchor.Right),
        Ui.Icon("Clock", Icon.Clock, 64).At(Anchor.Left),
    ]);

    public void SetRate(float rate)
    {
        GaugeRate = Math.Clamp(rate, 0, 1);
        GaugeUpdate(GaugeRate);
    }

    /// <summary>The bar grows in whole units.</summary>
    public void GaugeUpdate(float rate) => Gauge.Value = MathF.Truncate(WidgetWidth * rate) / WidgetWidth;
}
