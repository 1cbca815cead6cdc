namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The bar that fills as a shoot's time passes.</summary>
public sealed class SnaproundTimerGauge : Component
{
    private Slider Gauge = null!;

    public float GaugeRate => Gauge.Value;

    public static SnaproundTimerGauge Layout() => Ui.Group("TimerGauge", 640, 56).As<SnaproundTimerGauge>(timer =>
    [
        timer.Gauge = Ui.Gauge("Gauge", 592, Tone.Pink).At(Anchor.Right),
        Ui.Icon("Clock", Icon.Clock, 64).At(Anchor.Left),
    ]);

    public void SetRate(float rate) => Gauge.Value = Math.Clamp(rate, 0, 1);
}
