/*
 * Keeps an object's placement relative to its parent and derives the world placement when it is
 * asked for. The local setters go through Place, which marks the object and everything below it as
 * moved; readers of the world matrix or rotation go through Settled, which recomputes what is
 * marked, parents first. World setters convert to the parent's space and then write the local
 * value. A change of parent alters the world placement as well, so it has to mark the object too.
 */
namespace Vellica.Engine.Scene;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // The rotation is kept apart from the matrix, so that an object of scale zero still aims.
    private Matrix4x4 _world;
    /// <summary>
    /// Like the matrix, this is valid only while _moved is false, so read it through Settled.
    /// </summary>
    private Quaternion _worldRotation;
    /// <summary>
    /// Starts true, so that the first read fills in the matrix, which is all zeros until then.
    /// </summary>
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Place(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled()._worldRotation;
        // The world rotation is the parent's times the local one, so the parent's is undone on the
        // left. The conjugate is the inverse only of a unit quaternion, hence the normalizing,
        // which also stops rounding errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, leaving out any skew.</summary>
    public Vector3 LossyScale
    {
        get => _localScale * (Parent?.LossyScale ?? Vector3.One);
        // Divides by the parent's scale: 6 in the world under a parent of 2 gives a local 3. An
        // axis on which the parent's scale is zero becomes 0.
        private set => LocalScale = Unscale(value, Parent?.LossyScale ?? Vector3.One);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>Takes local row vectors to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled()._world;

    /// <summary>
    /// The first setter that changes something marks the subtree; the later ones stop at that mark.
    /// </summary>
    public void ResetPlacement() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes the ancestors first, then this object's position, rotation and scale, the reverse
        // of the way out. With no parent or rotation, position 1 and scale 2 on an axis, world 5
        // becomes 4 and then 2.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        // A target at the object's own position gives no direction, so the rotation stays as it
        // is.
        if (target != Position)
            Rotation = Rotations.Look(target - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(x, y, z));

    /// <summary>Turns by degrees about an axis of the world, after the turn that it has; a zero axis does not turn it.</summary>
    public void RotateAboutWorldAxis(float degrees, Vector3 axis)
    {
        if (axis != Vector3.Zero)
            Rotation = Quaternion.Normalize(Rotations.AngleAxis(degrees, Vector3.Normalize(axis)) * Rotation);
    }

    /// <summary>
    /// An axis of scale zero has no inverse; it answers 0 rather than infinity or NaN, which would
    /// spread into later placements.
    /// </summary>
    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    private void Place<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        // Writing the same value again costs no walk through the children and no recomputing.
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    // Everything below a moved object counts as moved, so the walk can stop at one that already does.
    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private SceneObject Settled()
    {
        if (!_moved)
            return this;

        // With row vectors the left factor acts first: scale, then rotation. Neither moves the
        // origin, so the translation can be written straight in.
        _world = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _world.Translation = _localPosition;
        _worldRotation = _localRotation;
        // Climbs until it meets an ancestor that has not moved, so the parent's values are current
        // before they are used here.
        if (Parent?.Settled() is { } parent)
        {
            // The parent acts last: local position 1 under a parent at 10 with scale 2 lands at
            // 12.
            _world *= parent._world;
            // Composed from rotations only, so zero or uneven scales further up do not distort it.
            _worldRotation = parent._worldRotation * _localRotation;
        }

        _moved = false;
        return this;
    }
}
