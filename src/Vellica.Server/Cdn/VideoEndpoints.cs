using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Vellica.Server.Cdn;

/// <summary>
/// Says what the theater's video service knows of a movie or a trailer: its file name and the files it can be had as,
/// each with its frame size, its byte size and the CDN address it is fetched from.
/// </summary>
internal static class VideoEndpoints
{
    public const string Path = "videos/";

    public static void Map(WebApplication app, World world)
    {
        string expected = world.Secrets.AssetCookie.ToHeaderValue();
        app.MapGet(CdnEndpoints.Root + Path + "{id}", (HttpContext http, string id, string? fields) =>
            Secret.AreEqual(http.Request.Headers.Cookie.ToString().Replace(" ", ""), expected)
                ? Describe(world, id, fields)
                : Results.StatusCode(StatusCodes.Status403Forbidden));
    }

    private static IResult Describe(World world, string id, string? fields)
    {
        bool isKnown = world.Catalogue.Movies.Any(movie => movie.File == id || movie.Trailer == id);
        var file = new FileInfo(System.IO.Path.Combine(world.Settings.CdnFolder, TheaterMovie.CdnPath(id)));
        if (!isKnown || !file.Exists)
            return Results.Json(new Dictionary<string, string> { ["error"] = "No such video: " + id }, statusCode: 404);

        // Only the fields asked for are answered, as a video service does; none asked for means all of them.
        var asked = fields?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var reply = new Dictionary<string, object>
        {
            ["name"] = file.Name,
            ["uri"] = "/" + Path + id,
            ["download"] = new[]
            {
                new Dictionary<string, object>
                {
                    ["quality"] = "sd",
                    ["width"] = TheaterMovie.FrameWidth,
                    ["height"] = TheaterMovie.FrameHeight,
                    ["size"] = file.Length,
                    ["link"] = world.BaseUrl + CdnEndpoints.Root + TheaterMovie.CdnPath(id),
                },
            },
        };
        return Results.Json(asked is { Length: > 0 } ? reply.Where(field => asked.Contains(field.Key)).ToDictionary() : reply);
    }
}
