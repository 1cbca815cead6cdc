/*
 * Holds the normal and promise shops' rows, from which CreateShopList and CreatePromiseShopList
 * build offers. Each setter swaps in a copy, so later changes to the caller's list don't reach the
 * shop, and a reader of the former list keeps its rows.
 */
namespace Vellica.Game.Data.Master;

/// <summary>The master rows of what the shop and the promise shops sell.</summary>
public sealed partial class MasterShopInfos : SingletonClass<MasterShopInfos>
{
    public bool isInit { get; private set; }

    public IReadOnlyList<ShopItemMasterDataModel> ShopItems_ { get; private set; } = [];

    public IReadOnlyList<ShopItempPromiseMasterDataModel> ShopPromiseItems { get; private set; } = [];

    /// <summary>Offers that nothing fills.</summary>
    public List<ShopItemSetDataModel> ShopItems { get; } = [];

    public IReadOnlyList<ShopItemMasterDataModel> GetMasterItems() => ShopItems_;

    public IReadOnlyList<ShopItempPromiseMasterDataModel> GetPromiseMasterItems() => ShopPromiseItems;

    public List<ShopItemSetDataModel> GetItems() => ShopItems;

    public void SetMasterItem(List<ShopItemMasterDataModel> items)
    {
        ShopItems_ = [.. items];
        // Either setter raises the flag, so it doesn't tell which table was filled.
        isInit = true;
    }

    public void SetPromiseMasterItem(List<ShopItempPromiseMasterDataModel> items)
    {
        ShopPromiseItems = [.. items];
        isInit = true;
    }
}
