namespace Vellica.Content.Motions.Kit;

/// <summary>The geometry of a limb of two bones.</summary>
internal static class Limb
{
    /// <summary>Where the elbow or knee lies when the limb reaches for a goal and bends towards a side.</summary>
    /// <returns>The directions of the two bones, and that in which the joint sticks out.</returns>
    public static (Vector3 Upper, Vector3 Lower, Vector3 Bulge) Reach(Vector3 toGoal, float upper, float lower, Vector3 side)
    {
        var along = Vector3.Normalize(toGoal);
        var distance = Math.Clamp(toGoal.Length(), 0.5f, (upper + lower) * 0.9998f);
        var bulge = Across(side, along);
        var foot = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * foot + bulge * MathF.Sqrt(MathF.Max(0, upper * upper - foot * foot));
        return (Vector3.Normalize(joint), Vector3.Normalize(along * distance - joint), bulge);
    }

    /// <summary>The unit part of a direction that is square to an axis.</summary>
    public static Vector3 Across(Vector3 direction, Vector3 axis) =>
        Vector3.Normalize(direction - axis * Vector3.Dot(direction, axis));

    /// <summary>The turn that takes +x and +y to two square unit directions.</summary>
    public static Quaternion Frame(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
