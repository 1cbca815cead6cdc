namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The picture that covers the view between two situations.</summary>
public sealed class SnaproundBridge : Component
{
    private UiGroup _picture = null!;

    /// <summary>It covers the view from the start.</summary>
    public static SnaproundBridge Layout() => Ui.Group("Bridge").As<SnaproundBridge>(bridge =>
    {
        bridge._picture = bridge.Owner.Add<UiGroup>();
        return [Ui.Backdrop(Icon.Camera, Tone.Pink, Tone.Lavender), Ui.Rays(900, Tone.White), Ui.Sparkles(1100, 600)];
    });

    public void FadeOut(float seconds)
    {
        Owner.KillTweens();
        Owner.SetActive(true);
        _picture.Alpha = 0;
        Owner.TweenAlpha(1, seconds);
    }

    public void FadeIn(float seconds)
    {
        Owner.KillTweens();
        Owner.TweenAlpha(0, seconds).OnComplete(() => Owner.SetActive(false));
    }
}
