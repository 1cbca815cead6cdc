using System.Security.Cryptography;
using System.Text;

namespace Vellica.Server.Accounts;

/// <summary>Makes random secrets, and the hashes that are stored in their place.</summary>
internal static class Secret
{
    // No 0, O, 1 or I: a code has to be read off one screen and typed into another.
    private const string CodeLetters = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const string Letters = CodeLetters + "abcdefghijklmnopqrstuvwxyz01";
    private const int Iterations = 50_000;

    public static string New(int length) => RandomNumberGenerator.GetString(Letters, length);

    public static string NewCode(int length) => RandomNumberGenerator.GetString(CodeLetters, length);

    /// <summary>A hash to look a long random secret up by.</summary>
    public static string Digest(string secret) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>A salted, slow hash, for a secret short enough to guess.</summary>
    public static string HashPassword(string password) => HashPassword(password, New(16));

    public static bool Matches(string password, string? hash) =>
        hash?.Split(':') is [var salt, _] && AreEqual(HashPassword(password, salt), hash);

    public static bool AreEqual(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));

    private static string HashPassword(string password, string salt)
    {
        byte[] hash = Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA256, 32);
        return $"{salt}:{Convert.ToBase64String(hash)}";
    }
}
