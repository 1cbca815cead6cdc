namespace Vellica.Repository.DataModel;

/// <summary>The passport bought and how it was paid.</summary>
public sealed class PassportPayResponse
{
    public UserPassportDataModel passport = new();
    public Payment payment = new();
}
