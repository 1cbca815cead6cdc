namespace Vellica.Protocol.Requests;

/// <summary>Signs in with the account that the device remembers.</summary>
public sealed class LoginRequest : IRequestModel
{
    public string username = "";
    public string password = "";
    public string terminalCode = "";
    public string deviceToken = "";
}
