using R3;

namespace Vellica.DevTools.LiveViewers;

// The debug buttons' states, which the viewer holds for whoever observes them: the live runs, and its stage, shadows and
// screen effects stay, whatever they hold.
public sealed partial class TavoroViewer
{
    public ReactiveProperty<bool> Pause { get; } = new();

    public ReactiveProperty<bool> StageVisibleState { get; } = new();

    public ReactiveProperty<bool> ShadowState { get; } = new();

    public ReactiveProperty<bool> PostEffectState { get; } = new();

    public ReactiveProperty<int> EffectPlayId { get; } = new(-1);

    /// <summary>A single frame's step was asked for while paused.</summary>
    public bool IsPauseForward { get; private set; }

    public void SubscribePause(Observable<bool> states) => Mirror(states, Pause);

    public void SubscribeSingleFrameStep(Observable<bool> steps) =>
        steps.Where(_ => Pause.Value).Subscribe(step => IsPauseForward = step).TieTo(this);

    public void SubscribeShadow(Observable<bool> states) => Mirror(states, ShadowState);

    public void SubscribeStageVisible(Observable<bool> states) => Mirror(states, StageVisibleState);

    public void SubscribePostEffect(Observable<bool> states) => Mirror(states, PostEffectState);

    /// <summary>The camera button's states, which the live has no use for: its shots always follow the camera motion.</summary>
    public void SubscribeCameraAnim(Observable<int> states)
    {
        // The stream is left alone: the camera motion owns the shot.
    }

    public void SubscribeEffectPlay(Observable<int> effects) => Mirror(effects, EffectPlayId);

    /// <summary>The appeal button's states, which the live has no use for: its appeals run only from their chart.</summary>
    public void SubscribeDramorph(Observable<bool> states)
    {
        // A special appeal started or stopped outside its chart would leave the live's score without its bonus.
    }

    /// <summary>A glow switch's states, which the viewer has no use for: the glow button's click count drives the change.</summary>
    public void SubscribeLumiflareChange(Observable<bool> states)
    {
        // The stream is left alone: TavoroLumiflareChange follows the clicks of its own button.
    }

    private void Mirror<T>(Observable<T> values, ReactiveProperty<T> copy) =>
        values.Subscribe(value => copy.Value = value).TieTo(this);
}
