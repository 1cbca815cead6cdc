namespace Vellica.Repository.DataModel;

/// <summary>The new balance of free gold.</summary>
public sealed class FreeGoldBalanceResultDataModel
{
    public ItemType itemType;
    public string itemMasterId = "";
    public int freeBalanceResult;
}
