/*
 * Lays fields of different types over the same eight bytes, so that a write through one is seen
 * through the others. The indexer reaches the same bytes by number, which lets the list and stream
 * methods loop over them.
 */
using System.Runtime.InteropServices;

namespace Sorrelin;

/// <summary>Eight bytes, seen as any primitive type. A numbered field is that many widths into them.</summary>
[StructLayout(LayoutKind.Explicit, Size = 8)]
public partial struct Union8
{
    /// <summary>
    /// Setting a bool changes one byte and leaves the other seven alone.
    /// </summary>
    [FieldOffset(0)] public bool boolValue;
    [FieldOffset(0)] public bool bool0;
    [FieldOffset(1)] public bool bool1;
    [FieldOffset(2)] public bool bool2;
    [FieldOffset(3)] public bool bool3;
    [FieldOffset(4)] public bool bool4;
    [FieldOffset(5)] public bool bool5;
    [FieldOffset(6)] public bool bool6;
    [FieldOffset(7)] public bool bool7;

    [FieldOffset(0)] public byte byteValue;
    [FieldOffset(0)] public byte byte0;
    [FieldOffset(1)] public byte byte1;
    [FieldOffset(2)] public byte byte2;
    [FieldOffset(3)] public byte byte3;
    [FieldOffset(4)] public byte byte4;
    [FieldOffset(5)] public byte byte5;
    [FieldOffset(6)] public byte byte6;
    [FieldOffset(7)] public byte byte7;

    [FieldOffset(0)] public sbyte sbyteValue;
    [FieldOffset(0)] public sbyte sbyte0;
    [FieldOffset(1)] public sbyte sbyte1;
    [FieldOffset(2)] public sbyte sbyte2;
    [FieldOffset(3)] public sbyte sbyte3;
    [FieldOffset(4)] public sbyte sbyte4;
    [FieldOffset(5)] public sbyte sbyte5;
    [FieldOffset(6)] public sbyte sbyte6;
    [FieldOffset(7)] public sbyte sbyte7;

    [FieldOffset(0)] public char charValue;
    [FieldOffset(0)] public char char0;
    /// <summary>
    /// Starts at byte 2, so it shares its storage with byte2 and byte3.
    /// </summary>
    [FieldOffset(2)] public char char1;
    [FieldOffset(4)] public char char2;
    [FieldOffset(6)] public char char3;

    [FieldOffset(0)] public short shortValue;
    [FieldOffset(0)] public short short0;
    [FieldOffset(2)] public short short1;
    [FieldOffset(4)] public short short2;
    [FieldOffset(6)] public short short3;

    [FieldOffset(0)] public ushort ushortValue;
    [FieldOffset(0)] public ushort ushort0;
    [FieldOffset(2)] public ushort ushort1;
    [FieldOffset(4)] public ushort ushort2;
    [FieldOffset(6)] public ushort ushort3;

    [FieldOffset(0)] public int intValue;
    [FieldOffset(0)] public int int0;
    /// <summary>
    /// The second half of longValue in memory. On a little-endian machine that is the high half:
    /// 0x0000000200000001 gives int0 = 1 and int1 = 2.
    /// </summary>
    [FieldOffset(4)] public int int1;

    [FieldOffset(0)] public uint uintValue;
    [FieldOffset(0)] public uint uint0;
    [FieldOffset(4)] public uint uint1;

    /// <summary>
    /// Shares its bits with intValue, so 0x3F800000 stored there reads as 1 here.
    /// </summary>
    [FieldOffset(0)] public float floatValue;
    [FieldOffset(0)] public float float0;
    [FieldOffset(4)] public float float1;

    [FieldOffset(0)] public long longValue;

    [FieldOffset(0)] public ulong ulongValue;

    [FieldOffset(0)] public double doubleValue;

    /// <summary>
    /// Views ulongValue in place as a span of eight bytes, so index k is the field byte k. The span
    /// checks the range: an index outside 0..7 throws.
    /// </summary>
    public byte this[int index]
    {
        readonly get => MemoryMarshal.AsBytes(new ReadOnlySpan<ulong>(in ulongValue))[index];
        set => MemoryMarshal.AsBytes(new Span<ulong>(ref ulongValue))[index] = value;
    }
}
