namespace Sorrelin.Tween;

/// <summary>Tweens the position of its kinematic body, which arrives at the next fixed step.</summary>
public sealed class TweenRigidbodyPosition : TweenVector3
{
    public KinematicBody? _rigidbody;

    public Space space = Space.Self;

    public override Vector3 current
    {
        get => Frame is null ? Owner.Position : Owner.LocalPosition;
        set => Target(ref _rigidbody).MoveTo(Frame?.TransformPoint(value) ?? value);
    }

    private SceneObject? Frame => space == Space.Self ? Owner.Parent : null;
}
