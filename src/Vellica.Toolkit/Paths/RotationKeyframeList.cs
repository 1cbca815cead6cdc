namespace Sorrelin.Paths;

/// <summary>Turns an object along a path.</summary>
public sealed class RotationKeyframeList : KeyframeList<Quaternion, SceneObject>
{
    public RotationSpace space { get; set; }

    public RotationOrientation orientation { get; set; } = RotationOrientation.ForwardTangent;

    public override string targetPropertyName => "Rotation";

    protected override Quaternion defaultKeyValue => Quaternion.Identity;

    protected override Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Calc.Clamp01(t));

    protected override void Apply(SceneObject target, Quaternion value, MoveAlongPath movingObject)
    {
        var isLocal = space == RotationSpace.Path;
        if (orientation != RotationOrientation.Free)
        {
            var tangent = path!.GetTangent(movingObject.location, isLocal ? Space.Self : Space.World);
            value = Rotations.Look(orientation == RotationOrientation.BackTangent ? -tangent : tangent, value.Rotate(Vector3.UnitY));
        }

        target.Rotation = isLocal ? path!.TransformRotation(value) : value;
    }
}
