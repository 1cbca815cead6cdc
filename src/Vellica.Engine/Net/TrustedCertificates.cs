using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vellica.Engine.Net;

/// <summary>Decides which HTTPS servers are believed: those the system trusts, and one whose certificate the settings name.</summary>
public static class TrustedCertificates
{
    /// <summary>The SHA-256 fingerprint, in hex, of a private server's own certificate.</summary>
    public static string? Pinned { get; set; }

    internal static bool Accept(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (certificate?.GetCertHashString(HashAlgorithmName.SHA256).Equals(Pinned, StringComparison.OrdinalIgnoreCase) ?? false);
}
