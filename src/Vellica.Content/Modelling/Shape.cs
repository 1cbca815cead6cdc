namespace Vellica.Content.Modelling;

/// <summary>Triangles with smooth normals. A shape never changes: every edit gives a new one.</summary>
/// <remarks>The front of a triangle (a, b, c) is the side that (b - a) x (c - a) points to.</remarks>
public sealed class Shape(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices)
{
    public static Shape Empty { get; } = new([], []);

    public IReadOnlyList<Vertex> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var shape in shapes)
        {
            indices.AddRange(shape.Indices.Select(i => i + vertices.Count));
            vertices.AddRange(shape.Vertices);
        }

        return new(vertices, indices);
    }

    /// <summary>Joins the shapes made for 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape Edit(Func<Vertex, Vertex> edit) => new([.. vertices.Select(edit)], indices);

    /// <summary>Only the triangles whose corners all pass a test.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        int[] kept = [.. indices.Chunk(3).Where(triangle => triangle.All(i => keep(vertices[i].Position))).SelectMany(t => t)];
        return new([.. kept.Select(i => vertices[i])], [.. Enumerable.Range(0, kept.Length)]);
    }

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Edit(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Pose.Euler(x, y, z)));

    /// <summary>The reflection in x = 0, moved by the joints of the other side.</summary>
    public Shape Mirrored() => Scale(-1, 1, 1).Edit(v => v with { Weights = v.Weights?.Mirrored() });

    public Shape BothSides() => this + Mirrored();

    /// <summary>Copies of the shape, evenly spaced round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turn(0, 360f * i / count, 0));

    public Shape InsideOut() => Edit(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>Turns an open sheet over if most of it faces away from a direction.</summary>
    public Shape Facing(Vector3 direction) => vertices.Sum(v => Vector3.Dot(v.Normal, direction)) < 0 ? InsideOut() : this;

    public Shape Tint(SKColor colour) => Tint(_ => colour);

    public Shape Tint(Func<Vertex, SKColor> colour) =>
        Edit(v => v with { Colour = v.Colour * colour(v).WithAlpha(255).ToVector() });

    /// <summary>Scales the width of the outline, from 0 (none) to 1.</summary>
    public Shape Outline(float width) => Edit(v => v with { Colour = v.Colour with { W = width } });

    public Shape MapUv(Func<Vertex, Vector2> uv) => Edit(v => v with { Uv = uv(v) });

    public Shape Bind(Weights weights) => Bind(_ => weights);

    public Shape Bind(Func<Vector3, Weights> weights) => Edit(v => v with { Weights = weights(v.Position) });

    /// <summary>Moves every vertex and works the normals out again.</summary>
    public Shape Warp(Func<Vector3, Vector3> warp) => Edit(v => v with { Position = warp(v.Position) }).Smoothed();

    /// <summary>Averages the normals of all triangles that meet at a place, across seams too.</summary>
    public Shape Smoothed()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var normal = AreaNormal(i);
            for (var corner = i; corner < i + 3; corner++)
            {
                var place = Snapped(vertices[indices[corner]].Position);
                sums[place] = sums.GetValueOrDefault(place) + normal;
            }
        }

        return Edit(v => v with { Normal = Unit(sums.GetValueOrDefault(Snapped(v.Position))) });
    }

    /// <summary>Turns the shape inside out if its triangles mostly face its own centre.</summary>
    internal Shape Outward()
    {
        var centre = vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / vertices.Count;
        var volume = 0f;
        for (var i = 0; i < indices.Count; i += 3)
        {
            volume += Vector3.Dot(AreaNormal(i), vertices[indices[i]].Position - centre);
        }

        return volume < 0 ? InsideOut() : this;
    }

    private static Vector3 Snapped(Vector3 place) => Vector3.Round(place * 2000 + new Vector3(0.123f)) + Vector3.Zero;

    private static Vector3 Unit(Vector3 sum) => sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.UnitY;

    private Vector3 AreaNormal(int first)
    {
        var a = vertices[indices[first]].Position;
        return Vector3.Cross(vertices[indices[first + 1]].Position - a, vertices[indices[first + 2]].Position - a);
    }

    private Shape Rewound() => new(vertices, [.. indices.Chunk(3).SelectMany(t => new[] { t[0], t[2], t[1] })]);
}
