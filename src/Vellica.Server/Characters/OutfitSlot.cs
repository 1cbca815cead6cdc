namespace Vellica.Server.Characters;

/// <summary>An outfit that a player has saved.</summary>
[PrimaryKey(nameof(PlayerId), nameof(Number))]
internal sealed class OutfitSlot
{
    public required string PlayerId { get; init; }
    public int Number { get; init; }
    public string Name { get; set; } = "";

    /// <summary>The ids of its pieces, with spaces between.</summary>
    public string Pieces { get; set; } = "";
}
