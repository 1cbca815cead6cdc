using R3;

namespace Vellica.DevTools.LiveViewers;

// The debug buttons' states, held for whoever observes them. The live runs the same whatever they hold.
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

    public void SubscribeEffectPlay(Observable<int> effects) => Mirror(effects, EffectPlayId);

    private void Mirror<T>(Observable<T> values, ReactiveProperty<T> copy) =>
        values.Subscribe(value => copy.Value = value).TieTo(this);
}
