namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>A present as its row shows it.</summary>
public sealed record GiftItemData(MyGiftDataModel myGiftDataModel, string title, Sprite? iconSprite)
{
    public static GiftItemData Of(MyGiftDataModel gift)
    {
        var isCounted = gift is { itemType: ItemType.DOLLAR or ItemType.ITEM or ItemType.GOLD_DOLLAR, addCount: > 0 };
        var title = KindName(gift) + (isCounted ? "x" + GlobalDefine.GetNumberString(gift.addCount, false) : "");
        return new(gift, title, Rewards.IconOf(gift.itemType, gift.itemMasterId));
    }

    public static string KindName(MyGiftDataModel gift) => Rewards.KindName(gift.itemType, gift.itemMasterId);
}
