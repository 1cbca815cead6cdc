namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's upper right offset.</summary>
public sealed class TweenOffsetMax : TweenVector2
{
    public override Vector2 current { get => Require<UiRect>().OffsetMax; set => Require<UiRect>().OffsetMax = value; }
}
