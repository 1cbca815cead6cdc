/*
 * Stores the item rows for look-up by id or kind; until SetItem has run, isInit is false and
 * searches find nothing.
 */
namespace Vellica.Game.Data.Master;

/// <summary>The master rows of tickets and other items that are used up.</summary>
public sealed class MasterItems : SingletonClass<MasterItems>
{
    private readonly List<ItemsDataModel> itemsDataModels = [];

    public bool isInit { get; private set; }

    public void SetItem(List<ItemsDataModel> items)
    {
        // Copied before the clear because GetAllItems hands out this very list: passing it back in
        // would otherwise empty the input before it was read.
        ItemsDataModel[] rows = [.. items];
        itemsDataModels.Clear();
        itemsDataModels.AddRange(rows);
        isInit = true;
    }

    public ItemsDataModel? GetItemWithId(string? itemId) => itemsDataModels.Find(row => row.itemId == itemId);

    public ItemsDataModel? GetItemWithTypeFirst(ItemKind itemKind) => itemsDataModels.Find(row => row.itemKind == itemKind);

    public List<ItemsDataModel> GetItemWithType(ItemKind itemKind) => itemsDataModels.FindAll(row => row.itemKind == itemKind);

    public List<ItemsDataModel> GetAllItems() => itemsDataModels;
}
