namespace Vellica.Repository.DataModel;

/// <summary>Whether presents, new notices or a promise are waiting for the player.</summary>
public sealed class BadgeFlagDataModel
{
    public bool gift;
    public bool information;
    public bool unfinished;
}
