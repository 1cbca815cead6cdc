namespace Vellica.Game.Director.Loading;

/// <summary>Assets that load side by side in the background. One that is missing or damaged just ends up null.</summary>
public sealed class BundleLoadList
{
    private readonly Dictionary<string, Request> _requests = [];

    /// <summary>Queues an asset under its name or another key. The first request for a key holds.</summary>
    public void SetAssetBundleLoadInfo<T>(string folder, string? name, string? key = null) where T : class
    {
        var exists = name is not null && PartNames.IsSafe(name) && RepositoryManager.HasBundle(folder + name);
        _requests.TryAdd(key ?? name ?? "", new Request(exists ? Load : () => Task.FromResult<object?>(null)));

        async Task<object?> Load() => await RepositoryManager.LoadAssetFromBundleMemoryAsync<T>(
            QyxUtil.GetABFilePath(folder + name), name!, downloadedOnly: false);
    }

    /// <summary>Starts what has not been started.</summary>
    /// <returns>True once everything has ended.</returns>
    public bool IsLoadAssetBundleAsync()
    {
        var ended = true;
        foreach (var request in _requests.Values)
            ended &= (request.Loading ??= request.Finish()).IsCompleted;
        return ended;
    }

    public T? Get<T>(string? key) where T : class => _requests.GetValueOrDefault(key ?? "")?.Asset as T;

    public void Clear() => _requests.Clear();

    private sealed class Request(Func<Task<object?>> load)
    {
        public Task? Loading { get; set; }

        public object? Asset { get; private set; }

        public async Task Finish() => Asset = await load();
    }
}
