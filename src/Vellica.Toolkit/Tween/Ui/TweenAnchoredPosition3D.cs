/*
 * Joins a UiRect's anchored X and Y with the object's local Z into one vector.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its rectangle's anchored position and depth.</summary>
public sealed class TweenAnchoredPosition3D : TweenVector3
{
    public override Vector3 current
    {
        get => new(Require<UiRect>().AnchoredPosition, Owner.LocalPosition.Z);
        // Depth is written first, with the local X and Y as they were.
        set => (Owner.LocalPosition, Require<UiRect>().AnchoredPosition) = (Owner.LocalPosition with { Z = value.Z }, value.XY());
    }
}
