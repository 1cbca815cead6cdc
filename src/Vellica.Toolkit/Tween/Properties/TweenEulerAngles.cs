/*
 * Blends the angles as plain numbers, so 350 to 10 passes through 180 at factor 0.5, not through
 * 0.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its object's Euler angles.</summary>
public sealed class TweenEulerAngles : TweenVector3
{
    public Space space = Space.Self;

    public override Vector3 current
    {
        get => space == Space.Self ? Owner.LocalEulerAngles : Owner.EulerAngles;
        set => _ = space == Space.Self ? Owner.LocalEulerAngles = value : Owner.EulerAngles = value;
    }
}
