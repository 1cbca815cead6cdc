namespace Vellica.Game.Backend;

/// <summary>The one account that this device remembers, with the player's options.</summary>
internal sealed record LocalData
{
    public string UserID = "";

    /// <summary>Always empty: the bearer token is kept in memory only.</summary>
    public string Token = "";

    public string Username = "";
    public string Password = "";
    public string FriendCode = "";
    public string TerminalCode = "";

    /// <summary>Always empty: the push token has a record of its own.</summary>
    public string DeviceToken = "";

    public OptionT Option = new();
}
