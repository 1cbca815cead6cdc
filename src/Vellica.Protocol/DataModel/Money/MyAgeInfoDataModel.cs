namespace Vellica.Repository.DataModel;

/// <summary>The player's declared age band and what she has bought.</summary>
public sealed class MyAgeInfoDataModel
{
    /// <summary>0 not declared, 1 eighteen or over, 2 sixteen or seventeen, 3 under sixteen.</summary>
    public int age;

    public PurchaseModel purchase = new();
}
