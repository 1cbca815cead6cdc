namespace Vellica.Engine.Desktop.Sheets;

/// <summary>Why a visit to the store ended without a purchase.</summary>
public enum StoreFailure
{
    UserCancelled,
    ReceiptNotSaved,
}
