using System.Buffers.Binary;
using System.Text;

namespace Vellica.Engine.Assets;

/// <summary>The frame that bundles and cue banks share: a signature, a body, and a checksum of both.</summary>
internal static class SealedFile
{
    public static byte[] Write(ReadOnlySpan<byte> signature, Action<BinaryWriter> writeBody)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(signature);
        writeBody(writer);
        writer.Write(Checksum.Of(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The file is of another kind, damaged, or deciphered with the wrong key.</exception>
    public static ByteReader Open(ReadOnlySpan<byte> signature, ReadOnlyMemory<byte> file)
    {
        var end = file.Length - sizeof(uint);
        if (end < signature.Length || !file.Span.StartsWith(signature))
        {
            throw new InvalidDataException("The file is of another kind.");
        }

        if (Checksum.Of(file.Span[..end]) != BinaryPrimitives.ReadUInt32LittleEndian(file.Span[end..]))
        {
            throw new InvalidDataException("The file is damaged, or its key is another.");
        }

        return new ByteReader(file[signature.Length..end]);
    }

    public static void WriteBlock(this BinaryWriter writer, ReadOnlySpan<byte> block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    public static void WriteText(this BinaryWriter writer, string text) => writer.WriteBlock(Encoding.UTF8.GetBytes(text));
}
