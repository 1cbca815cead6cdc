namespace Sorrelin.Tween;

/// <summary>Tweens the rotation of its kinematic body, which arrives at the next fixed step.</summary>
public sealed class TweenRigidbodyRotation : TweenQuaternion
{
    public KinematicBody? _rigidbody;

    public Space space = Space.Self;

    public override Quaternion current
    {
        get => Frame is null ? Owner.Rotation : Owner.LocalRotation;
        set => Target(ref _rigidbody).TurnTo(Frame?.Rotation * value ?? value);
    }

    private SceneObject? Frame => space == Space.Self ? Owner.Parent : null;
}
