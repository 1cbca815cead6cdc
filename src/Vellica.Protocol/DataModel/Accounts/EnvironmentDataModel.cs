namespace Vellica.Repository.DataModel;

/// <summary>One setting of the client that the server decides.</summary>
public sealed class EnvironmentDataModel
{
    public string key = "";
    public string value = "";
}
