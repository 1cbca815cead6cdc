namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's size beyond its anchors.</summary>
public sealed class TweenSizeDelta : TweenVector2
{
    public override Vector2 current { get => Require<UiRect>().SizeDelta; set => Require<UiRect>().SizeDelta = value; }
}
