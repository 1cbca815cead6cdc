namespace Vellica.Engine.Physics;

/// <summary>Moves its object in step with the fixed steps. Nothing pushes it, and it pushes nothing.</summary>
public sealed class KinematicBody : Component
{
    private Vector3? _position;
    private Quaternion? _rotation;

    /// <summary>The object gets there at the next fixed step.</summary>
    public void MoveTo(Vector3 position) => _position = position;

    /// <inheritdoc cref="MoveTo"/>
    public void TurnTo(Quaternion rotation) => _rotation = rotation;

    protected override void FixedUpdate()
    {
        if (_position is { } position)
            Owner.Position = position;
        if (_rotation is { } rotation)
            Owner.Rotation = rotation;
        (_position, _rotation) = (null, null);
    }
}
