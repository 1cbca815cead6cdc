namespace Vellica.Protocol;

/// <summary>All that a game needs to join one server; as JSON, it is the settings file that a lone server writes.</summary>
/// <param name="CdnBase">The address below which the URL info and all content lie; it ends in a slash.</param>
/// <param name="ReplyKey">The 32 characters under which replies and server addresses are enciphered.</param>
/// <param name="CertificateSha256">The hash, in hexadecimal, of the server's own certificate; null over plain HTTP.</param>
public sealed record ConnectionSettings(
    string CdnBase, string ReplyKey, CdnCookie AssetCookie, CdnCookie UserImageCookie, string? CertificateSha256 = null)
{
    /// <summary>What follows the CDN base and the game's version in the address of the URL info.</summary>
    public const string UrlInfoSuffix = "/url.txt";

    [JsonIgnore]
    public string UserImageBase => CdnBase + Catalogue.Resident.PictureFolder;
}
