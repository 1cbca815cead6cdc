namespace Vellica.Content.Modelling;

/// <summary>Where a still picture looks from: <paramref name="Height"/> units round the target fill it top to bottom.</summary>
/// <param name="Yaw">Degrees round the model; 0 looks at its front from +z, 90 from +x.</param>
/// <param name="Pitch">Degrees above the level.</param>
public sealed record Shot(Vector3 Target, float Height, float Yaw = 0, float Pitch = 0)
{
    private const float FieldOfView = 0.3f;

    /// <summary>A square shot that just holds the pieces, with a margin.</summary>
    public static Shot Holding(IEnumerable<Piece> pieces, float yaw = 0, float pitch = 0)
    {
        var turn = Pose.Euler(-pitch, yaw, 0);
        var seen = pieces.SelectMany(p => p.Shape.Vertices).Select(v => Vector3.Transform(v.Position, Quaternion.Inverse(turn)));
        var (least, most) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var size = most - least;
        return new(Vector3.Transform((least + most) / 2, turn), MathF.Max(size.X, size.Y) * 1.12f, yaw, pitch);
    }

    internal Matrix4x4 View()
    {
        var distance = Height / 2 / MathF.Tan(FieldOfView / 2);
        var eye = Target + Vector3.Transform(Vector3.UnitZ * distance, Pose.Euler(-Pitch, Yaw, 0));
        return Matrix4x4.CreateLookAtLeftHanded(eye, Target, Vector3.UnitY);
    }

    internal static float FocalLength(int pixels) => pixels / 2f / MathF.Tan(FieldOfView / 2);
}
