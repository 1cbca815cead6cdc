namespace Vellica.Repository.DataModel;

/// <summary>The body of a reply that refuses a call because of maintenance.</summary>
public sealed class GetMaintenanceDataModel
{
    public string errorMessage = "";
    public string startDate = "";
    public string endDate = "";
}
