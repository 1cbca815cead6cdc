using System.Security.Cryptography;

namespace Vellica.Server.Dispatch;

/// <summary>What a reply is kept under: the caller's request key, and a digest of the whole request that came with it.</summary>
/// <param name="Name">The request key, with the caller and the address that it counts for.</param>
/// <param name="Request">The digest of the request: its address and every value that it sends.</param>
internal sealed record ReplyKey(string Name, string Request)
{
    /// <summary>
    /// The same for every attempt of one call, however its form was laid out: a digest of the values that were read
    /// from it, of each picture by its bytes.
    /// </summary>
    public static string Digest(Route route, IRequestModel request)
    {
        string[] values =
        [
            route.Method,
            RequestCodec.ReplaceVariableWithRequestParam(route.Path, request),
            .. request.GetFormBody().SelectMany(entry =>
                new[] { entry.Key, entry.File is null ? entry.Text : Convert.ToBase64String(SHA256.HashData(entry.File)) }),
        ];
        return Secret.Digest(JsonHandler.ToJson(values));
    }
}
