namespace Vellica.Game.Data.Records;

/// <summary>One entry of the developer's server switch. A text that no one has set is null.</summary>
public sealed class AccessUrl
{
    public string? name;
    public string? displayName;
    public string? httpUrl;
    public string? webSocketUrl;
    public string? resourceUrl;
    public bool isCustomVersion;
    public string? customVersion;

    public AccessUrl()
    {
    }

    /// <summary>Copies the names and addresses, but not the custom version.</summary>
    public AccessUrl(AccessUrl other)
    {
        name = other.name;
        displayName = other.displayName;
        httpUrl = other.httpUrl;
        webSocketUrl = other.webSocketUrl;
        resourceUrl = other.resourceUrl;
    }
}
