using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vellica.Engine.Assets;

/// <summary>The cipher of all content files: AES-128 over a counter that starts at 1, which is its own inverse.</summary>
public sealed class Keystream
{
    private const int BlockSize = 16;
    private const int ChunkSize = 4096;
    private const int KeyRounds = 100;

    private readonly byte[] _key;

    /// <summary>Derives the key by PBKDF1 with SHA-1.</summary>
    public Keystream(string password, ReadOnlySpan<byte> salt)
    {
        byte[] digest = [.. Encoding.UTF8.GetBytes(password), .. salt];
        for (var round = 0; round < KeyRounds; round++)
        {
            digest = SHA1.HashData(digest);
        }

        _key = digest[..BlockSize];
    }

    /// <summary>Enciphers or deciphers in place the data that lies <paramref name="position"/> bytes into the stream.</summary>
    public void Apply(Span<byte> data, long position = 0)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        Span<byte> counters = stackalloc byte[ChunkSize];
        Span<byte> pad = stackalloc byte[ChunkSize];
        counters.Clear();
        while (!data.IsEmpty)
        {
            var (firstBlock, skip) = Math.DivRem(position, BlockSize);
            for (var block = 0; block < ChunkSize / BlockSize; block++)
            {
                BinaryPrimitives.WriteUInt32LittleEndian(counters[(block * BlockSize)..], (uint)(firstBlock + block + 1));
            }

            aes.EncryptEcb(counters, pad, PaddingMode.None);
            var count = Math.Min(data.Length, ChunkSize - (int)skip);
            Xor(data[..count], pad[(int)skip..]);
            data = data[count..];
            position += count;
        }
    }

    private static void Xor(Span<byte> data, ReadOnlySpan<byte> pad)
    {
        var index = 0;
        for (; index <= data.Length - Vector<byte>.Count; index += Vector<byte>.Count)
        {
            (new Vector<byte>(data[index..]) ^ new Vector<byte>(pad[index..])).CopyTo(data[index..]);
        }

        for (; index < data.Length; index++)
        {
            data[index] ^= pad[index];
        }
    }
}
