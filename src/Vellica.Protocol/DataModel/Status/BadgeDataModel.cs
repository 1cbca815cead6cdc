namespace Vellica.Repository.DataModel;

/// <summary>The reply that says which menu buttons wear a badge.</summary>
public sealed class BadgeDataModel
{
    public BadgeFlagDataModel badge = new();
}
