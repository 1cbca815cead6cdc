namespace Vellica.Repository.DataModel;

/// <summary>The sign-in platforms linked to the account.</summary>
public sealed class AccountSocialDataModel
{
    /// <summary><see cref="SOCIAL_PLATFORM"/> numbers.</summary>
    public List<int> platform_type = [];
}
