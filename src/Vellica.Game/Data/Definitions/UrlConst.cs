namespace Vellica.Game.Data.Definitions;

/// <summary>The placeholder addresses of the server switch's entry "default".</summary>
public static class UrlConst
{
    public static string Http { get; set; } = "https://api.example.com/";

    public static string WebSocket { get; set; } = "wss://socket.example.com/";

    public static string AssetBundle { get; set; } = "https://assets.example.com/";
}
