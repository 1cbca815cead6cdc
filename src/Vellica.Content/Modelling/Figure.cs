/*
 * Holds a model as pieces plus a rig, and derives new figures or posed pieces from it without
 * changing the original. Posed has the rig solve a pose into one matrix per joint, then moves each
 * vertex by a weighted blend of them.
 */
namespace Vellica.Content.Modelling;

/// <summary>Pieces and the joints that move them.</summary>
public sealed record Figure(string Name, Rig Rig, IReadOnlyList<Piece> Pieces)
{
    /// <summary>
    /// Three indices make one triangle.
    /// </summary>
    public int Triangles => Pieces.Sum(piece => piece.Shape.Indices.Count / 3);

    /// <summary>One model of several, whose joints are matched by name.</summary>
    public static Figure Join(string name, Rig rig, IReadOnlyList<Figure> models) =>
        new(name, rig.With(models.SelectMany(m => m.Rig.Joints)), [.. models.SelectMany(m => m.Pieces)]);

    public Figure Repaint(Func<Piece, Surface> surface) =>
        this with { Pieces = [.. Pieces.Select(p => p with { Surface = surface(p) })] };

    /// <summary>The pieces as they stand in a pose.</summary>
    public IReadOnlyList<Piece> Posed(Pose pose)
    {
        var joints = Rig.Solve(pose);
        return [.. Pieces.Select(piece => piece with { Shape = piece.Shape.Edit(Skin) })];

        Vertex Skin(Vertex vertex)
        {
            // A vertex without weights follows no joint and stays where it was modelled.
            if (vertex.Weights is null)
            {
                return vertex;
            }

            // The sum starts from an all-zero matrix, so the shares should add up to 1. With
            // shares of 0.75 and 0.25, a joint at rest and one moved by 4 shift the vertex by 1.
            var matrix = vertex.Weights.Shares.Aggregate(default(Matrix4x4), (sum, s) => sum + joints[s.Joint] * s.Share);
            var normal = Vector3.TransformNormal(vertex.Normal, matrix);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = normal == Vector3.Zero ? vertex.Normal : Vector3.Normalize(normal),
            };
        }
    }
}
