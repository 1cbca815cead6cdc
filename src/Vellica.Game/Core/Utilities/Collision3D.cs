namespace Vellica.Game.Core.Utilities;

/// <summary>Tests line segments against planes and triangles.</summary>
public static class Collision3D
{
    private const float ParallelLimit = 0.0001f;

    /// <summary>Where the last triangle test crossed the triangle's plane, on this thread.</summary>
    [ThreadStatic]
    public static Vector3 p;

    /// <summary>Whether the segment from the position to the end of the vector crosses the plane, and where.</summary>
    public static bool IntersectionRayPlane(
        Vector3 ray_pos, Vector3 ray_vector, Vector3 plane_pos, Vector3 plane_normal, out Vector3 dst)
    {
        var approach = Vector3.Dot(ray_vector, plane_normal);
        var startHeight = Vector3.Dot(ray_pos - plane_pos, plane_normal);
        var crosses = MathF.Abs(approach) >= ParallelLimit && startHeight * (startHeight + approach) < 0;
        dst = crosses ? ray_pos - ray_vector * (startHeight / approach) : default;
        return crosses;
    }

    /// <summary>Whether the segment crosses the triangle with normal <paramref name="n"/>; its edges count.</summary>
    public static bool IntersectionRayTriangle(Vector3 pos, Vector3 ray, Vector3 a, Vector3 b, Vector3 c, Vector3 n)
    {
        if (!IntersectionRayPlane(pos, ray, a, n, out var hit))
        {
            return false;
        }

        p = hit;
        var ab = Vector3.Cross(a - hit, b - hit);
        var bc = Vector3.Cross(b - hit, c - hit);
        var ca = Vector3.Cross(c - hit, a - hit);

        // The third test matters only in line with the first edge, where the other two are zero and pass anywhere.
        return Vector3.Dot(ab, bc) >= 0 && Vector3.Dot(ab, ca) >= 0 && Vector3.Dot(bc, ca) >= 0;
    }
}
