namespace Vellica.Repository.DataModel;

/// <summary>The bearer token of a sign-in.</summary>
public sealed class LoginResponseDataModel
{
    public string token = "";
}
