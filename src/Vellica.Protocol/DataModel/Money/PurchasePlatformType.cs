namespace Vellica.Repository.DataModel;

/// <summary>The store that sells a currency product.</summary>
public enum PurchasePlatformType
{
    ANDROID = 1,
    IOS = 2,
    EITHER = 3,
}
