namespace Vellica.Game.Data.Master;

/// <summary>The master rows of what the shop and the promise shops sell.</summary>
public sealed partial class MasterShopInfos : SingletonClass<MasterShopInfos>
{
    public bool isInit { get; private set; }

    public IReadOnlyList<ShopItemMasterDataModel> ShopItems { get; private set; } = [];

    public IReadOnlyList<ShopItempPromiseMasterDataModel> PromiseShopItems { get; private set; } = [];

    public void SetMasterItem(List<ShopItemMasterDataModel> items)
    {
        ShopItems = [.. items];
        isInit = true;
    }

    public void SetPromiseMasterItem(List<ShopItempPromiseMasterDataModel> items)
    {
        PromiseShopItems = [.. items];
        isInit = true;
    }
}
