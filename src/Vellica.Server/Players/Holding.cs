namespace Vellica.Server.Players;

/// <summary>One thing that a player owns or has done, with a count and a date.</summary>
[PrimaryKey(nameof(PlayerId), nameof(Kind), nameof(ItemId))]
[Index(nameof(Kind), nameof(ItemId))]
internal sealed class Holding
{
    public required string PlayerId { get; init; }
    public HoldingKind Kind { get; init; }
    public required string ItemId { get; init; }
    public int Count { get; set; }
    public DateTime At { get; set; }
}
