namespace Vellica.Repository.DataModel;

/// <summary>The server's record of the player's answer to the terms.</summary>
public sealed class TermsAgreeResponseDataModel
{
    public bool isAgree;
    public long totalGold;
}
