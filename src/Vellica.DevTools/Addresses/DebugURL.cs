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
        new() { name = "develop", displayName = "開発環境", resourceUrl = "" },
        new() { name = "sandbox", displayName = "Sandbox", resourceUrl = "" },
        new() { name = "staging", displayName = "Staging", resourceUrl = "" },
        new() { name = "product", displayName = "本番", resourceUrl = "" },
        new() { name = "custom", displayName = "カスタム", httpUrl = "", webSocketUrl = "", resourceUrl = "" },
    ];

    /// <summary>Read from the stored choice once, when the switch is made; null where there is no choice.</summary>
    public AccessUrl? accessUrl { get; set; }

    public DebugURL() => accessUrl = Initialize();

    public string? Http { get => Address(static url => url.httpUrl, UrlConst.Http); set => Chosen().httpUrl = value; }

    public string? WebSocket { get => Address(static url => url.webSocketUrl, UrlConst.WebSocket); set => Chosen().webSocketUrl = value; }

    public string? Resource { get => Address(static url => url.resourceUrl, UrlConst.AssetBundle); set => Chosen().resourceUrl = value; }

    // The default has the placeholders, a custom choice its own addresses, and any other the addresses of its entry in the list.
    private string? Address(Func<AccessUrl, string?> field, string placeholder) => accessUrl?.name switch
    {
        null or "default" => placeholder,
        "custom" => field(accessUrl),
        var name => AccessUrls.Find(url => url.name == name) is { } entry ? field(entry) : placeholder,
    };

    private AccessUrl Chosen() => accessUrl ??= Initialize();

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

    /// <summary>Stores the choice, every text as a string, an unset one as an empty string.</summary>
    public void Save()
    {
        if (accessUrl is not { } choice)
            return;
        var stored = new AccessUrl(choice)
        {
            isCustomVersion = choice.isCustomVersion,
            customVersion = choice.customVersion ?? "",
        };
        (stored.name, stored.displayName, stored.httpUrl, stored.webSocketUrl, stored.resourceUrl) =
            (stored.name ?? "", stored.displayName ?? "", stored.httpUrl ?? "", stored.webSocketUrl ?? "", stored.resourceUrl ?? "");
        DataFolder.Preferences.Set(PREFS_NAME, JsonSerializer.Serialize(stored, JsonHandler.Options));
    }
}
