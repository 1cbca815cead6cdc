namespace Vellica.Engine.Desktop.Sheets;

/// <summary>The receipt of one purchase from the store.</summary>
public sealed record StorePurchase(string ProductId, Guid TransactionId);
