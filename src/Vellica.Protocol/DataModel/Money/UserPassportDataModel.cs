namespace Vellica.Repository.DataModel;

/// <summary>A passport that the player holds, and when it ends.</summary>
public sealed class UserPassportDataModel
{
    public string passportId = "";
    public string expiresAt = "";
}
