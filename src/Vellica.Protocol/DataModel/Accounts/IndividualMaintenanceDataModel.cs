namespace Vellica.Repository.DataModel;

/// <summary>The maintenance state of one feature.</summary>
public sealed class IndividualMaintenanceDataModel
{
    public string placeName = "";
    public int status;
    public int isMaintenance;
    public string from = "";
    public string to = "";
    public string message = "";
}
