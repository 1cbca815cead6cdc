namespace Vellica.Repository.DataModel;

/// <summary>The sign-in name of the account; the server keeps only a hash, so the password stays empty.</summary>
public sealed class MyPasswordDataModel
{
    public string username = "";
    public string password = "";
}
