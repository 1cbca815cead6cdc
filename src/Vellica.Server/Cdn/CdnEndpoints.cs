/*
 * Answers GET and HEAD requests below the CDN root with a JSON record of addresses or with files
 * from disk. Map binds three patterns through Serve, which compares the cookie header before it
 * calls the finder it was given. A wrong cookie gives 403, and a finder that returns null gives
 * 404.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Vellica.Server.Cdn;

/// <summary>Serves the URL info, the content tool's tree and the players' pictures to whoever shows the cookie.</summary>
internal static class CdnEndpoints
{
    public const string Root = "cdn/";

    private const string AssetPath = "assetbundle/00/";

    public static void Map(WebApplication app, World world)
    {
        ServerSecrets secrets = world.Secrets;
        string tree = world.Settings.CdnFolder;
        Serve(app, "{version}" + ConnectionSettings.UrlInfoSuffix, secrets.AssetCookie, _ =>
            Results.Text(UrlInfo(world), "application/json"));
        // The pictures folder is tried first, and the tree only when it has no such file.
        Serve(app, Resident.PictureFolder + "{**path}", secrets.UserImageCookie, path =>
            FileIn(world.Pictures.Folder, path) ?? FileIn(Path.Combine(tree, Resident.PictureFolder), path));
        Serve(app, "{**path}", secrets.AssetCookie, path => FileIn(tree, path));
    }

    private static void Serve(WebApplication app, string pattern, CdnCookie cookie, Func<string, IResult?> find)
    {
        string expected = cookie.ToHeaderValue();
        app.MapMethods(Root + pattern, ["GET", "HEAD"], http =>
        {
            // The whole header is compared, so one more cookie or another order gives 403; "a=1;
            // b=2" and "a=1;b=2" count alike.
            IResult result = Secret.AreEqual(http.Request.Headers.Cookie.ToString().Replace(" ", ""), expected)
                ? find((string?)http.Request.RouteValues["path"] ?? "") ?? Results.NotFound()
                : Results.StatusCode(StatusCodes.Status403Forbidden);
            return result.ExecuteAsync(http);
        });
    }

    private static IResult? FileIn(string folder, string path)
    {
        // The closing separator matters to the prefix test below: with "/srv/cdn/" as root,
        // "/srv/cdn-old/x" does not pass, nor does "../x", which resolves to "/srv/x".
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        // GetFullPath throws on a null character, so such a path becomes "", which fails the
        // prefix test and ends as 404.
        string file = path.Contains('\0') ? "" : Path.GetFullPath(Path.Join(root, path));
        string? type = file.EndsWith(".png", StringComparison.Ordinal) ? "image/png" : null;
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file)
            ? Results.File(file, type, enableRangeProcessing: true)
            : null;
    }

    private static string UrlInfo(World world)
    {
        // One new vector serves all the addresses of a reply, and travels with them as ivKey.
        string vector = Secret.New(16);
        string api = Encipher(world.BaseUrl + Api.Root);
        return JsonHandler.ToJson(new UrlInfoDataModel
        {
            abpath = AssetPath,
            apiurl = api,
            apiurl1 = api,
            apiurl2 = api,
            userurl = Encipher(world.BaseUrl + Root + Resident.PictureFolder),
            target = world.Settings.Development ? "development" : "production",
            ivKey = vector,
        });

        // The game takes an address that begins with "http" for a plain one, which base64 may do by chance.
        string Encipher(string address)
        {
            byte[] cipher = WireCipher.Encrypt(address, world.Secrets.ReplyKey, Encoding.UTF8.GetBytes(vector));
            string text = Convert.ToBase64String(cipher);
            return text.StartsWith("http", StringComparison.Ordinal) ? address : text;
        }
    }
}
