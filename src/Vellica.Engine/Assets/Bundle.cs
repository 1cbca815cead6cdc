namespace Vellica.Engine.Assets;

/// <summary>A file of named assets, as a rule just one, opened from memory.</summary>
public sealed class Bundle
{
    public const string Extension = ".bundle";

    private readonly List<StoredAsset> _assets;
    private readonly Dictionary<(string Name, Type Type), object> _loaded = [];

    private Bundle(List<StoredAsset> assets) => _assets = assets;

    public IReadOnlyList<StoredAsset> Assets => _assets;

    public bool IsClosed { get; private set; }

    private static ReadOnlySpan<byte> Signature => "UVB1"u8;

    /// <summary>Opens plain or deciphered bytes, on any thread; null when they are not a whole, sound bundle.</summary>
    public static Bundle? Open(byte[] bytes)
    {
        try
        {
            var reader = SealedFile.Open(Signature, bytes);
            var assets = new List<StoredAsset>();
            while (!reader.AtEnd)
            {
                assets.Add(new StoredAsset(reader.Text(), (AssetKind)reader.Byte(), reader.Block(), reader.Text()));
            }

            return new Bundle(assets);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Makes the bytes of a plain bundle.</summary>
    public static byte[] Write(params IEnumerable<StoredAsset> assets) => SealedFile.Write(Signature, writer =>
    {
        foreach (var asset in assets)
        {
            writer.WriteText(asset.Name);
            writer.Write((byte)asset.Kind);
            writer.WriteBlock(asset.Bytes.Span);
            writer.WriteText(asset.Settings);
        }
    });

    /// <summary>The asset of that name in any letter case; null when there is none, or it is damaged or no such type.</summary>
    public T? Load<T>(string name) where T : class
    {
        var stored = _assets.Find(asset => asset.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (stored is null)
        {
            return null;
        }

        var key = (stored.Name, typeof(T));
        if (_loaded.TryGetValue(key, out var known) && AssetDecoder.IsAlive(known))
        {
            return (T)known;
        }

        var decoded = AssetDecoder.Decode<T>(stored);
        if (decoded is not null)
        {
            _loaded[key] = decoded;
        }

        return decoded;
    }

    /// <summary>Lets go of the file's bytes. What was loaded from them stays usable.</summary>
    public void Close()
    {
        IsClosed = true;
        _assets.Clear();
        _loaded.Clear();
    }
}
