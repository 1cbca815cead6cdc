namespace Vellica.Server.Money;

/// <summary>One change of a player's currencies. Her balances are always the sums of her entries.</summary>
[Index(nameof(PlayerId))]
internal sealed class LedgerEntry
{
    public long Id { get; init; }
    public required string PlayerId { get; init; }
    public LedgerReason Reason { get; init; }
    public DateTime At { get; init; }
    public int Silver { get; init; }
    public int Gold { get; init; }
    public int FreeGold { get; init; }
    public int GoldAfter { get; init; }
    public int FreeGoldAfter { get; init; }
}
