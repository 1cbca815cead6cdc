/*
 * Converts points, vectors, directions and rotations between the path's local frame and the world.
 * On the way out a vector is scaled, then turned by the owner, and a point is shifted by the
 * owner's position as well; the inverse methods undo these steps in reverse order. The To and From
 * helpers convert for Space.World and hand the value back unchanged otherwise.
 */
namespace Sorrelin.Paths;

// A path takes its object's position and rotation, but has a scale of its own.
public abstract partial class Path
{
    private float _worldScale = 1;

    /// <summary>A negative scale mirrors the path.</summary>
    public float worldScale
    {
        get => _worldScale;
        // The size is clamped first and the sign put back after, so 0 becomes the smallest
        // positive scale and the divisions below never meet zero.
        set => _worldScale = Calc.Clamp(MathF.Abs(value), Math.OneMillionth, Math.Million) * (value < 0 ? -1 : 1);
    }

    public float absWorldScale => MathF.Abs(_worldScale);

    public Vector3 TransformPoint(Vector3 local) => Owner.Position + TransformVector(local);

    public Vector3 TransformVector(Vector3 local) => Owner.TransformDirection(local * _worldScale);

    /// <summary>
    /// Dividing by the size alone leaves the sign in: at scale -2 a direction keeps its length but
    /// comes out reversed.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => TransformVector(local) / absWorldScale;

    public Quaternion TransformRotation(Quaternion local) => Owner.Rotation * Mirrored(local);

    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformVector(world - Owner.Position);

    public Vector3 InverseTransformVector(Vector3 world) => Owner.InverseTransformDirection(world) / _worldScale;

    public Vector3 InverseTransformDirection(Vector3 world) => InverseTransformVector(world) * absWorldScale;

    public Quaternion InverseTransformRotation(Quaternion world) => Mirrored(Quaternion.Inverse(Owner.Rotation) * world);

    protected Vector3 PointTo(Space space, Vector3 local) => space == Space.World ? TransformPoint(local) : local;

    protected Vector3 VectorTo(Space space, Vector3 local) => space == Space.World ? TransformVector(local) : local;

    protected Vector3 PointFrom(Space space, Vector3 point) => space == Space.World ? InverseTransformPoint(point) : point;

    protected Vector3 VectorFrom(Space space, Vector3 vector) => space == Space.World ? InverseTransformVector(vector) : vector;

    private float UnitOf(Space space) => space == Space.World ? absWorldScale : 1;

    private Quaternion Mirrored(Quaternion rotation) => _worldScale < 0 ? Quaternion.Inverse(rotation) : rotation;
}
