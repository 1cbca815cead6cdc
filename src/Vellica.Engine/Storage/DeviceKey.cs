using System.Security.Cryptography;
using System.Text;

namespace Vellica.Engine.Storage;

/// <summary>Enciphers secrets under a key that lies apart from the save file, readable only by its owner.</summary>
public static class DeviceKey
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    /// <exception cref="StartupException">The key file cannot be used.</exception>
    public static string Protect(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var sealedBytes = new byte[NonceSize + TagSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(sealedBytes[..NonceSize]);
        using var cipher = OpenCipher();
        cipher.Encrypt(sealedBytes[..NonceSize], plain, sealedBytes[(NonceSize + TagSize)..], sealedBytes.Slice(NonceSize, TagSize));
        return Convert.ToBase64String(sealedBytes);
    }

    /// <summary>Answers null for a text that was damaged or made under another key.</summary>
    /// <exception cref="StartupException">The key file cannot be used.</exception>
    public static string? Unprotect(string protectedSecret)
    {
        try
        {
            var sealedBytes = Convert.FromBase64String(protectedSecret).AsSpan();
            var plain = sealedBytes[(NonceSize + TagSize)..].ToArray();
            using var cipher = OpenCipher();
            cipher.Decrypt(sealedBytes[..NonceSize], plain, sealedBytes.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or CryptographicException)
        {
            return null;
        }
    }

    /// <exception cref="StartupException">The key file may not be read, or cannot be written.</exception>
    private static AesGcm OpenCipher()
    {
        var path = DataFolder.Root + "/device.key";
        try
        {
            return new AesGcm(Convert.FromHexString(SecretFile.GetOrCreate(path)), TagSize);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Going on would make a new key, under which what the old one sealed could not be opened.
            throw new StartupException($"{path} cannot be used: {exception.Message} Let this user read and write it.");
        }
    }
}
