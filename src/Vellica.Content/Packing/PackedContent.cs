namespace Vellica.Content.Packing;

/// <summary>The content as it is packed: what later groups read from, and what validation asks.</summary>
public sealed class PackedContent
{
    private readonly ContentKeys _keys;
    private readonly HashSet<string> _paths;
    private readonly List<string> _missing = [];

    internal PackedContent(ContentFolders folders, ContentKeys keys, IEnumerable<string> paths)
    {
        Folders = folders;
        _keys = keys;
        _paths = [.. paths];
    }

    public ContentFolders Folders { get; }

    internal IEnumerable<string> Missing => _missing.Distinct();

    public bool Has(At place) => place.On == At.Shelf.Resource
        ? ResourceFile.Extensions.Any(extension => _paths.Contains(place.Path + extension))
        : _paths.Contains(place.Path);

    /// <summary>Fails the build, once all names are followed, if nothing was made for the place.</summary>
    /// <param name="user">Who names it, for the message: "song 3", "the outfit Starlight".</param>
    public void Require(At place, string user)
    {
        if (!Has(place))
        {
            _missing.Add($"{user} needs {place}, which no group makes.");
        }
    }

    /// <summary>The bytes that were ordered for the place: PNG, glTF, JSON or a plain file.</summary>
    public ReadOnlyMemory<byte> Read(At place)
    {
        var path = Path.Combine(Folders.Output, place.Path);
        var bytes = !Has(place) ? null : place.On switch
        {
            At.Shelf.Bundle => OpenBundle(place.Path)?.Assets.FirstOrDefault(asset => asset.Name == place.Name)?.Bytes,
            At.Shelf.Resource => ResourceFile.Read(path)?.Bytes,
            _ => (ReadOnlyMemory<byte>?)File.ReadAllBytes(path),
        };
        return bytes
            ?? throw new ContentException($"{place} holds no \"{place.Name}\". Is its group among those this one comes after?");
    }

    internal Bundle? OpenBundle(string path)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folders.Output, path));
        BundleCipher.Decipher(path, bytes, _keys.BundleKey, _keys.BundleOffset);
        return Bundle.Open(bytes);
    }
}
