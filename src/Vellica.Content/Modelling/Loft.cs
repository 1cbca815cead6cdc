namespace Vellica.Content.Modelling;

/// <summary>Makes shapes by sweeping cross-sections. They are white, smooth and face outwards, with UVs over 0..1.</summary>
public static class Loft
{
    /// <summary>A sheet through <paramref name="point"/>(u, v), both from 0 to 1. It closes wherever its edges meet.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2(column / (float)columns, row / (float)rows);
                vertices.Add(new(point(uv.X, uv.Y), Vector3.UnitY, uv, Vector4.One));
            }
        }

        for (var cell = 0; cell < rows * columns; cell++)
        {
            var above = cell + cell / columns;
            var below = above + columns + 1;

            // The diagonals of the two halves mirror each other, so that a symmetric shape is cut symmetrically.
            var firstHalf = cell % columns < columns / 2;
            AddTriangle(above, above + 1, firstHalf ? below + 1 : below);
            AddTriangle(firstHalf ? above : above + 1, below + 1, below);
        }

        return new Shape(vertices, indices).Smoothed().Outward();

        void AddTriangle(int a, int b, int c)
        {
            var origin = vertices[a].Position;
            if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > 1e-12f)
            {
                indices.AddRange([a, b, c]);
            }
        }
    }

    /// <summary>One ring at each place, through <paramref name="point"/>(angle, place). Angles run from -π to π.</summary>
    public static Shape Rings(int sides, IReadOnlyList<float> places, Func<float, float, Vector3> point) =>
        Sheet(sides, places.Count - 1, (u, v) => point((u - 0.5f) * MathF.Tau, places[(int)MathF.Round(v * (places.Count - 1))]));

    /// <summary>Spins an outline of (radius, height) points round the y axis.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] outline) =>
        Rings(sides, Steps(0, outline.Length - 1, outline.Length - 1), (angle, place) =>
        {
            var (radius, y) = outline[(int)MathF.Round(place)];
            return Radial(angle) * radius + Vector3.UnitY * y;
        });

    /// <summary>A tube along a path. It is <paramref name="flatness"/> times as thick towards <paramref name="up"/>.</summary>
    public static Shape Tube(Spline path, Func<float, float> radius, int sides, int rows, Vector3 up, float flatness = 1) =>
        Sheet(sides, rows, (u, v) =>
        {
            var along = path.Direction(v);
            var across = Vector3.Normalize(Vector3.Cross(up, along));
            var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.Tau);
            return path[v] + (across * sin + Vector3.Cross(along, across) * cos * flatness) * radius(v);
        });

    public static Shape Ball(float radius, int sides = 8) => Sheet(sides, Math.Max(3, sides * 2 / 3), (u,
        v) => (Radial((u - 0.5f) * MathF.Tau) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI)) * radius);

    /// <summary>A ring lying flat round the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int rows = 4) => Sheet(sides, rows, (u,
        v) => Radial((u - 0.5f) * MathF.Tau) * (radius + thickness * MathF.Cos(v * MathF.Tau))
        + Vector3.UnitY * thickness * MathF.Sin(v * MathF.Tau));

    /// <summary>Puffs up a closed outline round the origin of the xy plane, like a cushion.</summary>
    public static Shape Pillow(IReadOnlyList<Vector2> outline, float depth)
    {
        (float Size, float Z)[] layers = [(0, 1), (0.7f, 0.75f), (1, 0), (0, -0.6f)];
        return Sheet(outline.Count, layers.Length - 1, (u, v) =>
        {
            var (size, z) = layers[(int)MathF.Round(v * (layers.Length - 1))];
            return new(outline[(int)MathF.Round(u * outline.Count) % outline.Count] * size, z * depth);
        });
    }

    /// <summary>The level direction at an angle in radians: +z at 0, +x at π/2.</summary>
    public static Vector3 Radial(float angle) => new(MathF.Sin(angle), 0, MathF.Cos(angle));

    /// <summary>The ends of <paramref name="count"/> even steps, both limits included.</summary>
    public static float[] Steps(float from, float to, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, i / (float)count))];
}
