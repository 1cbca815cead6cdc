using System.Text;

namespace Vellica.Engine.Assets;

/// <summary>Enciphers bundle files in place, each with a key and margins of its own that follow from its file name.</summary>
public static class BundleCipher
{
    /// <summary>The first byte of every plain bundle, and of no enciphered one.</summary>
    public const byte PlainMark = (byte)'U';

    /// <summary>The least base offset that keeps the first byte out of the keystream whatever the file's name.</summary>
    public const int LeastBaseOffset = OffsetSpread / 2 + 1;

    private const byte EncipheredMark = (byte)'V';
    private const int OffsetSpread = 8;

    public static void Encipher(string path, Span<byte> bundle, string password, int baseOffset)
    {
        ApplyToFile(path, bundle, password, baseOffset);
        bundle[0] = EncipheredMark;
    }

    /// <summary>Leaves a plain or empty bundle as it is.</summary>
    public static void Decipher(string path, Span<byte> bundle, string password, int baseOffset)
    {
        if (bundle.IsEmpty || bundle[0] == PlainMark)
        {
            return;
        }

        bundle[0] = PlainMark;
        ApplyToFile(path, bundle, password, baseOffset);
    }

    /// <summary>Only the file's name counts, so that the packaged and the downloaded copy share a salt.</summary>
    public static byte[] SaltOf(string path) => Encoding.UTF8.GetBytes(Path.GetFileName(path));

    public static int StartOffset(int baseOffset, ReadOnlySpan<byte> salt) =>
        baseOffset + (int)(Checksum.Of(salt) % OffsetSpread) - OffsetSpread / 2;

    /// <summary>Lays the keystream over all but the first and the last <paramref name="margin"/> bytes.</summary>
    public static void Apply(Span<byte> buffer, int margin, string password, ReadOnlySpan<byte> salt)
    {
        if (margin >= 0 && buffer.Length - margin > margin)
        {
            new Keystream(password, salt).Apply(buffer[margin..^margin]);
        }
    }

    private static void ApplyToFile(string path, Span<byte> bundle, string password, int baseOffset)
    {
        var salt = SaltOf(path);
        Apply(bundle, StartOffset(baseOffset, salt), password, salt);
    }
}
