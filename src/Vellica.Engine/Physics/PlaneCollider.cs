namespace Vellica.Engine.Physics;

/// <summary>The object's endless x-z plane, which rays can hit from either side.</summary>
public sealed class PlaneCollider : Collider
{
    private protected override float Enter(Vector3 origin, Vector3 direction) => -origin.Y / direction.Y;
}
