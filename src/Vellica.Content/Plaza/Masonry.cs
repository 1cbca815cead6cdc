using Vellica.Content.Modelling;

namespace Vellica.Content.Plaza;

/// <summary>The building blocks of the town. Fronts face +z, and things stand on y 0.</summary>
internal static class Masonry
{
    public static readonly SKColor Cream = new(0xFFFFF8EC);
    public static readonly SKColor Glass = new(0xFFBDEBFF);

    private static readonly SKColor Shadow = new(0xFFC4B4E6);
    private static readonly Vector3 Sun = Vector3.Normalize(new(0.35f, 0.5f, 0.8f));

    /// <summary>A flat face that can be seen whole from its middle.</summary>
    public static Shape Face(Vector3 outward, params Vector3[] corners)
    {
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        Vector3[] points = corners.Length > 4 ? [middle, .. corners, corners[0]] : corners;
        var normal = Vector3.Normalize(Vector3.Cross(points[1] - points[0], points[2] - points[0]));
        var fan = Enumerable.Range(1, points.Length - 2).SelectMany(i => new[] { 0, i, i + 1 });
        return new Shape([.. points.Select(point => new Vertex(point, normal, default, Vector4.One))], [.. fan]).Facing(outward);
    }

    public static Shape Flat(IEnumerable<Vector2> outline, SKColor colour) =>
        Face(Vector3.UnitZ, [.. outline.Select(point => new Vector3(point, 0))]).Tint(colour);

    public static Shape Panel(float width, float height, SKColor colour) => Flat(Oblong(width, height), colour);

    public static Shape Disc(float radius, SKColor colour) => Flat(Motifs.Circle(20).Select(point => point * radius), colour);

    /// <summary>An outline drawn out backwards from z 0. No one sees the town from behind, so it has no back.</summary>
    public static Shape Prism(Vector2[] outline, float depth, SKColor colour)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return Flat(outline, colour) + Shape.Many(outline.Length, i =>
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            return Face(new((a + b) / 2 - middle, 0), new(a, 0), new(b, 0), new(b, -depth), new(a, -depth)).Tint(colour);
        });
    }

    public static Shape Block(float width, float height, float depth, SKColor colour) =>
        Prism(Oblong(width, height), depth, colour);

    /// <summary>A wall on a white plinth under a white cornice, deepening towards its foot.</summary>
    public static Shape Wall(float width, float height, SKColor colour) =>
        Block(width, height, 36, Palette.White).Tint(v => colour.Lighter(v.Position.Y > 0 ? 0.55f : 0.3f))
        + Block(width + 2, 3, 38, Cream).Move(0, 0, 1)
        + Block(width + 4, 2.4f, 40, Cream).Move(0, height - 1, 2);

    /// <summary>A round-topped opening in a white frame.</summary>
    public static Shape Arch(float width, float height, SKColor colour) =>
        Flat(Arched(width + 2.4f, height + 2.4f), Cream).Move(0, -1.2f, 1.2f)
        + Flat(Arched(width, height), Palette.White).Tint(v => colour.Lighter(0.4f * (1 - v.Position.Y / height)))
            .Move(0, 0, 1.4f);

    public static Shape Window(float width, float height) =>
        Arch(width, height, Glass.Mix(Palette.Sky, 0.5f))
        + (Panel(0.7f, height, Cream) + Panel(width, 0.7f, Cream).Move(0, height * 0.5f, 0)).Move(0, 0, 1.6f);

    public static Shape Door(float width, float height, SKColor colour) =>
        Arch(width, height, colour)
        + (Panel(0.5f, height, colour.Darker(0.25f)) + Disc(0.8f, Palette.Gold).Move(1.6f, height * 0.42f, 0).BothSides())
            .Move(0, 0, 1.6f);

    /// <summary>A striped canopy with a scalloped edge, hanging from y 0.</summary>
    public static Shape Awning(float width, int stripes, SKColor colour) => Shape.Many(stripes, i =>
    {
        var half = width / stripes / 2;
        var cloth = Face(Vector3.UnitZ, new(-half, 0, 2), new(half, 0, 2), new(half, -6, 6), new(-half, -6, 6));
        return (cloth + Disc(half, Palette.White).Move(0, -6, 5.9f)).Tint(i % 2 == 0 ? colour : Cream)
            .Move((2 * i + 1) * half - width / 2, 0, 0);
    });

    public static Shape Gable(float width, float height, SKColor roof, SKColor wall) =>
        Prism([new(-width / 2 - 4, 0), new(width / 2 + 4, 0), new(0, height)], 40, roof).Move(0, 0, 2)
        + Flat([new(-width / 2 + 3, 0), new(width / 2 - 3, 0), new(0, height - 5.5f)], wall).Move(0, 0, 2.3f);

    public static Shape Pole(float radius, float height, SKColor colour, int sides = 8) =>
        Loft.Lathe(sides, (radius, 0), (radius, height)).Tint(colour);

    public static Shape Ball(float radius, SKColor colour, int sides = 10) => Loft.Ball(radius, sides).Tint(colour);

    public static Shape Charm(Vector2[] outline, float size, SKColor colour) =>
        Loft.Pillow(outline, 0.35f).Scale(size).Tint(colour);

    /// <summary>Paints the light in, so that every front is sunlit wherever it stands on the ring.</summary>
    public static Shape Sunlit(this Shape shape) =>
        shape.Tint(v => Shadow.Mix(Palette.White, Profile.Ease(-0.35f, 0.7f, Vector3.Dot(v.Normal, Sun))));

    /// <summary>Stands a thing on a ring round the square, facing its middle.</summary>
    public static Shape OnRing(this Shape shape, float degrees, float radius) => shape.Move(0, 0, -radius).Turn(0, degrees, 0);

    private static Vector2[] Oblong(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height)];

    private static IEnumerable<Vector2> Arched(float width, float height) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Loft.Steps(0, MathF.PI, 10)
            .Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * width / 2 + new Vector2(0, height - width / 2)),
    ];
}
