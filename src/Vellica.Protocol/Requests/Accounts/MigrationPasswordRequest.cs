namespace Vellica.Protocol.Requests;

/// <summary>Sets the password for a later takeover.</summary>
public sealed class MigrationPasswordRequest : IRequestModel
{
    public string migrationPassword = "";
}
