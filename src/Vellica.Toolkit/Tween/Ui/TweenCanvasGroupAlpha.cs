namespace Sorrelin.Tween;

/// <summary>Tweens the alpha of its UI group.</summary>
public sealed class TweenCanvasGroupAlpha() : TweenFloat(0, 1)
{
    public UiGroup? _canvasGroup;

    public override float current { get => Target(ref _canvasGroup).Alpha; set => Target(ref _canvasGroup).Alpha = value; }
}
