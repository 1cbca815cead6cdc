/*
 * Finds closest points on simple shapes, the angle from a vector to a flat fan, and where a ray
 * meets a plane. The functions keep no state and build on each other: a segment is a ray whose
 * parameter is capped at 1, and a disc is a plane projection followed by a sphere clamp. Positions
 * along a ray or segment are measured in lengths of its direction, so directions need not be
 * normalized.
 */
namespace Sorrelin;

public static partial class Math
{
    /// <summary>How far along the ray, in lengths of its direction.</summary>
    public static float ClosestPointOnRayFloat(Vector3 point, Vector3 origin, Vector3 direction) =>
        direction.LengthSquared() < OneMillionth ? 0 : MathF.Max(Vector3.Dot(point - origin, direction) / direction.LengthSquared(), 0);

    /// <summary>
    /// A direction whose squared length is below OneMillionth gives the parameter 0, so the result
    /// is then the origin.
    /// </summary>
    public static Vector3 ClosestPointOnRay(Vector3 point, Vector3 origin, Vector3 direction) =>
        origin + direction * ClosestPointOnRayFloat(point, origin, direction);

    /// <summary>How far along the segment, in 0..1.</summary>
    public static float ClosestPointOnSegmentFloat(Vector3 point, Vector3 start, Vector3 end) =>
        MathF.Min(ClosestPointOnRayFloat(point, start, end - start), 1);

    public static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 start, Vector3 end) =>
        start + (end - start) * ClosestPointOnSegmentFloat(point, start, end);

    /// <summary>
    /// Dividing by the squared length lets the normal have any length. For the point (0, 5, 0), a
    /// plane through the origin and the normal (0, 2, 0), the factor is -10 / 4 = -2.5, which moves
    /// the point by -5 to y = 0. A zero normal leaves the point as it is.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 point, Vector3 planePoint, Vector3 planeNormal) => planeNormal.LengthSquared() == 0
        ? point
        : point + planeNormal * (Vector3.Dot(planePoint - point, planeNormal) / planeNormal.LengthSquared());

    /// <summary>The closest point of the filled disc.</summary>
    public static Vector3 ClosestPointOnCircle(Vector3 point, Vector3 center, Vector3 normal, float radius) =>
        ClosestPointInSphere(ProjectOnPlane(point, center, normal), center, radius);

    /// <summary>
    /// A point at the centre passes the first test, so Normalize is not given a zero vector.
    /// </summary>
    public static Vector3 ClosestPointInSphere(Vector3 point, Vector3 center, float radius) =>
        Vector3.DistanceSquared(point, center) <= radius * radius ? point : center + Vector3.Normalize(point - center) * radius;

    public static Vector3 ClosestPointInCuboid(Vector3 point, Vector3 cuboidMin, Vector3 cuboidMax) => new(
        Calc.Clamp(point.X, cuboidMin.X, cuboidMax.X), Calc.Clamp(point.Y, cuboidMin.Y, cuboidMax.Y), Calc.Clamp(point.Z, cuboidMin.Z, cuboidMax.Z));

    /// <summary>The degrees between a vector and the nearest direction of a flat fan.</summary>
    public static float AngleBetweenVectorAndSector(Vector3 vector, Vector3 sectorNormal, Vector3 sectorDirection, float sectorAngle)
    {
        if (vector.Length() * sectorDirection.Length() < 1e-15f)
            return 0;

        var flat = ProjectOnPlane(vector, Vector3.Zero, sectorNormal);
        var toward = Calc.Angle(sectorDirection, flat);

        // Within the fan the nearest direction is the vector's own shadow on its plane, not a turn that lands near it.
        Vector3 nearest;
        // The angle is the fan's full opening, so half of it lies on each side: 90 admits up to 45
        // either way.
        if (flat != Vector3.Zero && toward <= sectorAngle / 2)
        {
            nearest = flat.Normalized() * sectorDirection.Length();
        }
        else
        {
            // The cross product turns the fan's direction toward the shadow. It is zero when the
            // two are parallel or opposite, or when there is no shadow, and the fan's normal then
            // serves as the axis.
            var axis = Vector3.Cross(sectorDirection, flat) is var across && across != Vector3.Zero ? across : sectorNormal;
            // The turn stops at the fan's edge: with an opening of 90 and a shadow 70 away, it
            // turns by 45.
            nearest = Rotations.AngleAxis(MathF.Min(toward, sectorAngle / 2), axis).Rotate(sectorDirection);
        }

        var cosine = Vector3.Dot(vector, nearest) / MathF.Sqrt(vector.LengthSquared() * nearest.LengthSquared());
        // Rounding can push the cosine slightly past 1, for which Acos would return NaN.
        return MathF.Acos(Calc.Clamp(cosine, -1, 1)) * Calc.RadToDeg;
    }

    public static void ClosestPointBetweenSegments(
        Vector3 startA, Vector3 endA, Vector3 startB, Vector3 endB, out Vector3 pointA, out Vector3 pointB)
    {
        var (dA, dB, r) = (endA - startA, endB - startB, startA - startB);
        var (a, b, c, e, f) = (Vector3.Dot(dA, dA), Vector3.Dot(dA, dB), Vector3.Dot(dA, r), Vector3.Dot(dB, dB), Vector3.Dot(r, dB));
        // For lines that are not parallel, s and t are the positions along A and B where the
        // endless lines come closest. If both lie in 0..1 they are used directly; otherwise the
        // end that was overshot is projected onto the other segment, and when both overshoot, the
        // closer of the two candidates wins.
        var s = (b * f - c * e) / (a * e - b * b);
        var t = (a * f - b * c) / (a * e - b * b);

        (pointA, pointB) = (s, t) switch
        {
            (float.NaN, _) or (_, float.NaN) => Nearer(FromA(startA), FromA(endA)),
            ( >= 0 and <= 1, >= 0 and <= 1) => (startA + dA * s, startB + dB * t),
            ( >= 0 and <= 1, _) => FromB(t < 0 ? startB : endB),
            (_, >= 0 and <= 1) => FromA(s < 0 ? startA : endA),
            _ => Nearer(FromB(t < 0 ? startB : endB), FromA(s < 0 ? startA : endA)),
        };

        (Vector3, Vector3) FromA(Vector3 end) => (end, ClosestPointOnSegment(end, startB, endB));

        (Vector3, Vector3) FromB(Vector3 end) => (ClosestPointOnSegment(end, startA, endA), end);

        static (Vector3, Vector3) Nearer((Vector3 A, Vector3 B) first, (Vector3 A, Vector3 B) second) =>
            Vector3.DistanceSquared(first.A, first.B) < Vector3.DistanceSquared(second.A, second.B) ? first : second;
    }

    /// <summary>How far along the ray it meets the plane, or -1 unless it travels against the normal.</summary>
    public static float RayIntersectPlane(Vector3 rayOrigin, Vector3 rayDirection, Vector3 planePoint, Vector3 planeNormal)
    {
        var approach = Vector3.Dot(rayDirection, planeNormal);
        // From (0, 5, 0) along (0, -2, 0) to a ground plane facing up, this is -5 / -2 = 2.5
        // direction lengths. An origin already behind the plane also gives a negative result, so
        // -1 is not the only one.
        return approach > -OneMillionth ? -1 : Vector3.Dot(planePoint - rayOrigin, planeNormal) / approach;
    }
}
