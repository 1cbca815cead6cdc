namespace Vellica.Repository.DataModel;

/// <summary>A new account's identity and its first bearer token.</summary>
public sealed class RegisterResponseDataModel
{
    public string userId = "";
    public string token = "";
    public string username = "";
    public string friendCode = "";
    public string terminalCode = "";
}
