/*
 * Copies the leading bytes of a Union8 to and from a byte list or a stream. The typed methods only
 * fix the count by sizeof and pass on to the list versions of Read and Write, which go through the
 * indexer from byte 0 upwards. The bytes therefore travel in the machine's own order. A read
 * returns nothing; the value is then taken from a field or by conversion.
 */
using System.IO;

namespace Sorrelin;

// A read leaves the bytes beyond its width as they were. The offset moves past what was handled.
public partial struct Union8
{
    /// <summary>
    /// A count of 0 does nothing, and one above 8 throws at index 8. If a read fails midway, the
    /// bytes already copied stay and the offset stays advanced.
    /// </summary>
    public void Read(IList<byte> buffer, ref int offset, int count)
    {
        for (var k = 0; k < count; k++)
            this[k] = buffer[offset++];
    }

    /// <summary>
    /// Sets existing entries and adds none, so the list must already reach offset + count.
    /// </summary>
    public readonly void Write(IList<byte> buffer, ref int offset, int count)
    {
        for (var k = 0; k < count; k++)
            buffer[offset++] = this[k];
    }

    /// <summary>
    /// Stream.ReadByte gives -1 at the end, which becomes an exception here. Bytes taken before
    /// that stay in the union and are gone from the stream.
    /// </summary>
    public void Read(Stream stream, int count)
    {
        for (var k = 0; k < count; k++)
            this[k] = stream.ReadByte() is >= 0 and var next ? (byte)next : throw new EndOfStreamException();
    }

    public readonly void Write(Stream stream, int count)
    {
        for (var k = 0; k < count; k++)
            stream.WriteByte(this[k]);
    }

    public void ReadBool(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(bool));

    public void ReadByte(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(byte));

    public void ReadSByte(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(sbyte));

    public void ReadChar(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(char));

    public void ReadShort(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(short));

    /// <summary>
    /// From offset 3 this takes entries 3 and 4 and leaves the offset at 5.
    /// </summary>
    public void ReadUShort(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(ushort));

    public void ReadInt(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(int));

    public void ReadUInt(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(uint));

    public void ReadFloat(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(float));

    public void ReadLong(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(long));

    public void ReadULong(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(ulong));

    public void ReadDouble(IList<byte> buffer, ref int offset) => Read(buffer, ref offset, sizeof(double));

    public readonly void WriteBool(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(bool));

    public readonly void WriteByte(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(byte));

    public readonly void WriteSByte(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(sbyte));

    public readonly void WriteChar(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(char));

    public readonly void WriteShort(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(short));

    public readonly void WriteUShort(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(ushort));

    public readonly void WriteInt(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(int));

    public readonly void WriteUInt(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(uint));

    public readonly void WriteFloat(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(float));

    /// <summary>
    /// Writes all eight bytes, whatever was stored: a union made from the int 5 gives 5 and seven
    /// zeros on a little-endian machine.
    /// </summary>
    public readonly void WriteLong(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(long));

    public readonly void WriteULong(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(ulong));

    public readonly void WriteDouble(IList<byte> buffer, ref int offset) => Write(buffer, ref offset, sizeof(double));
}
