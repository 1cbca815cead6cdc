namespace Vellica.Repository.DataModel;

/// <summary>The outcome of linking a sign-in platform.</summary>
public sealed class AccountSocialStatusDataModel
{
    public int status;
}
