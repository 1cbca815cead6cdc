namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's upper anchor.</summary>
public sealed class TweenAnchorMax() : TweenVector2(0, 1)
{
    public override Vector2 current { get => Require<UiRect>().AnchorMax; set => Require<UiRect>().AnchorMax = value; }
}
