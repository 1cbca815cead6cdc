namespace Vellica.Engine.UI;

/// <summary>Keeps the drawing and the pointer of everything on and under its object inside its rectangle.</summary>
public sealed class Mask : Component
{
    private const int StepsPerCorner = 7;

    /// <summary>Rounds the corners; half the side or more makes a circle of a square.</summary>
    public float Radius { get; set; }

    /// <summary>Adds the outline's sides, carried to a canvas by the matrix, with the inside positive.</summary>
    internal void AddEdges(List<Vector3> edges, in Matrix3x2 toCanvas)
    {
        var area = this.Box.Area;
        if (area.IsEmpty)
        {
            edges.Add(ConvexClip.Nothing);
            return;
        }

        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        var pointsPerCorner = radius > 0 ? StepsPerCorner + 1 : 1;
        var handedness = toCanvas.GetDeterminant() < 0 ? -1 : 1;
        var previous = Vector2.Zero;
        for (var i = -1; i < 4 * pointsPerCorner; i++)
        {
            var (corner, step) = Math.DivRem((i + 4 * pointsPerCorner) % (4 * pointsPerCorner), pointsPerCorner);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var (sin, cos) = float.SinCosPi((corner + (float)step / StepsPerCorner) / 2);
            var local = area.Centre + side * (area.Size / 2 - new Vector2(radius)) + new Vector2(cos, sin) * radius;
            var point = Vector2.Transform(local, toCanvas);
            if (i >= 0 && Vector2.DistanceSquared(previous, point) > 1e-4f)
                edges.Add(ConvexClip.Line(previous, point) * handedness);
            previous = point;
        }
    }
}
