/*
 * Clips the ray against the box's three pairs of faces and answers the last entry, provided that
 * it comes before the first exit.
 */
namespace Vellica.Engine.Physics;

/// <summary>A box that rays can hit; it may be flat.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        // MaxNumber and MinNumber skip the NaN of 0/0, for a ray lying in a face.
        var enter = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        return enter <= float.MinNumber(far.X, float.MinNumber(far.Y, far.Z)) ? enter : float.PositiveInfinity;
    }
}
