/*
 * Take cuts each field off the front of what is left, and the other readers all go through it, so
 * its length check covers them too. Fields must be read in the order in which they were written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vellica.Engine.Assets;

/// <summary>Reads little-endian fields of an untrusted file, and never past its end whatever lengths it claims.</summary>
internal struct ByteReader(ReadOnlyMemory<byte> bytes)
{
    private ReadOnlyMemory<byte> _rest = bytes;

    public readonly bool AtEnd => _rest.IsEmpty;

    public ReadOnlyMemory<byte> Take(int length)
    {
        // As unsigned, -1 becomes 4294967295, so one comparison refuses negative and overlong
        // lengths alike.
        if ((uint)length > (uint)_rest.Length)
        {
            throw new InvalidDataException("The file is cut short.");
        }

        var taken = _rest[..length];
        _rest = _rest[length..];
        return taken;
    }

    public byte Byte() => Take(1).Span[0];

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)).Span);

    public ReadOnlyMemory<byte> Block() => Take(Int());

    public string Text() => Encoding.UTF8.GetString(Block().Span);
}
