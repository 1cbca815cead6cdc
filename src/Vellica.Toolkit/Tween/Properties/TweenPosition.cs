/*
 * Moves its object in local or world coordinates, as space says at each read and write.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its object's position.</summary>
public sealed class TweenPosition : TweenVector3
{
    public Space space = Space.Self;

    public override Vector3 current
    {
        get => space == Space.Self ? Owner.LocalPosition : Owner.Position;
        // The discard lets a conditional pick which property is assigned.
        set => _ = space == Space.Self ? Owner.LocalPosition = value : Owner.Position = value;
    }
}
