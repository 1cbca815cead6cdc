/*
 * Turns keyframe values into a target's rotation at the mover's location. Lerp blends two values,
 * and Apply takes a value either whole or as the up direction for looking along the tangent.
 */
namespace Sorrelin.Paths;

/// <summary>Turns an object along a path.</summary>
public sealed class RotationKeyframeList : KeyframeList<Quaternion, QuaternionKeyframe, SceneObject>
{
    private RotationSpace _space = RotationSpace.Path;
    private RotationOrientation _orientation = RotationOrientation.ForwardTangent;

    public RotationSpace space { get => _space; set => _space = value; }

    public RotationOrientation orientation { get => _orientation; set => _orientation = value; }

    public override string targetPropertyName => "Rotation";

    protected override Quaternion defaultKeyValue => Quaternion.Identity;

    /// <summary>
    /// A factor outside 0..1 stops at the nearer keyframe, so 1.2 gives the same as 1.
    /// </summary>
    protected override Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Calc.Clamp01(t));

    protected override void Apply(SceneObject target, Quaternion value, MoveAlongPath movingObject)
    {
        var isLocal = _space == RotationSpace.Path;
        if (_orientation != RotationOrientation.Free)
        {
            // The tangent has to be in the keyframes' frame, because a path-space result is turned
            // into the world only at the end.
            var tangent = path!.GetTangent(movingObject.location, isLocal ? Space.Self : Space.World);
            value = Rotations.Look(_orientation == RotationOrientation.BackTangent ? -tangent : tangent, value.Rotate(Vector3.UnitY));
        }

        target.Rotation = isLocal ? path!.TransformRotation(value) : value;
    }
}
