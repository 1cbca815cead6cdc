namespace Vellica.Scene.Common.View.Purchases;

/// <summary>How a purchase from the store ended.</summary>
public enum PurchasesResult
{
    Success,
    Cancel,
    Failed,
}
