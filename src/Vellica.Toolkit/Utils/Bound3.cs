/*
 * Splits box work into three one-dimensional problems, one Bound1 for each axis, and joins the
 * answers into a vector, a box or a single bool. The three distance methods build on
 * SignedDistanceVector, so a change there reaches them all. Mutating methods work in place on a
 * struct, so calling them on a copy, such as a property's result, leaves the source untouched.
 */
namespace Sorrelin;

/// <summary>A box as one <see cref="Bound1"/> on each axis.</summary>
public struct Bound3(Bound1 alongX, Bound1 alongY, Bound1 alongZ)
{
    public Bound1 x = alongX;
    public Bound1 y = alongY;
    public Bound1 z = alongZ;

    public Bound3(Vector3 min, Vector3 max) : this(new Bound1(min.X, max.X), new Bound1(min.Y, max.Y), new Bound1(min.Z, max.Z)) { }

    public Vector3 min
    {
        readonly get => new(x.min, y.min, z.min);
        set => (x.min, y.min, z.min) = (value.X, value.Y, value.Z);
    }

    public Vector3 max
    {
        readonly get => new(x.max, y.max, z.max);
        set => (x.max, y.max, z.max) = (value.X, value.Y, value.Z);
    }

    public Vector3 size
    {
        readonly get => new(x.size, y.size, z.size);
        set => (x.size, y.size, z.size) = (value.X, value.Y, value.Z);
    }

    public Vector3 center
    {
        readonly get => new(x.center, y.center, z.center);
        set => (x.center, y.center, z.center) = (value.X, value.Y, value.Z);
    }

    /// <summary>
    /// The first axis that fails settles the answer, and the later axes are not evaluated.
    /// </summary>
    public readonly bool Contains(Vector3 point) => x.Contains(point.X) && y.Contains(point.Y) && z.Contains(point.Z);

    public readonly Vector3 Closest(Vector3 point) => new(x.Closest(point.X), y.Closest(point.Y), z.Closest(point.Z));

    public readonly bool Intersects(Bound3 other) => x.Intersects(other.x) && y.Intersects(other.y) && z.Intersects(other.z);

    /// <summary>
    /// Overlap is not tested here, so what comes back for boxes that are apart depends on Bound1;
    /// call Intersects first when that can happen.
    /// </summary>
    public readonly Bound3 GetIntersection(Bound3 other) =>
        new(x.GetIntersection(other.x), y.GetIntersection(other.y), z.GetIntersection(other.z));

    public readonly Vector3 SignedDistanceVector(Vector3 point) =>
        new(x.SignedDistance(point.X), y.SignedDistance(point.Y), z.SignedDistance(point.Z));

    /// <summary>
    /// Drops the sign, which tells the side the point lies on, and keeps the size of the gap on
    /// each axis.
    /// </summary>
    public readonly Vector3 DistanceVector(Vector3 point) => Vector3.Abs(SignedDistanceVector(point));

    public readonly float SqrDistance(Vector3 point) => DistanceVector(point).LengthSquared();

    public readonly float Distance(Vector3 point) => DistanceVector(point).Length();

    public void OrderMinMax()
    {
        x.OrderMinMax();
        y.OrderMinMax();
        z.OrderMinMax();
    }

    public void Encapsulate(Vector3 point)
    {
        x.Encapsulate(point.X);
        y.Encapsulate(point.Y);
        z.Encapsulate(point.Z);
    }

    public void Encapsulate(Bound3 other)
    {
        x.Encapsulate(other.x);
        y.Encapsulate(other.y);
        z.Encapsulate(other.z);
    }

    public void Expand(Vector3 delta)
    {
        x.Expand(delta.X);
        y.Expand(delta.Y);
        z.Expand(delta.Z);
    }

    public void Expand(float delta) => Expand(new Vector3(delta));
}
