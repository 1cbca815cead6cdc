/*
 * Builds the paths of outfit pictures from item numbers, categories and tags, and loads them as
 * textures or sprites. Some texture getters put a grey square in place of a missing picture, while
 * the sprite getters return null, so callers of those must check. Only brand sprites are kept
 * between calls; other pictures are loaded anew each time.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    private const int PlaceholderSize = 100;

    /// <summary>
    /// Indexed by category minus one: category 3 with item 7 gives s_item07.
    /// </summary>
    private static readonly string[] SelectPrefixes = ["t_item", "b_item", "s_item", "a_item"];

    /// <summary>
    /// Holds only sprites that were made; a name whose texture was missing is looked for again on
    /// the next call.
    /// </summary>
    private readonly Dictionary<string, Sprite> m_BrandThumbnailCache = [];

    /// <summary>A new grey square that stands in for a missing picture.</summary>
    public static Texture GenerateEmptyImage()
    {
        var image = new Texture(PlaceholderSize, PlaceholderSize);
        image.Pixels.Fill(Color.Gray);
        image.Apply();
        return image;
    }

    public Sprite? GetCoordinateItemSprite(string filename) => Load<Sprite>(ItemIconPath(filename));

    /// <summary>Decodes off the main thread, unless the picture has not been downloaded.</summary>
    public async Task<Sprite?> GetCoordinateSpriteAsync(string filename, bool isSet)
    {
        var path = isSet ? SetIconPath(filename) : ItemIconPath(filename);
        // LoadAsync looks only among the downloads, so Load follows to reach the packaged copy, on
        // the calling thread.
        return await LoadAsync<Sprite>(path) ?? Load<Sprite>(path);
    }

    /// <summary>
    /// Each miss makes a new placeholder, not a shared one.
    /// </summary>
    public Texture GetCoordinateItemImage(string filename) => Load<Texture>(ItemIconPath(filename)) ?? GenerateEmptyImage();

    public Sprite? GetCoordinateItemSetSprite(string filename) => Load<Sprite>(SetIconPath(filename));

    public Texture GetCoordinateItemSetImage(string filename) => Load<Texture>(SetIconPath(filename)) ?? GenerateEmptyImage();

    /// <param name="itemId">The picture's number.</param>
    /// <param name="itemCategory">1 to 4: tops, bottoms, shoes, accessory.</param>
    public Texture? GetCoordinateItemSelectImage(int itemId, int itemCategory) => itemCategory is >= 1 and <= 4
        ? Load<Texture>($"HUD/coordselect/{SelectPrefixes[itemCategory - 1]}{itemId:00}")
        : throw new ArgumentOutOfRangeException();

    /// <summary>
    /// The switch binds tighter than the plus, so it picks the file name and the folder is put
    /// before it. An unknown tag throws before anything is loaded.
    /// </summary>
    public Texture? GetCoordinateItemHashTagImage(string hashTagType) => Load<Texture>("HUD/coordselect/" + hashTagType switch
    {
        nameof(HashType.BRONZE) => "HashNomalBG",
        nameof(HashType.SILVER) => "HashSilverBG",
        nameof(HashType.GOLD) => "HashGoldBG",
        _ => throw new ArgumentOutOfRangeException(),
    });

    /// <summary>The backing of an item's icon, by its rarity.</summary>
    public Texture? GetCoordinateItemBGImage(string filename) =>
        MasterDataManager.Instance.GetCoordinateItemDataFromFilename(filename) is { } item
            ? Load<Texture>($"HUD/coordselect/Selecting_ItemBG{(int)item.rarity + 1:00}")
            : GenerateEmptyImage();

    public Texture? GetCoordinateItemSetBGImage(string filename) => GetCoordinateItemBGImage(filename);

    public Texture? GetBrandThumbnail(string filename) => Load<Texture>("HUD/itembrand/itembrand" + filename);

    public Sprite? GetBrandThumbnailSprite(string filename)
    {
        // The texture is loaded only when the cache has no entry; if that fails too, sprite is
        // still null and is returned so.
        if (!m_BrandThumbnailCache.TryGetValue(filename, out var sprite) && GetBrandThumbnail(filename) is { } texture)
        {
            m_BrandThumbnailCache[filename] = sprite = new Sprite(texture);
        }

        return sprite;
    }

    public Sprite? GetBondchitSprite(string filename) => Load<Sprite>("hud/bondchikpic/" + filename);

    /// <summary>
    /// Pads to five digits, so "123" gives Item_ID00123. A name that is not a whole number throws.
    /// </summary>
    private static string ItemIconPath(string filename) =>
        $"HUD/Item/Item_ID{int.Parse(filename, CultureInfo.InvariantCulture):00000}";

    /// <summary>
    /// Sets pad to four digits: "12" gives ItemSet_ID0012.
    /// </summary>
    private static string SetIconPath(string filename) =>
        $"HUD/ItemSet/ItemSet_ID{int.Parse(filename, CultureInfo.InvariantCulture):0000}";
}
