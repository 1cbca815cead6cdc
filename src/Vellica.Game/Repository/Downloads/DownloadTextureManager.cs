namespace Vellica.Game.Repository.Downloads;

/// <summary>Keeps the banners fetched from the CDN, each until its last user has let it go.</summary>
public sealed class DownloadTextureManager : SingletonClass<DownloadTextureManager>
{
    private readonly Dictionary<string, CachedTexture> mCachedTexture = [];
    private readonly HashSet<string> _underWay = [];

    /// <summary>Holds the game still if the picture has to be fetched; null if it cannot be had.</summary>
    public Texture? DownloadTexture(string name) => Use(name) ?? Store(name, QyxUtil.DownloadTexture(name));

    /// <inheritdoc cref="QyxUtil.DownloadTextureAsync"/>
    public async Task<Texture?> DownloadTextureAsync(
        string name, Action? onSuccess = null, Action? onError = null, bool isArrowProtocolError = false)
    {
        while (!_underWay.Add(name))
        {
            await Wait.NextFrame();
        }

        try
        {
            if (Use(name) is { } cached)
            {
                Log.Info("DownloadTexture use : " + name);
                onSuccess?.Invoke();
                return cached;
            }

            Log.Info("DownloadTexture download : " + name);
            var texture = await QyxUtil.DownloadTextureAsync(name, onSuccess, onError, isArrowProtocolError);
            return Use(name) ?? Store(name, texture);
        }
        finally
        {
            _underWay.Remove(name);
        }
    }

    /// <summary>Lets go of a picture, and destroys it if nobody else uses it or <paramref name="force"/> is set.</summary>
    public void unloadCachedTexture(string? name, bool force = false)
    {
        if (name is null || !mCachedTexture.TryGetValue(name, out var cached) || (!force && --cached.usecnt > 0))
        {
            return;
        }

        cached.texture.Destroy();
        mCachedTexture.Remove(cached.texname);
        Log.Info($"<color=olive>unload cached Texture : {cached.texname}</color>");
    }

    public void unloadCachedTexture()
    {
        foreach (var name in mCachedTexture.Keys.ToList())
        {
            unloadCachedTexture(name, force: true);
        }
    }

    private Texture? Use(string name)
    {
        var cached = mCachedTexture.GetValueOrDefault(name);
        cached?.usecnt += 1;
        return cached?.texture;
    }

    private Texture? Store(string name, Texture? texture)
    {
        if (texture is not null)
        {
            mCachedTexture[name] = new CachedTexture(name, texture);
        }

        return texture;
    }

    private sealed record CachedTexture(string texname, Texture texture)
    {
        public int usecnt = 1;
    }
}
