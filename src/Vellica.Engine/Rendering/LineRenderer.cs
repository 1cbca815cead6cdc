/*
 * Builds the ribbon afresh from the points each time Build is called, as a pair of vertices per
 * point joined to the pair before it. PointAt supplies positions in world space, so the widths are
 * world lengths too.
 */
namespace Vellica.Engine.Rendering;

/// <summary>Draws a ribbon through points, turned towards the camera.</summary>
public sealed class LineRenderer : BatchRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>False places the points relative to the object.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    private protected override void Build(VertexBatch batch, Camera camera)
    {
        // Fewer than two points draw nothing, which also keeps the division by Count - 1 from
        // being by zero.
        for (var i = 0; i < Points.Count && Points.Count > 1; i++)
        {
            var (point, along) = (PointAt(i), (float)i / (Points.Count - 1));
            var sight = camera.Orthographic ? camera.Owner.Forward : point - camera.Owner.Position;
            // PointAt clamps its index, so an end point takes its direction from its one neighbour
            // and an inner point from both.
            var side =
                Vector3.Cross(PointAt(i + 1) - PointAt(i - 1), sight).Normalized() * Calc.Lerp(StartWidth, EndWidth, along) / 2;
            var color = Color.Lerp(StartColor, EndColor, along);
            var left = batch.Add(new FlatVertex(point - side, new Vector2(along, 0), color));
            var right = batch.Add(new FlatVertex(point + side, new Vector2(along, 1), color));
            if (i > 0)
            {
                // Subtracting 2 reaches the previous point's pair, so each turn must add exactly
                // two vertices, left first.
                batch.AddTriangle(left - 2, right - 2, right);
                batch.AddTriangle(left - 2, right, left);
            }
        }
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return WorldSpace ? point : Owner.TransformPoint(point);
    }
}
