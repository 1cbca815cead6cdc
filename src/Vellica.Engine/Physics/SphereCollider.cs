namespace Vellica.Engine.Physics;

/// <summary>A ball that rays can hit.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override float Enter(Vector3 origin, Vector3 direction) => EnterSphere(origin, direction, Radius);
}
