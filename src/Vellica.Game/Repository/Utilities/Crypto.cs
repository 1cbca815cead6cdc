using System.Security.Cryptography;

namespace Vellica.Game.Repository.Utilities;

/// <summary>Makes random passwords.</summary>
public static class Crypto
{
    /// <summary>Base64 text that holds at least six random bits for each character asked for.</summary>
    public static string GetRandomAlphaNumeric(int length) =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes((6 * length + 7) / 8));
}
