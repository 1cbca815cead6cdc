namespace Vellica.Protocol;

/// <summary>What the store sheet issues for a purchase, and the server credits once.</summary>
public sealed record StoreReceipt(string ProductId, Guid TransactionId)
{
    private const string Issuer = "vellica-store";

    public string ToPayload() => $"{Issuer}:{ProductId}:{TransactionId}";

    /// <summary>Reads a payload, or answers null for a text that the store did not issue.</summary>
    public static StoreReceipt? FromPayload(string payload) =>
        payload.Split(':') is [Issuer, var product, var transaction] && Guid.TryParse(transaction, out Guid id)
            ? new StoreReceipt(product, id)
            : null;
}
