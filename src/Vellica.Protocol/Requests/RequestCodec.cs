namespace Vellica.Protocol.Requests;

/// <summary>Writes a request model as a path, a query or a form for the client, and reads it back for the server.</summary>
public static class RequestCodec
{
    /// <summary>The form of a POST or PUT: every field that is not in the path, and an entry for each list element.</summary>
    public static IEnumerable<FormEntry> GetFormBody(this IRequestModel request) =>
        RequestField.Of(request.GetType()).Where(field => !field.IsInPath).SelectMany(field => field.Write(request));

    /// <summary>What follows the "?" of a GET.</summary>
    public static string GetQueryString(this IRequestModel request) =>
        string.Join('&', request.GetFormBody().Select(entry => $"{entry.Key}={Uri.EscapeDataString(entry.Text)}"));

    /// <summary>Fills each "{name}" of a path from the field of that name. No value can leave its own segment.</summary>
    public static string ReplaceVariableWithRequestParam(string target, IRequestModel requestModel)
    {
        foreach (RequestField field in RequestField.Of(requestModel.GetType()).Where(field => field.IsInPath))
        {
            target = target.Replace($"{{{field.Key}}}", EscapeSegment(field.Write(requestModel).FirstOrDefault().Text));
        }

        return target;
    }

    /// <summary>Reads a request model from what arrived.</summary>
    /// <param name="texts">The values sent for a field, under its key in the path, the query or the form.</param>
    /// <param name="file">The file sent for a field, or null.</param>
    /// <exception cref="FormatException">A required field is missing, or a value is not of its field's type.</exception>
    public static TRequest Read<TRequest>(Func<RequestField, IReadOnlyList<string?>> texts, Func<RequestField, byte[]?> file)
        where TRequest : IRequestModel, new()
    {
        var request = new TRequest();
        foreach (RequestField field in RequestField.Of(typeof(TRequest)))
        {
            object? value = field.IsFile ? file(field) : field.Read(texts(field));
            if (value is null && !field.IsOptional)
            {
                throw new FormatException($"The field '{field.Key}' is missing.");
            }

            field.Info.SetValue(request, value);
        }

        return request;
    }

    // An empty segment, "." and ".." are folded away however they are escaped, which would name another route.
    private static string EscapeSegment(string? value) =>
        Uri.EscapeDataString(value is null or "" or "." or ".." ? value + " " : value);
}
