using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vellica.Game.Backend;

/// <summary>Opens enciphered replies and addresses with the key that the game shares with its server.</summary>
public static class CryptionManager
{
    private static string Key => GameManager.Settings.sckey[0];

    /// <summary>Takes a reply out of its envelope. A plain reply, or an envelope that does not open, stays as it is.</summary>
    public static string DataDecrypt(string text)
    {
        if (!IsEnvelope(text))
            return text;

        try
        {
            var envelope = JsonHandler.FromJson<EncryptDataModel>(text)!;
            return GetDecryptString(Convert.FromBase64String(envelope.cryptdata), Convert.FromBase64String(envelope.cryptiv));
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or CryptographicException)
        {
            Log.Info($"Exception {error.Message}");
            return text;
        }
    }

    /// <summary>Whether a text is an envelope, or the beginning of one.</summary>
    public static bool IsEnvelope(string text)
    {
        if (!text.AsSpan().TrimStart().StartsWith('{'))
            return false;

        try
        {
            return JsonHandler.FromJson<EncryptDataModel>(text)!.cryptiv != "";
        }
        catch (JsonException)
        {
            return text.Contains(nameof(EncryptDataModel.cryptdata));
        }
    }

    public static string GetDecryptString(byte[] cipherText, byte[] iv) => DecryptStringFromBytes_Aes(cipherText, iv);

    /// <inheritdoc cref="EncryptStringFromBytes_Aes"/>
    public static string GetEncryptString(string plainText, string iv) => EncryptStringFromBytes_Aes(plainText, iv);

    /// <summary>AES-256 in CBC mode with PKCS#7 padding, under the envelope key.</summary>
    /// <exception cref="CryptographicException">The bytes are not enciphered under that key.</exception>
    public static string DecryptStringFromBytes_Aes(byte[] cipherText, byte[] iv) => WireCipher.Decrypt(cipherText, Key, iv);

    /// <summary>Enciphers a text as base64, under an initialisation vector of 16 characters.</summary>
    public static string EncryptStringFromBytes_Aes(string plainText, string iv) =>
        Convert.ToBase64String(WireCipher.Encrypt(plainText, Key, Encoding.UTF8.GetBytes(iv)));
}
