using System.Net.Http.Headers;
using System.Text;

namespace Vellica.Engine.Net;

/// <summary>The body of a POST or PUT: URL-encoded, or multipart once it holds a file. A name may repeat.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];
    private readonly List<(string Name, byte[] Data, string FileName, string MediaType)> _files = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public WebForm AddField(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public WebForm AddFile(string name, byte[] data, string fileName, string mediaType = "image/png")
    {
        _files.Add((name, data, fileName, mediaType));
        return this;
    }

    internal HttpContent ToContent()
    {
        if (_files.Count == 0)
            return new FormUrlEncodedContent(_fields);

        var content = new MultipartFormDataContent();
        foreach (var (name, value) in _fields)
            content.Add(new StringContent(value, Encoding.UTF8), $"\"{name}\"");
        foreach (var (name, data, fileName, mediaType) in _files)
            content.Add(new ByteArrayContent(data) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } }, name, fileName);
        return content;
    }
}
