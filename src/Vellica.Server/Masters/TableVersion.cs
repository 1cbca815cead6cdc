namespace Vellica.Server.Masters;

/// <summary>The version under which a master table is announced, and a hash of the rows that it had then.</summary>
internal sealed class TableVersion
{
    public required string Id { get; init; }
    public string Hash { get; set; } = "";
    public int Version { get; set; }
}
