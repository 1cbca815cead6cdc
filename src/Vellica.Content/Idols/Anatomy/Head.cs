using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Anatomy;

/// <summary>The head that all faces share: a round skull, an almost flat front and a small pointed chin.</summary>
public static class Head
{
    /// <summary>The square of the model's xy plane that a face texture covers.</summary>
    public const float TextureSpan = 3.6f;

    public static readonly Vector2 TextureCentre = new(0, 14.05f);

    private const float NoseHeight = 13.22f;
    private const int Sides = 24;
    private const float NeckRadius = 0.28f;

    // Every hair style's cap covers the skull above 15, so one band closes it there.
    private static readonly float[] Levels =
        [12.42f, 12.46f, 12.56f, 12.72f, 12.9f, 13.08f, NoseHeight, 13.42f, 13.7f, 14.05f, 14.5f, 15f, 15.72f];

    private static readonly Profile HalfWidth = new(
        (12.42f, 0), (12.46f, 0.2f), (12.56f, 0.5f), (12.72f, 0.85f), (12.9f, 1.1f), (13.22f, 1.33f), (13.6f, 1.41f),
        (14.4f, 1.47f), (15f, 1.3f), (15.45f, 0.85f), (15.72f, 0));

    private static readonly Profile Front = new(
        (12.42f, 0.88f), (12.46f, 1.02f), (12.56f, 1.12f), (12.9f, 1.26f), (13.22f, 1.33f), (14.4f, 1.34f), (15f, 1.15f),
        (15.45f, 0.72f), (15.72f, -0.08f));

    private static readonly Profile Back = new(
        (12.42f, 0.88f), (12.46f, 0.55f), (12.56f, 0.05f), (12.72f, -0.45f), (13.22f, -1f), (13.7f, -1.3f), (14.4f, -1.48f),
        (15f, -1.3f), (15.45f, -0.88f), (15.72f, -0.08f));

    // The exponent of the front half of a cross-section: 2 is an ellipse, and more is flatter.
    private static readonly Profile Flatness = new((12.42f, 2), (13.2f, 2.45f), (14f, 2.45f), (14.9f, 2));

    public static Shape Build()
    {
        var skull = Loft.Rings(Sides, Levels, Point).Edit(v => v with { Normal = BentForward(v) });
        var ear = Loft.Ball(1, 6).Scale(0.1f, 0.25f, 0.17f).Turn(-10, -25, -12).Move(1.42f, 13.48f, 0);

        // The back of the head takes the plain corner of the texture, not a second blush.
        return (skull + ear.BothSides())
            .MapUv(v => UvOf(v.Position.Z > 0.1f ? v.Position : v.Position with { X = MathF.CopySign(1.7f, v.Position.X) }))
            .Bind("head");
    }

    /// <summary>Moves a point that lies inside the back of the skull or the neck out to a margin above the skin.</summary>
    public static Vector3 Outside(Vector3 point, float margin)
    {
        var (x, y, z) = (point.X, point.Y, point.Z);
        var across = MathF.Sqrt(x * x + z * z);
        if (y < 13.2f && across > 0.0001f && across < NeckRadius + margin)
        {
            var scale = (NeckRadius + margin) / across;
            (x, z) = (x * scale, z * scale);
        }

        if (y is > 12.46f and < 15.7f)
        {
            // The back half of each cross-section is an ellipse about the middle of its depth.
            var middle = (Front[y] + Back[y]) / 2;
            var (width, depth) = (HalfWidth[y], middle - Back[y]);
            var behind = z - middle;
            var reach = MathF.Sqrt(x * x / (width * width) + behind * behind / (depth * depth));
            var wanted = 1 + margin * 2 / (width + depth);
            if (behind < 0 && reach is > 0.0001f && reach < wanted)
            {
                var scale = wanted / reach;
                (x, z) = (x * scale, middle + behind * scale);
            }
        }

        return new(x, y, z);
    }

    /// <summary>Lays a flat shape on the face, a little above the skin.</summary>
    public static Shape Lay(Shape flat, float lift) => flat.Facing(Vector3.UnitZ).Edit(v => v with
    {
        Position = v.Position with { Z = Depth(v.Position.X, v.Position.Y) + lift },
        Normal = Vector3.UnitZ,
    });

    /// <summary>A rectangle on the face that shows a whole texture the right way round.</summary>
    public static Shape Patch(Vector2 centre, float width, float height, float lift, int columns = 4, int rows = 3) => Lay(
        Loft.Sheet(columns, rows, (u, v) => new(centre.X + (u - 0.5f) * width, centre.Y + (0.5f - v) * height, 0)), lift);

    public static Vector2 UvOf(Vector3 point) =>
        new Vector2(point.X - TextureCentre.X, TextureCentre.Y - point.Y) / TextureSpan + new Vector2(0.5f);

    private static float Depth(float x, float y)
    {
        var middle = (Front[y] + Back[y]) / 2;
        var across = MathF.Min(MathF.Abs(x) / MathF.Max(HalfWidth[y], 0.001f), 1);
        return float.Lerp(middle, Front[y], MathF.Pow(1 - MathF.Pow(across, Flatness[y]), 1 / Flatness[y]));
    }

    private static Vector3 Point(float angle, float y)
    {
        // The columns crowd towards the front, where the features lie.
        var (sin, cos) = MathF.SinCos(angle - 0.3f * MathF.Sin(angle));
        var x = sin * HalfWidth[y];
        var nose = y == NoseHeight && MathF.Abs(angle) < 0.01f ? 0.09f : 0;
        return new(x, y, cos > 0 ? Depth(x, y) + nose : float.Lerp((Front[y] + Back[y]) / 2, Back[y], -cos));
    }

    // The front is lit as one plane, so that no shadow crosses it.
    private static Vector3 BentForward(Vertex vertex)
    {
        var amount = Profile.Ease(-0.1f, 0.55f, vertex.Normal.Z) * 0.62f;
        return Vector3.Normalize(Vector3.Lerp(vertex.Normal, new(0, 0.15f, 1), amount));
    }
}
