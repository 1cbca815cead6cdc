/*
 * Turns engine values into runs of floats in a byte list and back. The public Write overloads list
 * a value's components and pass them to the private span overload, while the readers build larger
 * values from smaller ones, down to ReadFloat. No type tag or length is stored, so reads must
 * follow the same types and order as the writes, sharing one offset that starts where the writing
 * did.
 */
namespace Sorrelin;

/// <summary>Writes and reads the engine's value types as packed little-endian floats. The offset moves past what was handled.</summary>
public static class IO
{
    public static void Write(IList<byte> buffer, ref int offset, Vector2 value) => Write(buffer, ref offset, [value.X, value.Y]);

    public static void Write(IList<byte> buffer, ref int offset, Vector3 value) => Write(buffer, ref offset, [value.X, value.Y, value.Z]);

    public static void Write(IList<byte> buffer, ref int offset, Vector4 value) => Write(buffer, ref offset, [value.X, value.Y, value.Z, value.W]);

    public static void Write(IList<byte> buffer, ref int offset, Quaternion value) => Write(buffer, ref offset, value.AsVector4());

    public static void Write(IList<byte> buffer, ref int offset, Color value) => Write(buffer, ref offset, (Vector4)value);

    public static void Write(IList<byte> buffer, ref int offset, Rect value) => Write(buffer, ref offset, [value.X, value.Y, value.Width, value.Height]);

    /// <summary>
    /// Stores the centre and then the size, six floats in all; ReadBounds relies on this order.
    /// </summary>
    public static void Write(IList<byte> buffer, ref int offset, Bounds value)
    {
        Write(buffer, ref offset, value.Centre);
        Write(buffer, ref offset, value.Size);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so X is read before Y. The composed readers below
    /// depend on the same rule.
    /// </summary>
    public static Vector2 ReadVector2(IList<byte> buffer, ref int offset) => new(ReadFloat(buffer, ref offset), ReadFloat(buffer, ref offset));

    public static Vector3 ReadVector3(IList<byte> buffer, ref int offset) => new(ReadVector2(buffer, ref offset), ReadFloat(buffer, ref offset));

    public static Vector4 ReadVector4(IList<byte> buffer, ref int offset) => new(ReadVector3(buffer, ref offset), ReadFloat(buffer, ref offset));

    public static Quaternion ReadQuaternion(IList<byte> buffer, ref int offset) => ReadVector4(buffer, ref offset).AsQuaternion();

    public static Color ReadColor(IList<byte> buffer, ref int offset) => (Color)ReadVector4(buffer, ref offset);

    /// <summary>
    /// The first pair is the position and the second the width and height, matching the order in
    /// which a Rect is written.
    /// </summary>
    public static Rect ReadRect(IList<byte> buffer, ref int offset) => new(ReadVector2(buffer, ref offset), ReadVector2(buffer, ref offset));

    public static Bounds ReadBounds(IList<byte> buffer, ref int offset) => new(ReadVector3(buffer, ref offset), ReadVector3(buffer, ref offset));

    private static void Write(IList<byte> buffer, ref int offset, ReadOnlySpan<float> values)
    {
        foreach (Union8 value in values)
            value.WriteFloat(buffer, ref offset);
    }

    /// <summary>
    /// Goes through Union8 in the same way as the writer, so both directions share one byte layout.
    /// </summary>
    private static float ReadFloat(IList<byte> buffer, ref int offset)
    {
        Union8 value = default;
        value.ReadFloat(buffer, ref offset);
        return value;
    }
}
