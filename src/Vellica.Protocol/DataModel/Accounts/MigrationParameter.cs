namespace Vellica.Repository.DataModel;

/// <summary>The identity of an account handed over by a takeover or a social sign-in.</summary>
public sealed class MigrationParameter
{
    public string userId = "";
    public string username = "";
    public string friendCode = "";
    public string terminalCode = "";
}
