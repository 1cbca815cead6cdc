namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    private const string DefaultGachaBanner = "Gacha_01_picture";

    // Players' icons, photos and signatures, by their path on the CDN. They last until the scene ends.
    private readonly Dictionary<string, Texture> texturesCache = [];
    private readonly Dictionary<string, Sprite> spritesCache = [];
    private readonly HashSet<string> ongoingDownloadPathList = [];

    /// <summary>A picture that a player made; null if there is none. Calls for one path share one download.</summary>
    public async Task<Texture?> GetTextureFromCloudFront(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }

        if (texturesCache.TryGetValue(path, out var known))
        {
            if (!known.IsDestroyed)
            {
                return known;
            }

            // Only the dead texture goes: a sprite made over it still shows it, and stays.
            texturesCache.Remove(path);
        }

        if (ongoingDownloadPathList.Contains(path))
        {
            await Wait.While(() => ongoingDownloadPathList.Contains(path));
            return Alive(texturesCache, path);
        }

        return await DownloadUserImage(path);
    }

    public async Task<Sprite?> GetSpriteFromCloudFront(string? path)
    {
        if (path is null)
        {
            return null;
        }

        if (Alive(spritesCache, path) is { } known)
        {
            return known;
        }

        // Another call may have made the sprite while this one waited.
        var texture = await GetTextureFromCloudFront(path);
        return texture is null ? null : Alive(spritesCache, path) ?? (spritesCache[path] = new Sprite(texture));
    }

    public void DestroyCache(string key)
    {
        texturesCache.Remove(key, out var texture);
        spritesCache.Remove(key, out var sprite);
        texture?.Destroy();
        sprite?.Destroy();
    }

    public void CloudFrontTextureCacheClear()
    {
        foreach (var key in texturesCache.Keys.Union(spritesCache.Keys).ToList())
        {
            DestroyCache(key);
        }
    }

    public Texture? GetGachaBigBannerTexture(string name) =>
        GetGachaBannerTexture(name) ?? GetGachaBannerTexture(DefaultGachaBanner);

    public Texture? GetGachaBigBannerTextureFromUrl(string name)
    {
        var isDefault = name.Equals(DefaultGachaBanner, StringComparison.OrdinalIgnoreCase);
        var banner = isDefault ? null : DownloadTextureManager.Instance.DownloadTexture("gacha/" + name);
        return banner ?? GetGachaBannerTexture(DefaultGachaBanner);
    }

    public async Task<Texture?> GetLoginBonusBannerTextureFromUrl(string name, string defaultName, Action? onSuccess = null)
    {
        var banners = DownloadTextureManager.Instance;
        var banner = name.ToLowerInvariant() == defaultName
            ? null
            : await banners.DownloadTextureAsync("LoginBonus/" + name, onSuccess, isArrowProtocolError: true);
        return banner ?? Load<Texture>("HUD/LoginBonus/" + defaultName);
    }

    // A download that fails, by any means, is a picture that is not there, for this call as for those that wait on it.
    private static async Task<byte[]?> Download(string url)
    {
        try
        {
            return await BytesDownloader.Call(url);
        }
        catch (Exception error)
        {
            Log.Info($"ByteDownloader.Call: {url} {error.Message}");
            return null;
        }
    }

    private static T? Alive<T>(Dictionary<string, T> cache, string path)
        where T : EngineObject => cache.GetValueOrDefault(path) is { IsDestroyed: false } image ? image : null;

    private async Task<Texture?> DownloadUserImage(string path)
    {
        if (UniUtil.GetUserImageUrl(path) is not { } url)
        {
            return null;
        }

        ongoingDownloadPathList.Add(path);
        try
        {
            if (await Download(url) is not { Length: > 0 } bytes || QyxUtil.CreateTextureFromBytes(bytes, path) is not { } texture)
            {
                return null;
            }

            // What came into the cache for this path meanwhile gives way to the picture just fetched.
            if (texturesCache.ContainsKey(path))
            {
                DestroyCache(path);
            }

            texturesCache[path] = texture;
            return texture;
        }
        finally
        {
            ongoingDownloadPathList.Remove(path);
        }
    }
}
