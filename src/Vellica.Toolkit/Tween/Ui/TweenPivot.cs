/*
 * Drives the pivot of its object's UiRect, passing no limits for from and to.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's pivot.</summary>
public sealed class TweenPivot : TweenVector2
{
    public override Vector2 current { get => Require<UiRect>().Pivot; set => Require<UiRect>().Pivot = value; }
}
