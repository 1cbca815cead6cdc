namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's lower anchor.</summary>
public sealed class TweenAnchorMin() : TweenVector2(0, 1)
{
    public override Vector2 current { get => Require<UiRect>().AnchorMin; set => Require<UiRect>().AnchorMin = value; }
}
