namespace Vellica.Repository.DataModel;

/// <summary>The outcome of a takeover.</summary>
public sealed class MigrateResponseDataModel
{
    public MigrationParameter migrationParameter = new();

    /// <summary>A number of <see cref="MigrationStatus"/>.</summary>
    public int migrationStatus;
}
