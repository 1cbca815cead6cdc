namespace Vellica.Protocol;

/// <summary>The three values that admit a request to the CDN.</summary>
public sealed record CdnCookie(string Policy, string Signature, string KeyPairId)
{
    public const string Header = "Cookie";
    public const string Format = "CloudFront-Policy={0};CloudFront-Signature={1};CloudFront-Key-Pair-Id={2}";

    public string ToHeaderValue() => string.Format(CultureInfo.InvariantCulture, Format, Policy, Signature, KeyPairId);
}
