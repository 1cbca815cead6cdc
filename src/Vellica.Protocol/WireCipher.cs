using System.Security.Cryptography;
using System.Text;

namespace Vellica.Protocol;

/// <summary>The cipher of reply envelopes and server addresses: AES-256 in CBC mode, keyed by a text of 32 bytes.</summary>
public static class WireCipher
{
    private const int IvLength = 16;

    /// <summary>Enciphers a reply under a fresh initialisation vector, and answers the envelope's JSON.</summary>
    public static string Seal(string reply, string key)
    {
        byte[] iv = RandomNumberGenerator.GetBytes(IvLength);
        return JsonHandler.ToJson(new EncryptDataModel
        {
            cryptdata = Convert.ToBase64String(Encrypt(reply, key, iv)),
            cryptiv = Convert.ToBase64String(iv),
        });
    }

    public static byte[] Encrypt(string text, string key, byte[] iv)
    {
        using Aes aes = Create(key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv);
    }

    /// <exception cref="CryptographicException">The data was not enciphered under this key.</exception>
    public static string Decrypt(byte[] data, string key, byte[] iv)
    {
        using Aes aes = Create(key);
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(data, iv)));
        return reader.ReadToEnd();
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
