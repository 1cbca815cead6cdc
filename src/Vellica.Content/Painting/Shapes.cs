/*
 * Builds the vector outlines that the painting code fills and strokes, with y growing downwards.
 * The fixed motifs are SVG strings drawn about the origin, which Svg parses and Placed scales and
 * moves; the others come from a path builder or from corners worked out by angle. Placed always
 * makes a copy, while Rounded, Plus and Minus can hand back the shape they were given when Skia
 * returns no result.
 */
namespace Vellica.Content.Painting;

/// <summary>The outlines that the game's pictures are made of; round things are given by centre and radius.</summary>
public static class Shapes
{
    /// <summary>
    /// The unit motifs keep within -1..1 on both axes, so that the radius can serve directly as the
    /// scale in Placed.
    /// </summary>
    private const string UnitHeart =
        "M0 .92C-.3 .68-1 .25-1-.32C-1-.7-.74-.9-.48-.9C-.25-.9-.07-.76 0-.55"
        + "C.07-.76.25-.9.48-.9C.74-.9 1-.7 1-.32C1 .25.3 .68 0 .92Z";

    private const string UnitSparkle = "M0-1Q.12-.12 1 0Q.12 .12 0 1Q-.12 .12-1 0Q-.12-.12 0-1Z";
    private const string UnitDiamond = "M0-1L.72 0L0 1L-.72 0Z";

    private const string UnitNote =
        "M-.04-1H.16C.2-.68.76-.62.76-.1C.76 .02.72 .14.66 .24C.62-.14.44-.34.16-.42V.56C.16 .82-.12 1-.38 1"
        + "C-.6 1-.76 .87-.76 .68C-.76 .42-.48 .24-.24 .24C-.16 .24-.1 .25-.04 .28Z";

    /// <summary>An outline from SVG path data.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ContentException($"\"{data}\" is not SVG path data.");

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    /// <summary>
    /// Half the shorter side makes the ends full half circles: 100 by 40 gets corners of 20.
    /// </summary>
    public static SKPath Pill(float x, float y, float width, float height) =>
        Box(x, y, width, height, Math.Min(width, height) / 2);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Heart(float x, float y, float radius) => Svg(UnitHeart).Placed(x, y, radius);

    public static SKPath Sparkle(float x, float y, float radius) => Svg(UnitSparkle).Placed(x, y, radius);

    public static SKPath Diamond(float x, float y, float radius) => Svg(UnitDiamond).Placed(x, y, radius);

    public static SKPath Note(float x, float y, float radius) => Svg(UnitNote).Placed(x, y, radius);

    /// <summary>A plump star with blunt tips; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.54f) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            // Angle 0 points straight up and the corners go round clockwise. With five points they
            // are 36 degrees apart, tips and notches in turn.
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            // Even corners are tips and odd ones notches: a radius of 100 with the default waist
            // puts the notches at 54.
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return new SKPoint(x + sin * reach, y - cos * reach);
        })]).Rounded(radius * 0.16f);

    /// <summary>
    /// Each petal's centre lies 0.58 of the radius out and the petal is 0.42 wide from there, so
    /// its tip just reaches the radius. Its inner edge lies at 0.16, well inside the central disc
    /// of 0.5, so the union has no gaps.
    /// </summary>
    public static SKPath Flower(float x, float y, float radius, int petals = 5) =>
        Enumerable.Range(0, petals)
            .Select(petal => Circle(0, -0.58f * radius, 0.42f * radius).Placed(x, y, 1, petal * 360f / petals))
            .Aggregate(Circle(x, y, radius / 2), Plus);

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    /// <summary>A copy that is scaled and turned clockwise about the origin, then moved to the point.</summary>
    public static SKPath Placed(this SKPath shape, float x, float y, float scale = 1, float degrees = 0)
    {
        // Transform changes a path in place, so the work is done on a copy.
        var placed = new SKPath(shape);
        // The order matters: moving before turning would swing the shape round the origin instead
        // of turning it on the spot.
        placed.Transform(SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(x, y)));
        return placed;
    }

    /// <summary>
    /// Works by running the outline through a corner effect as a fill, so the result is a plain
    /// path that can be combined or placed again.
    /// </summary>
    public static SKPath Rounded(this SKPath shape, float corner)
    {
        using var effect = SKPathEffect.CreateCorner(corner);
        using var paint = new SKPaint { PathEffect = effect };
        return paint.GetFillPath(shape) ?? shape;
    }

    /// <summary>
    /// If the union cannot be computed, the first shape comes back unchanged and the other is left
    /// out.
    /// </summary>
    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    /// <summary>
    /// Detach hands the finished path to the caller, who owns it after the builder is disposed of.
    /// </summary>
    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
