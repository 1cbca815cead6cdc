/*
 * Identifies a received item by itemType with itemMasterId; addCount is the gain, not the balance.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One present just received.</summary>
public sealed class ReceiveGiftDataModel
{
    public string id = "";
    public ItemType itemType;
    public string itemMasterId = "";
    public int addCount;
}
