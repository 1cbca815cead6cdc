/*
 * Moves the UiRect on its own object, looked up again at each read and write.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's anchored position.</summary>
public sealed class TweenAnchoredPosition : TweenVector2
{
    public override Vector2 current
    {
        get => Require<UiRect>().AnchoredPosition;
        set => Require<UiRect>().AnchoredPosition = value;
    }
}
