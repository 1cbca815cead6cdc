namespace Vellica.Engine.Physics;

/// <summary>A shape that rays can hit. It follows its object's place, turn and scale.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>How far along a ray it enters the shape; null if it misses or starts inside.</summary>
    public float? Raycast(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;

        // The direction keeps its scaled length, so that distances along it stay world distances.
        var distance = Enter(Vector3.Transform(ray.Origin, toLocal) - Centre, Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 && float.IsFinite(distance) ? distance : null;
    }

    /// <summary>Where a line through the shape's own space enters it, or infinity.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction);

    private protected static float EnterSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        return discriminant < 0 || a == 0 ? float.PositiveInfinity : (-b - MathF.Sqrt(discriminant)) / a;
    }

    protected override void OnEnable() => Colliders.Enabled.Add(this);

    protected override void OnDisable() => Colliders.Enabled.Remove(this);
}
