namespace Vellica.Repository.DataModel;

/// <summary>The player's balances.</summary>
public sealed class DollarsDataModel
{
    /// <summary>Paid gold only.</summary>
    public int gold;

    public int silver;
    public int freeGold;
}
