namespace Vellica.Protocol.Requests;

/// <summary>Takes an account over on this device.</summary>
public sealed class MigrateRequest : IRequestModel
{
    public string migrationCode = "";
    public string migrationPassword = "";
    [FormKey("password")] public string newPassword = "";
    public string deviceToken = "";
}
