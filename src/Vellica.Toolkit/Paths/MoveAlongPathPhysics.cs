namespace Sorrelin.Paths;

/// <summary>A mover that slides along like a bead on a wire, pushed by a force and slowed by drag, friction and bends.</summary>
public class MoveAlongPathPhysics : MoveAlongPath
{
    public float speed;

    /// <summary>In the world.</summary>
    public Vector3 force;

    // Null until the first step on a path.
    private Vector3? _lastDirection;

    public float maxSpeed { get; set => field = MathF.Max(value, 0); } = 100;

    public float drag { get; set => field = MathF.Max(value, 0); }

    public float frictionCoefficient { get; set => field = MathF.Max(value, 0); } = 0.1f;

    protected override void FixedUpdate()
    {
        if (path == null)
        {
            _lastDirection = null;
            return;
        }

        if (_lastDirection is null)
            Sync();
        var direction = path.GetTangent(location);
        var (speedAlong, speedAcross) = Split((_lastDirection ?? direction) * speed, direction);
        var (forceAlong, forceAcross) = Split(force, direction);
        _lastDirection = direction;

        // Losses bring it to rest, but never turn it round.
        speed = Calc.MoveTowards(speedAlong, 0, frictionCoefficient * speedAcross) + forceAlong * Time.FixedDelta;
        speed = Calc.MoveTowards(speed, 0, (drag + frictionCoefficient * forceAcross) * Time.FixedDelta);
        speed = Calc.Clamp(speed, -maxSpeed, maxSpeed);
        distance += speed * Time.FixedDelta;
        Sync();
    }

    protected override void OnDisable() => (_lastDirection, speed) = (null, 0);

    private static (float Along, float Across) Split(Vector3 vector, Vector3 direction) =>
        (Vector3.Dot(vector, direction), Vector3.Cross(vector, direction).Length());
}
