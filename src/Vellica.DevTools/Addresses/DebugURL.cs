using System.Text.Json;

namespace Vellica.DevTools.Addresses;

/// <summary>A developer's choice of server, kept across restarts. The game's own requests do not consult it.</summary>
public sealed class DebugURL : SingletonComponent<DebugURL>
{
    public const string PREFS_NAME = "DBG_URL";

    /// <summary>The servers offered. Another list may take its place before the choice is first read.</summary>
    public List<AccessUrl> AccessUrls { get; set; } =
    [
        new() { name = "default", displayName = "デフォルト" },
        new() { name = "develop", displayName = "開発環境" },
        new() { name = "sandbox", displayName = "Sandbox" },
        new() { name = "staging", displayName = "Staging" },
        new() { name = "product", displayName = "本番" },
        new() { name = "custom", displayName = "カスタム" },
    ];

    public AccessUrl accessUrl { get => field ??= Initialize(); set; }

    public string Http { get => Environment?.httpUrl ?? UrlConst.Http; set => accessUrl.httpUrl = value; }

    public string WebSocket { get => Environment?.webSocketUrl ?? UrlConst.WebSocket; set => accessUrl.webSocketUrl = value; }

    public string Resource { get => Environment?.resourceUrl ?? UrlConst.AssetBundle; set => accessUrl.resourceUrl = value; }

    /// <summary>Null where the placeholders apply: for the default, and for a name that is not in the list.</summary>
    private AccessUrl? Environment => accessUrl.name switch
    {
        "default" => null,
        "custom" => accessUrl,
        var name => AccessUrls.Find(url => url.name == name),
    };

    public AccessUrl Initialize()
    {
        try
        {
            if (JsonHandler.FromJson<AccessUrl>(DataFolder.Preferences.Get(PREFS_NAME, "null")) is { } stored)
                return stored;
        }
        catch (JsonException)
        {
            Log.Warning($"{PREFS_NAME} cannot be read, so the default server is chosen.");
        }

        var fallback = AccessUrls.Find(url => url.name == "default") ?? new AccessUrl { name = "default", displayName = "デフォルト" };
        return new AccessUrl(fallback) { webSocketUrl = UrlConst.WebSocket, resourceUrl = UrlConst.AssetBundle };
    }

    public void Save() => DataFolder.Preferences.Set(PREFS_NAME, JsonSerializer.Serialize(accessUrl, JsonHandler.Options));
}
