/*
 * Walks the list that colliders join and leave as they are enabled and disabled, testing each
 * through Hit, which applies the layer mask and the distance limit.
 */
namespace Vellica.Engine.Physics;

/// <summary>Ray casts against all enabled colliders.</summary>
public static class Colliders
{
    internal static List<Collider> Enabled { get; } = [];

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1)
    {
        hit = default;
        foreach (var collider in Enabled)
        {
            // Each hit shortens the reach, so later colliders must be at least as near; at equal
            // distances the later one wins.
            if (Hit(collider, ray, maxDistance, layerMask) is { } nearer)
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a list with every hit, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int layerMask = -1)
    {
        hits.Clear();
        foreach (var collider in Enabled)
        {
            if (Hit(collider, ray, maxDistance, layerMask) is { } hit)
                hits.Add(hit);
        }

        // The sort is not stable: hits at equal distances come in no fixed order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// Layer 3 needs mask bit 8; the mask is tested before the costlier ray cast.
    /// </summary>
    private static RayHit? Hit(Collider collider, Ray ray, float maxDistance, int layerMask) =>
        (layerMask & (1 << collider.Owner.Layer)) != 0 && collider.Raycast(ray) is { } distance && distance <= maxDistance
            ? new RayHit(collider, ray.PointAt(distance), distance)
            : null;
}
