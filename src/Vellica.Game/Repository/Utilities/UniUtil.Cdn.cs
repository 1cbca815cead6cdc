using System.Collections;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vellica.Game.Repository.Utilities;

public static partial class UniUtil
{
    private const string CookieFormat = "CloudFront-Policy={0};CloudFront-Signature={1};CloudFront-Key-Pair-Id={2}";

    /// <summary>Differs at every start, so that no cache on the way answers with an older file.</summary>
    private static readonly string m_NowTime =
        FormattableString.Invariant($"?timestamp={(DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds:F3}");

    private static string? _announcedUserImageBase;

    /// <summary>Once the server has named the review target, its cookie stays in use.</summary>
    private static bool _isReview;

    /// <summary>The CDN's address, ending in a slash.</summary>
    public static string urlBase => Settings.key0[0];

    /// <summary>Where the players' pictures are: as set up until the URL info says otherwise.</summary>
    public static string UserImageUrlBase => _announcedUserImageBase ?? Settings.key1[0];

    /// <inheritdoc cref="UserImageUrlBase"/>
    public static string ExternalFileBaseURL => UserImageUrlBase;

    // The cookie of the assets.
    private static string policy => Settings.key0[1];

    private static string signature => Settings.key0[2];

    private static string keyPairId => Settings.key0[3];

    // The cookie of the players' pictures, and the one that replaces it for the review target.
    private static string UserImagePolicy => _isReview ? UserImagePolicy_Review : Settings.key1[1];

    private static string UserImageSignature => _isReview ? UserImageSignature_Review : Settings.key1[2];

    private static string UserImageKeyPairId => _isReview ? UserImageKeyPairId_Review : Settings.key1[3];

    private static string UserImagePolicy_Review => Settings.key2[0];

    private static string UserImageSignature_Review => Settings.key2[1];

    private static string UserImageKeyPairId_Review => Settings.key2[2];

    private static BuildSettings Settings => GameManager.Settings;

    /// <summary>Asks the CDN, once, where the game server and the assets are. A failure changes nothing.</summary>
    public static IEnumerator GetUriInfo(Action<bool> res)
    {
        using var request = SignedRequest(urlBase + Settings.AppVersion + Settings.cfs[0]);
        yield return request.Send();
        if (request.Result != WebResult.Success)
        {
            Log.Error("Url Info Download Error !");
            res(false);
            yield break;
        }

        // A body that is no record of addresses is a failure of its own, which the title answers as it does the other.
        if (ReadUrlInfo(request.Text) is not { } info)
        {
            res(false);
            yield break;
        }

        UrlInfoDataModel.instance.Init(info);
        _announcedUserImageBase = info.userurl;
        _isReview |= info.target == "review";
        res(true);
    }

    /// <summary>A request for a file of the CDN, with the headers that the settings name.</summary>
    public static WebRequest SignedRequest(string url)
    {
        var cfs = Settings.cfs;
        var request = WebRequest.Get(url);
        request.SetHeader(cfs[1], cfs[2]);
        request.SetHeader(cfs[3], cfs[4]);
        request.SetHeader(cfs[5], Cookie(cfs[6], policy, signature, keyPairId));
        return request;
    }

    /// <summary>A request for a manifest or a movie, which no cache may answer.</summary>
    public static WebRequest FreshAssetRequest(string url) => FreshRequest(url, Cookie(CookieFormat, policy, signature, keyPairId));

    public static WebRequest UserImageRequest(string url) =>
        FreshRequest(url, Cookie(CookieFormat, UserImagePolicy, UserImageSignature, UserImageKeyPairId));

    /// <summary>
    /// The address of a player's picture: the base, which brings its own separator, followed by the path. Null for a path
    /// that could lead anywhere else.
    /// </summary>
    public static string? GetUserImageUrl(string path) =>
        SafePath.IsInside(path.TrimStart('/')) ? ExternalFileBaseURL + EscapePath(path) : null;

    /// <summary>Makes a relative file path safe to append to an address.</summary>
    public static string EscapePath(string path) => string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    /// <summary>The address of a manifest or of a file that one lists.</summary>
    internal static string AssetUrl(string name) => urlBase + UrlInfoDataModel.instance.abpath + EscapePath(name) + m_NowTime;

    private static WebRequest FreshRequest(string url, string cookie)
    {
        var request = WebRequest.Get(url);
        request.SetHeader("Cache-Control", "max-age=0, no-cache, no-store");
        request.SetHeader("Pragma", "no-cache");
        request.SetHeader("Cookie", cookie);
        return request;
    }

    private static string Cookie(string format, string policy, string signature, string keyPairId) =>
        string.Format(CultureInfo.InvariantCulture, format, policy, signature, keyPairId);

    private static UrlInfoDataModel? ReadUrlInfo(string json)
    {
        try
        {
            var info = JsonHandler.FromJson<UrlInfoDataModel>(json);
            info?.Decrypt(Settings.sckey[0]);
            return info;
        }
        catch (Exception error) when (error is JsonException or FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }
}
