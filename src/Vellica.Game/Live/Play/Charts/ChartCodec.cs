/*
 * Carries chart records to and from bytes through one set of Field calls, the direction being
 * fixed at creation: with an _output it writes, without one it reads. ChartRecord makes a codec,
 * passes it to the record's Transfer, and after writing collects Written. Reading eats _input from
 * the front, so fields must come in the same order both ways.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Vellica.Game.Live.Play.Charts;

/// <summary>Reads or writes the fields of chart records, so that one list of fields describes both directions.</summary>
internal sealed class ChartCodec
{
    private readonly ArrayBufferWriter<byte>? _output;
    private ReadOnlyMemory<byte> _input;

    private ChartCodec(ReadOnlyMemory<byte> input, ArrayBufferWriter<byte>? output) => (_input, _output) = (input, output);

    public delegate void Element<T>(ref T element);

    public byte[] Written => _output?.WrittenSpan.ToArray() ?? [];

    /// <summary>
    /// A start equal to the length is accepted and leaves nothing to read, so the first field then
    /// fails.
    /// </summary>
    public static ChartCodec Reading(byte[] bytes, int start) =>
        start >= 0 && start <= bytes.Length ? new(bytes.AsMemory(start), null) : throw CutShort();

    public static ChartCodec Writing() => new(default, new ArrayBufferWriter<byte>());

    public ChartCodec Field(ref int value)
    {
        if (_output is null)
        {
            value = BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));
            return this;
        }

        BinaryPrimitives.WriteInt32LittleEndian(_output.GetSpan(sizeof(int)), value);
        _output.Advance(sizeof(int));
        return this;
    }

    public ChartCodec Field(ref float value)
    {
        // Goes through the int overload in both directions: writing stores the bits, while reading
        // replaces them, so 1.0f travels as 00 00 80 3F.
        int bits = BitConverter.SingleToInt32Bits(value);
        Field(ref bits);
        value = BitConverter.Int32BitsToSingle(bits);
        return this;
    }

    /// <summary>A text of one byte a character, ended by a zero.</summary>
    public ChartCodec Field(ref string value)
    {
        if (_output is not null)
        {
            _output.Write(Encoding.Latin1.GetBytes(value + '\0'));
            return this;
        }

        // The terminator is consumed but not returned: "ab" takes three bytes and an empty text
        // one. A zero inside a written text would end it early here.
        int length = _input.Span.IndexOf((byte)0);
        value = length < 0 ? throw CutShort() : Encoding.Latin1.GetString(Take(length + 1)[..length]);
        return this;
    }

    public void Texts(List<string> texts, int count) => Elements(texts, count, () => "", (ref text) => Field(ref text));

    public void Records<T>(List<T> records, int count)
        where T : ChartRecord<T>, new() => Elements(records, count, () => new T(), (ref record) => record.Transfer(this));

    private static InvalidDataException CutShort() => new("The chart's bytes end in the middle of a record.");

    private void Elements<T>(List<T> list, int count, Func<T> make, Element<T> transfer)
    {
        // The count matters only when reading; writing passes through the whole list, so the
        // caller must have stored the list's real length beforehand.
        if (_output is null)
        {
            // No element is shorter than a byte, which bounds what a damaged count can make us allocate.
            if (count < 0 || count > _input.Length)
            {
                throw new InvalidDataException($"The chart claims {count} entries in {_input.Length} bytes.");
            }

            list.Clear();
            list.AddRange(Enumerable.Range(0, count).Select(_ => make()));
        }

        // Elements are passed by reference into the list's own storage, so a text that was read
        // replaces its placeholder. The list must not change size during the loop.
        foreach (ref var element in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list))
        {
            transfer(ref element);
        }
    }

    private ReadOnlySpan<byte> Take(int length)
    {
        var taken = length <= _input.Length ? _input.Span[..length] : throw CutShort();
        _input = _input[length..];
        return taken;
    }
}
