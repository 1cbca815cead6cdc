/*
 * Tries the ray against an endless upright cylinder first, and against the two end balls if it
 * meets that beyond the straight part.
 */
namespace Vellica.Engine.Physics;

/// <summary>An upright capsule that rays can hit.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        // By default 2 / 2 - 0.5 = 0.5; a Height below the diameter leaves a ball.
        var cap = Vector3.UnitY * Math.Max(0, Height / 2 - Radius);
        var side = EnterSphere(origin with { Y = 0 }, direction with { Y = 0 }, Radius);
        return MathF.Abs(origin.Y + direction.Y * side) <= cap.Y
            ? side
            : Math.Min(EnterSphere(origin - cap, direction, Radius), EnterSphere(origin + cap, direction, Radius));
    }
}
