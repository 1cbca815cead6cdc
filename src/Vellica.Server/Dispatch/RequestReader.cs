using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Primitives;

namespace Vellica.Server.Dispatch;

/// <summary>
/// Reads a request model from the path, query and form, refusing what is missing, malformed or too large. An uploaded file
/// must be a picture: it is decoded here, before the call waits for its turn to write.
/// </summary>
internal static class RequestReader
{
    private const int MaxTextLength = 1024;
    private const int MaxListLength = 500;

    // The texts of any form, with room for a multipart body's boundaries and headers.
    private const int MaxTextBytes = 256 * 1024;

    /// <summary>Whether the request came with a body, or says that one follows.</summary>
    public static bool MayHaveBody(HttpRequest http) =>
        http.HttpContext.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody ?? true;

    /// <exception cref="Refusal">
    /// The request is not one of the model, or its body is larger than the model's texts and pictures can be; such a body
    /// is refused before it is read, or as soon as it has grown too large.
    /// </exception>
    public static async Task<TRequest> Read<TRequest>(HttpRequest http) where TRequest : IRequestModel, new()
    {
        long allowed = MaxTextBytes + (long)PictureStore.MaxBytes * RequestField.Of(typeof(TRequest)).Count(field => field.IsFile);
        Refusal.Unless(http.ContentLength is null || http.ContentLength <= allowed);
        if (http.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = allowed;
        }

        try
        {
            IFormCollection? form = http.HasFormContentType ? await http.ReadFormAsync() : null;
            Dictionary<string, byte[]> files = [];
            foreach (IFormFile file in form?.Files ?? (IEnumerable<IFormFile>)[])
            {
                if (!files.ContainsKey(file.Name))
                {
                    byte[] bytes = BytesOf(file);
                    Refusal.Unless(await PictureStore.IsPicture(bytes));
                    files[file.Name] = bytes;
                }
            }

            return RequestCodec.Read<TRequest>(
                field => Bounded(TextsOf(field, http, form)), field => files.GetValueOrDefault(field.Key));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or IOException)
        {
            throw new Refusal(VALIDATIONCHECK_ERR);
        }
    }

    private static StringValues TextsOf(RequestField field, HttpRequest http, IFormCollection? form) =>
        field.IsInPath ? (string?)http.RouteValues[field.Key] : form?[field.Key] ?? http.Query[field.Key];

    private static StringValues Bounded(StringValues texts)
    {
        Refusal.Unless(texts.Count <= MaxListLength && texts.All(text => text?.Length is null or <= MaxTextLength));
        return texts;
    }

    private static byte[] BytesOf(IFormFile file)
    {
        using Stream stream = file.OpenReadStream();
        byte[] bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
