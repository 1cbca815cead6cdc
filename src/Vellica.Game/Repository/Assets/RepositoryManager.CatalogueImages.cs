/*
 * Turns song, item and login bonus ids into pictures by way of the master data. Song ids are
 * checked against the song table before a path is built, and the text and number forms of an id
 * differ in what an unknown song yields. A login bonus icon depends on its item type: some types
 * look up a row, others have a fixed icon.
 */
namespace Vellica.Game.Repository;

// Pictures that are found through a master table.
public sealed partial class RepositoryManager
{
    /// <summary>
    /// An id that is no number, or names no song, yields a generated empty image, so a caller
    /// cannot use null to detect an unknown song.
    /// </summary>
    public Texture? GetSongJacketImage(string musicId, string type) => SongImage("MUS_Jacket" + type, musicId);

    public Texture? GetShopSongJacketImage(string musicId, string type) => GetSongJacketImage(musicId, type);

    /// <summary>
    /// Unlike the overload that takes text, this one returns null for an unknown song.
    /// </summary>
    public Texture? GetShopSongJacketImage(int musicId, string type) =>
        IsKnownSong(musicId) ? SongImage("MUS_Jacket" + type, musicId) : null;

    public Texture? GetSongInfoImage(string musicId, string type) => SongImage("MUS_Music" + type, musicId);

    public Texture? GetShopSongInfoImage(string musicId, string type) => GetSongInfoImage(musicId, type);

    public Texture? GetItemImage(string filename) => Resources.Load<Texture>("canvas/ItemIcons/" + filename);

    public Texture? GetItemImageWithId(string? itemId) =>
        MasterItems.Instance.GetItemWithId(itemId) is { } item ? GetItemImage(item.filename) : null;

    /// <summary>The icon of one day's login bonus.</summary>
    public Sprite? GetLoginBonusSprite(ItemType itemType, string? itemMasterId)
    {
        var (master, icons) = (MasterDataManager.Instance, LocalResourceManager.Instance);
        switch (itemType)
        {
            case ItemType.COORDINATE_ITEM:
                // The icon is chosen by the item's type, so different garments of one type look
                // the same here. An id without a row gives null.
                return master.GetCoordinateItemData(itemMasterId) is { } item ? icons.GetGiftItemIcon(item.coordinateType) : null;
            case ItemType.CHARACTER_PART:
                return master.GetCharacterPartsData(itemMasterId) is { } part ? icons.GetGiftItemIcon(part.partType) : null;
            case ItemType.PROFILE_SKIN:
                // The id is not consulted: profile skins share one icon.
                return icons.GetGiftItemIcon(itemType);
            case ItemType.ITEM:
                return master.GetItemsDataModelWithItemid(itemMasterId) is { } ticket ? GetGiftIconImage(ticket.filename) : null;
            case ItemType.DOLLAR:
                return GetGiftIconImage("plaza_silver_icon");
            case ItemType.GOLD_DOLLAR:
                return GetGiftIconImage("plaza_gold_icon");
            default:
                // An unsupported type is logged but still gets an icon, so the bonus screen has
                // something to show.
                Log.Error($"LoginBonusDataModel Unsupported Type [{itemType}]");
                return Load<Sprite>("Hud/PresentBox/PresentItemIcon_PromisTicket");
        }
    }

    private static bool IsKnownSong(int musicId) => MasterDataManager.Instance.GetSongInformation(musicId) is not null;

    /// <summary>
    /// The number is padded to four digits: 7 becomes "0007", while 12345 keeps its five.
    /// </summary>
    private static Texture? SongImage(string prefix, int musicId) => Load<Texture>($"HUD/MusicJacket/{prefix}{musicId:0000}");

    /// <summary>
    /// Parsing drops leading zeros, so "7" and "0007" reach the same file. Null or empty text fails
    /// to parse and takes the empty image.
    /// </summary>
    private static Texture? SongImage(string prefix, string musicId) =>
        int.TryParse(musicId, CultureInfo.InvariantCulture, out var number) && IsKnownSong(number)
            ? SongImage(prefix, number)
            : GenerateEmptyImage();
}
