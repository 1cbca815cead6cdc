namespace Vellica.Server.Money;

/// <summary>A store receipt that has been credited; its id is the store's transaction id.</summary>
[Index(nameof(PlayerId))]
internal sealed class GoldPurchase
{
    public Guid Id { get; init; }
    public required string PlayerId { get; init; }
    public int Product { get; init; }
    public int Yen { get; init; }
    public DateTime At { get; init; }
}
