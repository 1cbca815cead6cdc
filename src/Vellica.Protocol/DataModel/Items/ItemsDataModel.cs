/*
 * Describes the item itself, while the number a player holds is kept apart in HasItemsDataModel
 * under its own itemId.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A counted item, such as a ticket.</summary>
public sealed class ItemsDataModel
{
    public string itemId = "";
    public ItemKind itemKind;
    public string name = "";
    public string filename = "";
    public string description = "";
    public int addValue;
    public int sort;
    public string startAt = "";
    public string endAt = "";
}
