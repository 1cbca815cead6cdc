namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's lower left offset.</summary>
public sealed class TweenOffsetMin : TweenVector2
{
    public override Vector2 current { get => Require<UiRect>().OffsetMin; set => Require<UiRect>().OffsetMin = value; }
}
