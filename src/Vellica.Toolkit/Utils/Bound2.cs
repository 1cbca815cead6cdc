/*
 * Splits rectangle work by axis: a method hands the X part of its argument to one Bound1 and the Y
 * part to the other, then joins the two answers. Containment and overlap need both axes to agree,
 * and distances start from the per-axis signed distances. The struct is mutable, so the setters,
 * OrderMinMax, Encapsulate and Expand change only the copy they are called on.
 */
namespace Sorrelin;

/// <summary>A rectangle as one <see cref="Bound1"/> on each axis.</summary>
public struct Bound2(Bound1 alongX, Bound1 alongY)
{
    public Bound1 x = alongX;
    public Bound1 y = alongY;

    /// <summary>
    /// Regroups two corners by axis: (0, 1) and (4, 3) become the pair 0, 4 for x and 1, 3 for y.
    /// The corners are not put in order here.
    /// </summary>
    public Bound2(Vector2 min, Vector2 max) : this(new Bound1(min.X, max.X), new Bound1(min.Y, max.Y)) { }

    public Vector2 min
    {
        readonly get => new(x.min, y.min);
        set => (x.min, y.min) = (value.X, value.Y);
    }

    public Vector2 max
    {
        readonly get => new(x.max, y.max);
        set => (x.max, y.max) = (value.X, value.Y);
    }

    public Vector2 size
    {
        readonly get => new(x.size, y.size);
        set => (x.size, y.size) = (value.X, value.Y);
    }

    public Vector2 center
    {
        readonly get => new(x.center, y.center);
        set => (x.center, y.center) = (value.X, value.Y);
    }

    public readonly bool Contains(Vector2 point) => x.Contains(point.X) && y.Contains(point.Y);

    public readonly Vector2 Closest(Vector2 point) => new(x.Closest(point.X), y.Closest(point.Y));

    public readonly bool Intersects(Bound2 other) => x.Intersects(other.x) && y.Intersects(other.y);

    public readonly Bound2 GetIntersection(Bound2 other) => new(x.GetIntersection(other.x), y.GetIntersection(other.y));

    public readonly Vector2 SignedDistanceVector(Vector2 point) => new(x.SignedDistance(point.X), y.SignedDistance(point.Y));

    public readonly Vector2 DistanceVector(Vector2 point) => Vector2.Abs(SignedDistanceVector(point));

    /// <summary>
    /// Skips the square root, which is enough for comparing distances: a distance vector of (3, 4)
    /// gives 25 here and 5 from Distance.
    /// </summary>
    public readonly float SqrDistance(Vector2 point) => DistanceVector(point).LengthSquared();

    public readonly float Distance(Vector2 point) => DistanceVector(point).Length();

    public void OrderMinMax()
    {
        x.OrderMinMax();
        y.OrderMinMax();
    }

    public void Encapsulate(Vector2 point)
    {
        x.Encapsulate(point.X);
        y.Encapsulate(point.Y);
    }

    public void Encapsulate(Bound2 other)
    {
        x.Encapsulate(other.x);
        y.Encapsulate(other.y);
    }

    public void Expand(Vector2 delta)
    {
        x.Expand(delta.X);
        y.Expand(delta.Y);
    }

    public void Expand(float delta) => Expand(new Vector2(delta));
}
