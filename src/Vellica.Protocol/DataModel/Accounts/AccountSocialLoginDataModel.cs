namespace Vellica.Repository.DataModel;

/// <summary>The outcome of a social sign-in.</summary>
public sealed class AccountSocialLoginDataModel
{
    public MigrationParameter parameter = new();
    public int status;
}
