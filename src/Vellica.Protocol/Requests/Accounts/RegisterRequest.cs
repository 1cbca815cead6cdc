namespace Vellica.Protocol.Requests;

/// <summary>Opens an account under a password that the device made up.</summary>
public sealed class RegisterRequest : IRequestModel
{
    public string password = "";
    public string deviceToken = "";
}
