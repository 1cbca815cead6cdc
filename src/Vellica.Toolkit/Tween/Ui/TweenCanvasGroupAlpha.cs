namespace Sorrelin.Tween;

/// <summary>Tweens the alpha of its UI group.</summary>
public sealed class TweenCanvasGroupAlpha() : TweenFloat(0, 1)
{
    public override float current { get => Require<UiGroup>().Alpha; set => Require<UiGroup>().Alpha = value; }
}
