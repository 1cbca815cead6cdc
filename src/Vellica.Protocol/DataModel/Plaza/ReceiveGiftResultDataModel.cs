namespace Vellica.Repository.DataModel;

/// <summary>The new balance of one item.</summary>
public sealed class ReceiveGiftResultDataModel
{
    public ItemType itemType;
    public string itemMasterId = "";
    public int balanceResult;
}
