namespace Vellica.Repository.DataModel;

/// <summary>An amount of currency and when it expires.</summary>
public sealed class ExpirationDataModel
{
    public string expiresAt = "";
    public int balance;
}
