namespace Sorrelin.Paths;

/// <summary>A mover that slides along like a bead on a wire, pushed by a force and slowed by drag, friction and bends.</summary>
public class MoveAlongPathPhysics : MoveAlongPath
{
    public float speed;

    private float _maxSpeed = 100;
    private float _drag;
    private float _frictionCoefficient = 0.1f;

    // Set whenever the mover must take up its place on the path before its next step.
    [NotCloned]
    private bool _needInit = true;

    private Vector3 _lastDirection;

    /// <summary>In the world.</summary>
    public Vector3 force;

    public float maxSpeed { get => _maxSpeed; set => _maxSpeed = MathF.Max(value, 0); }

    public float drag { get => _drag; set => _drag = MathF.Max(value, 0); }

    public float frictionCoefficient { get => _frictionCoefficient; set => _frictionCoefficient = MathF.Max(value, 0); }

    protected override void FixedUpdate()
    {
        if (path == null)
        {
            _needInit = true;
            return;
        }

        if (_needInit)
        {
            _needInit = false;
            Sync();
            _lastDirection = path.GetTangent(location);
        }

        var direction = path.GetTangent(location);
        var (speedAlong, speedAcross) = Split(_lastDirection * speed, direction);
        var (forceAlong, forceAcross) = Split(force, direction);
        _lastDirection = direction;

        // Losses bring it to rest, but never turn it round.
        speed = Calc.MoveTowards(speedAlong, 0, _frictionCoefficient * speedAcross) + forceAlong * Time.FixedDelta;
        speed = Calc.MoveTowards(speed, 0, (_drag + _frictionCoefficient * forceAcross) * Time.FixedDelta);
        speed = Calc.Clamp(speed, -_maxSpeed, _maxSpeed);
        distance += speed * Time.FixedDelta;
        Sync();
    }

    protected override void OnDisable() => (_needInit, speed) = (true, 0);

    private static (float Along, float Across) Split(Vector3 vector, Vector3 direction) =>
        (Vector3.Dot(vector, direction), Vector3.Cross(vector, direction).Length());
}
