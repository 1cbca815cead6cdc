using System.Security.Cryptography;
using System.Text;

namespace Vellica.Engine.Storage;

/// <summary>A random value that is made once and kept in a file that only its owner can read.</summary>
public static class SecretFile
{
    private const int HexDigits = 64;

    /// <summary>The 256-bit secret in hex. A damaged file is set aside and a new secret made.</summary>
    public static string GetOrCreate(string path)
    {
        if (File.Exists(path))
        {
            if (File.ReadAllText(path) is { Length: HexDigits } stored && stored.All(char.IsAsciiHexDigit))
                return stored;
            File.Move(path, AtomicFile.FreePath(path + ".damaged"));
        }

        var secret = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(secret), ownerOnly: true);
        return secret;
    }
}
