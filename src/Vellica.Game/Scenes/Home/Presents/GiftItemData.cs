namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>A present as its row shows it.</summary>
public sealed record GiftItemData(MyGiftDataModel myGiftDataModel, string title, Sprite? iconSprite)
{
    public static GiftItemData Of(MyGiftDataModel gift)
    {
        var isCounted = gift is { itemType: ItemType.DOLLAR or ItemType.ITEM or ItemType.GOLD_DOLLAR, addCount: > 0 };
        var title = KindName(gift) + (isCounted ? "x" + gift.addCount.ToString(CultureInfo.InvariantCulture) : "");

        // Balloons and songs have neither a name nor an icon in the box.
        var icon = gift.itemType is ItemType.BALLOON or ItemType.SONG ? null : Rewards.IconOf(gift.itemType, gift.itemMasterId);
        return new(gift, title, icon);
    }

    public static string KindName(MyGiftDataModel gift) => Rewards.KindName(gift.itemType, gift.itemMasterId);
}
