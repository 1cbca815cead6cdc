/*
 * Turns a route and its model into a WebRequest in a fixed order of steps. Build first rejects an
 * undefined verb or a null path value, so nothing is composed from an incomplete model. It then
 * joins the server base to the filled-in path, places the rest of the model by verb, and sets the
 * headers that depend on the request alone. The token and version headers are not set here;
 * WebRequestTask.Start adds them just before sending.
 */
namespace Vellica.Game.Backend;

/// <summary>Turns a route and its request model into a web request.</summary>
internal static class RequestBuilder
{
    private const string JsonMediaType = "application/json";

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <exception cref="ArgumentOutOfRangeException">The route's verb is none that HTTP has.</exception>
    /// <exception cref="ArgumentException">A value that the path names is missing.</exception>
    public static WebRequest Build(Route route, IRequestModel model, string requestKey)
    {
        if (!Enum.IsDefined(route.Verb))
            throw new ArgumentOutOfRangeException(nameof(route), route.Verb, "The verb is none of GET, POST, PUT and DELETE.");
        RequirePathValues(route, model);
        var url = ServerBase(route) + RequestCodec.ReplaceVariableWithRequestParam(route.Path, model);
        // Only GET puts the model in a query string. POST and PUT carry it as a form below, and
        // DELETE has neither, so its model reaches the URL through path values alone.
        if (route.Verb == Verb.Get)
            url += "?" + model.GetQueryString();

        var request = new WebRequest(route.Method, url) { Form = route.Verb is Verb.Post or Verb.Put ? ToForm(model) : null };
        if (request.Form is null)
            request.SetHeader("Content-Type", JsonMediaType);
        request.SetHeader("Accept", JsonMediaType);
        request.SetHeader(WireHeaders.RequestKey, requestKey);
        return request;
    }

    // Without its value the path would name another resource, or none.
    private static void RequirePathValues(Route route, IRequestModel model)
    {
        foreach (var field in RequestField.Of(model.GetType()))
        {
            // A null counts only if this path holds the field's placeholder in braces, so a model
            // may leave a path field null on a route that does not name it. An empty string
            // passes.
            if (field.IsInPath && route.Path.Contains($"{{{field.Key}}}", StringComparison.Ordinal) && field.Info.GetValue(model) is null)
                throw new ArgumentException($"The request to {route.Path} has no {field.Key}.", nameof(model));
        }
    }

    private static string ServerBase(Route route)
    {
        var settings = GameManager.Settings;
        // Both names must be present, since the first two entries are read by index. If they are
        // equal, apilist is not consulted and apiurl2 serves every route.
        var hasTwoServers = settings.apipathname[0] != settings.apipathname[1];
        var addresses = UrlInfoDataModel.instance;
        // The list is matched against the path template, before values replace its placeholders,
        // so its entries must be written with the braces.
        return hasTwoServers && settings.apilist.Contains(route.Path) ? addresses.apiurl1 : addresses.apiurl2;
    }

    private static WebForm ToForm(IRequestModel model)
    {
        var form = new WebForm();
        foreach (var (key, text, file) in model.GetFormBody())
        {
            // A null file marks a text entry. Files are typed by their leading bytes, not by their
            // key: one of exactly 8 bytes is too short to pass as PNG and goes out as .dat.
            if (file is null)
                form.AddField(key, text);
            else if (file.Length > PngSignature.Length && file.AsSpan().StartsWith(PngSignature))
                form.AddFile(key, file, key + ".png", "image/png");
            else
                form.AddFile(key, file, key + ".dat", "application/octet-stream");
        }

        return form;
    }
}
