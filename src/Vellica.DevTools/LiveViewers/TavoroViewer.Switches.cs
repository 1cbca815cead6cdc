using R3;
using Vellica.DevTools.LiveViewers.Controls;

namespace Vellica.DevTools.LiveViewers;

// The debug buttons' states, and what each does to the live on show. A fresh live is given them all as it loads.
public sealed partial class TavoroViewer
{
    public ReactiveProperty<bool> Pause { get; } = new();

    public ReactiveProperty<bool> StageVisibleState { get; } = new();

    public ReactiveProperty<bool> ShadowState { get; } = new();

    /// <summary>True turns the live's screen effects (bloom, depth of field, colour correction) off.</summary>
    public ReactiveProperty<bool> PostEffectState { get; } = new();

    public ReactiveProperty<int> EffectPlayId { get; } = new(-1);

    /// <summary>A single frame's step was asked for while paused.</summary>
    public bool IsPauseForward { get; private set; }

    private bool IsLiveOnShow => m_SceneIngame is { IsLoaded: true } && !m_SelectPanelParent.ActiveSelf;

    private static SoundSource Music => Sys.Atom.GetBGM()._AtomSource;

    public void SubscribePause(Observable<bool> states) => Mirror(states, Pause, paused =>
    {
        if (IsLiveOnShow)
            Music.IsPaused = paused;
    });

    public void SubscribeSingleFrameStep(Observable<bool> steps) =>
        steps.Where(_ => Pause.Value).Subscribe(step => IsPauseForward = step).TieTo(this);

    public void SubscribeShadow(Observable<bool> states) => Mirror(states, ShadowState, ApplyShadow);

    public void SubscribeStageVisible(Observable<bool> states) => Mirror(states, StageVisibleState, ApplyStageVisible);

    public void SubscribePostEffect(Observable<bool> states) => Mirror(states, PostEffectState, ApplyPostEffect);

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

    /// <summary>Gives a live that has just loaded the states that the buttons hold.</summary>
    private void ApplySwitches()
    {
        ApplyShadow(ShadowState.Value);
        ApplyStageVisible(StageVisibleState.Value);
        ApplyPostEffect(PostEffectState.Value);
    }

    private void ApplyShadow(bool visible)
    {
        if (!IsLiveOnShow)
            return;
        var shadows = Owner.GetOrAdd<TavoroShadowCameraCtrl>();
        shadows.ProjectionShadowObjects.RemoveAll(shadow => shadow == null);
        if (visible && shadows.ProjectionShadowObjects.Count == 0)
            shadows.Load();
        shadows.SetVisible(visible);
    }

    private void ApplyStageVisible(bool visible)
    {
        if (IsLiveOnShow)
            StageManager.Existing?.SetVisibleAll(visible);
    }

    private void ApplyPostEffect(bool isOff)
    {
        if (!IsLiveOnShow)
            return;
        foreach (var filter in Sys.CmnUI.Camera3D.Owner.GetAll<CameraFilter>())
            filter.Enabled = !isOff;
    }

    private void Mirror<T>(Observable<T> values, ReactiveProperty<T> copy, Action<T>? apply = null) =>
        values.Subscribe(value => apply?.Invoke(copy.Value = value)).TieTo(this);
}
