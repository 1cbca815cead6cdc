/*
 * Turns primitive values into a Union8 and back without naming a field. Each constructor clears
 * the eight bytes and stores its value at the start, and the operators to Union8 call them. The
 * operators back read the bytes as the target type, whatever type was stored.
 */
namespace Sorrelin;

public partial struct Union8
{
    /// <summary>
    /// this() zeroes all eight bytes first, so those beyond a narrow value are 0 and not left over.
    /// </summary>
    public Union8(bool value) : this() => boolValue = value;

    public Union8(byte value) : this() => byteValue = value;

    /// <summary>
    /// The sign is not extended: -1 fills one byte with 255, and intValue then reads 255 on a
    /// little-endian machine.
    /// </summary>
    public Union8(sbyte value) : this() => sbyteValue = value;

    public Union8(char value) : this() => charValue = value;

    public Union8(short value) : this() => shortValue = value;

    public Union8(ushort value) : this() => ushortValue = value;

    public Union8(int value) : this() => intValue = value;

    public Union8(uint value) : this() => uintValue = value;

    public Union8(float value) : this() => floatValue = value;

    public Union8(long value) : this() => longValue = value;

    public Union8(ulong value) : this() => ulongValue = value;

    public Union8(double value) : this() => doubleValue = value;

    public static implicit operator Union8(bool value) => new(value);

    public static implicit operator Union8(byte value) => new(value);

    public static implicit operator Union8(sbyte value) => new(value);

    public static implicit operator Union8(char value) => new(value);

    public static implicit operator Union8(short value) => new(value);

    public static implicit operator Union8(ushort value) => new(value);

    public static implicit operator Union8(int value) => new(value);

    public static implicit operator Union8(uint value) => new(value);

    public static implicit operator Union8(float value) => new(value);

    public static implicit operator Union8(long value) => new(value);

    public static implicit operator Union8(ulong value) => new(value);

    public static implicit operator Union8(double value) => new(value);

    /// <summary>
    /// Looks at the lowest bit of the first byte alone, so a stored byte 2 gives false and 3 gives
    /// true.
    /// </summary>
    public static implicit operator bool(Union8 union) => (union.byte0 & 1) != 0;

    public static implicit operator byte(Union8 union) => union.byteValue;

    public static implicit operator sbyte(Union8 union) => union.sbyteValue;

    public static implicit operator char(Union8 union) => union.charValue;

    public static implicit operator short(Union8 union) => union.shortValue;

    public static implicit operator ushort(Union8 union) => union.ushortValue;

    public static implicit operator int(Union8 union) => union.intValue;

    public static implicit operator uint(Union8 union) => union.uintValue;

    /// <summary>
    /// Reinterprets the bits and converts no number: a union made from the int 1 gives about
    /// 1.4E-45, not 1.
    /// </summary>
    public static implicit operator float(Union8 union) => union.floatValue;

    public static implicit operator long(Union8 union) => union.longValue;

    public static implicit operator ulong(Union8 union) => union.ulongValue;

    public static implicit operator double(Union8 union) => union.doubleValue;
}
