using System.Net.Http.Headers;
using System.Text;

namespace Vellica.Engine.Net;

/// <summary>
/// The body of a POST or PUT: URL-encoded, or multipart once it holds a file. A name may repeat; the parts go in the order in
/// which they were added, files among the fields.
/// </summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];
    private readonly List<(string Name, string? Value, byte[]? Data, string FileName, string MediaType)> _parts = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public WebForm AddField(string name, string value)
    {
        _fields.Add(new(name, value));
        _parts.Add((name, value, null, "", ""));
        return this;
    }

    public WebForm AddFile(string name, byte[] data, string fileName, string mediaType = "image/png")
    {
        _parts.Add((name, null, data, fileName, mediaType));
        return this;
    }

    internal HttpContent ToContent()
    {
        if (_parts.Count == _fields.Count)
            return new FormUrlEncodedContent(_fields);

        var content = new MultipartFormDataContent();
        foreach (var (name, value, data, fileName, mediaType) in _parts)
        {
            if (data is null)
                content.Add(new StringContent(value!, Encoding.UTF8), $"\"{name}\"");
            else
                content.Add(new ByteArrayContent(data) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } }, name, fileName);
        }

        return content;
    }
}
