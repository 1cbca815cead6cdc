namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The picture that covers the view between two situations. It fills the canvas whatever its shape.</summary>
public sealed class SnaproundBridge : Component
{
    private UiGroup FadeImage = null!;

    /// <summary>It covers the view from the start.</summary>
    public static SnaproundBridge Layout() => Ui.Group("Bridge").As<SnaproundBridge>(bridge =>
    {
        bridge.FadeImage = bridge.Owner.Add<UiGroup>();
        return [Ui.Backdrop(Icon.Camera, Tone.Pink, Tone.Lavender), Ui.Rays(900, Tone.White), Ui.Sparkles(1100, 600)];
    });

    /// <summary>Covers the view.</summary>
    public void FadeOut(float seconds)
    {
        Owner.SetActive(true);
        FadeImage.Alpha = 0;
        Fade(1, seconds);
    }

    /// <summary>Uncovers the view, and goes once it is clear.</summary>
    public void FadeIn(float seconds) => Fade(0, seconds, () => Owner.SetActive(false));

    /// <summary>The tween dies with the bridge.</summary>
    public void Fade(float alpha, float seconds, Action? completed = null)
    {
        Owner.KillTweens();
        var tween = Owner.TweenAlpha(alpha, seconds);
        if (completed is not null)
            tween.OnComplete(completed);
    }
}
