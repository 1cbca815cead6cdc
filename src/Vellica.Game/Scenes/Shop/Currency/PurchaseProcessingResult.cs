namespace Vellica.Scene.Common.View.Purchases;

/// <summary>Whether a purchase that the store reported is still open, or has been confirmed to it.</summary>
public enum PurchaseProcessingResult
{
    Pending,
    Complete,
}
