/*
 * Turns its object along the shortest arc that TweenQuaternion computes, in local or world terms
 * as space says.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its object's rotation.</summary>
public sealed class TweenRotation : TweenQuaternion
{
    public Space space = Space.Self;

    public override Quaternion current
    {
        get => space == Space.Self ? Owner.LocalRotation : Owner.Rotation;
        set => _ = space == Space.Self ? Owner.LocalRotation = value : Owner.Rotation = value;
    }
}
