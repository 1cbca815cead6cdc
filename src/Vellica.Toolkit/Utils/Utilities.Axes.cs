/*
 * Converts between axes, indices and vectors through the order of two tables.
 */
namespace Sorrelin;

public static partial class Utilities
{
    private static readonly Axis[] Axes = [Axis.X, Axis.Y, Axis.Z];

    /// <summary>
    /// Positive and negative alternate, so index / 2 is the axis, the low bit is the sign, and
    /// index ^ 1 is the opposite. Reordering breaks all three.
    /// </summary>
    private static readonly Axis[] Directions =
        [Axis.PositiveX, Axis.NegativeX, Axis.PositiveY, Axis.NegativeY, Axis.PositiveZ, Axis.NegativeZ];

    /// <summary>A whole axis counts as its positive direction.</summary>
    public static Vector3 ToVector(Axis axis) =>
        ToIndex3(axis) is >= 0 and var index ? Vector3.Zero.WithElement(index, ToIndex6(axis) % 2 == 1 ? -1 : 1) : Vector3.Zero;

    public static Vector3 ToVector(Axis axis, SceneObject transform) => transform.TransformDirection(ToVector(axis));

    /// <summary>
    /// NegativeY has index 3, which becomes 2, PositiveY. Whatever is not a direction comes back
    /// unchanged.
    /// </summary>
    public static Axis Reverse(Axis axis) => ToIndex6(axis) is >= 0 and var index ? Directions[index ^ 1] : axis;

    public static int ToIndex3(Axis axis) => ToIndex6(axis) is >= 0 and var index ? index / 2 : Array.IndexOf(Axes, axis);

    public static Axis FromIndex3(int index) => index is >= 0 and < 3 ? Axes[index] : Axis.None;

    public static int ToIndex6(Axis axis) => Array.IndexOf(Directions, axis);

    public static Axis FromIndex6(int index) => index is >= 0 and < 6 ? Directions[index] : Axis.None;

    /// <summary>The direction of the largest component. A tie goes to the later axis.</summary>
    public static Axis FromVector(Vector3 vector)
    {
        var size = Vector3.Abs(vector);
        // For (0, -3, 2) the sizes are 0, 3 and 2, so index is 1 and the negative sign selects
        // Directions[3], NegativeY.
        var index = size.Z >= MathF.Max(size.X, size.Y) ? 2 : size.Y >= size.X ? 1 : 0;
        return vector.LengthSquared() < 1e-10f ? Axis.None : Directions[index * 2 + (vector[index] > 0 ? 0 : 1)];
    }

    /// <summary>
    /// Opposite rests on the enum's numbers: one value must be the other shifted up by three bits.
    /// </summary>
    public static AxisRelation RelationBetween(Axis a, Axis b) =>
        a == b ? AxisRelation.Same : (int)a << 3 == (int)b || (int)b << 3 == (int)a ? AxisRelation.Opposite : AxisRelation.Vertical;
}
