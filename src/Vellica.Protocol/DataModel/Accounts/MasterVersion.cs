namespace Vellica.Repository.DataModel;

/// <summary>The current version of one master table.</summary>
public sealed class MasterVersion
{
    public string id = "";

    /// <summary>"/" followed by the path of the table's route.</summary>
    public string endpoint = "";

    /// <summary>0 means that the table is never cached.</summary>
    public int version;
}
