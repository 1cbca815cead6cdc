namespace Vellica.Game.Director.Loading;

/// <summary>Assets that load side by side in the background, by key. One that is missing or damaged just ends up null.</summary>
public sealed class BundleLoadList
{
    private readonly Dictionary<string, VodezLoadAssetBundleT> _records = [];

    public int Count => _records.Count;

    /// <summary>Queues an asset under its own name, or a texture under a key of its kind. The first request for a key holds.</summary>
    public void SetAssetBundleLoadInfo<T>(string path, string? name, string? key_word = null)
        where T : class
    {
        var key = typeof(T) == typeof(Texture) && !string.IsNullOrEmpty(key_word) ? key_word : name ?? "";
        if (_records.ContainsKey(key))
            return;
        var exists = name is not null && PartNames.IsSafe(name) && RepositoryManager.HasBundle(path + name);
        _records[key] = VodezLoadAssetBundleT.Of<T>(QyxUtil.GetABFilePath(path + name), name ?? "", exists);
    }

    /// <summary>Takes every record a step further, one step a pass.</summary>
    /// <returns>True once every record had finished before this pass: one that finishes in it counts from the next.</returns>
    public bool IsLoadAssetBundleAsync()
    {
        var finished = 0;
        foreach (var record in _records.Values)
        {
            finished += record.LoadProcNo == VodezLoadAssetBundleT.Finished ? 1 : 0;
            record.Advance();
        }
        return finished == _records.Count;
    }

    public T? Get<T>(string? key) where T : class => _records.GetValueOrDefault(key ?? "")?.Asset as T;

    public VodezLoadAssetBundleT? Record(string? key) => _records.GetValueOrDefault(key ?? "");

    /// <summary>The record that took longest from reading its file to having its asset, for the log.</summary>
    public VodezLoadAssetBundleT? Slowest() =>
        _records.Values.Where(record => record.load_time_c > 0).MaxBy(record => record.load_time_c - record.load_time_a);

    public void Clear() => _records.Clear();
}
