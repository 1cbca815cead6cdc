/*
 * Turns a present into what a row needs: its title, with a count where one applies, and its icon,
 * looked up by item type in the master data and the local or downloaded pictures. KindName also
 * serves alone, as the key by which the bulk dialog groups presents.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>A present as its row shows it.</summary>
public sealed record GiftItemData(MyGiftDataModel myGiftDataModel, string title, Sprite? iconSprite)
{
    public static GiftItemData Of(MyGiftDataModel gift)
    {
        // Only money and items carry a count, and only above zero: an ITEM with addCount 3 ends in
        // "x3", while one with 0, or a skin, shows its bare name.
        var isCounted = gift is { itemType: ItemType.DOLLAR or ItemType.ITEM or ItemType.GOLD_DOLLAR, addCount: > 0 };
        var title = KindName(gift) + (isCounted ? "x" + gift.addCount.ToString(CultureInfo.InvariantCulture) : "");
        return new(gift, title, IconOf(gift));
    }

    public static string KindName(MyGiftDataModel gift) => Rewards.KindName(gift.itemType, gift.itemMasterId);

    // Money and skins show the box's own icons, a ticket its whole picture; balloons and songs have no icon in the box.
    private static Sprite? IconOf(MyGiftDataModel gift)
    {
        var (master, icons) = (MasterDataManager.Instance, LocalResourceManager.Instance);
        // An id that the master data does not know gives no icon instead of failing.
        return gift.itemType switch
        {
            ItemType.COORDINATE_ITEM => master.GetCoordinateItemData(gift.itemMasterId) is { } item ? icons.GetGiftItemIcon(item.coordinateType) : null,
            ItemType.CHARACTER_PART => master.GetCharacterPartsData(gift.itemMasterId) is { } part ? icons.GetGiftItemIcon(part.partType) : null,
            ItemType.DOLLAR or ItemType.PROFILE_SKIN or ItemType.GOLD_DOLLAR => icons.GetGiftItemIcon(gift.itemType),
            ItemType.ITEM => master.GetItemsDataModelWithItemid(gift.itemMasterId) is { } ticket
                && Sys.Repository.GetTicketImg(ticket.filename) is { } picture ? new Sprite(picture) : null,
            _ => null,
        };
    }
}
