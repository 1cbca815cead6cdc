namespace Vellica.Repository.DataModel;

/// <summary>The takeover code to show the player.</summary>
public sealed class SettingMigrationPasswordDataModel
{
    public string migrationCode = "";
}
