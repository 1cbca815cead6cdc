/*
 * Presents a received item by turning its type and id into an icon and a name. Open asks Describe
 * for both, fits the icon to the height of its box and hands the joined text to the base class.
 * Layout calls Init once, before any opening, to record that height.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>Shows one received item, with its icon and name.</summary>
public sealed class ItemReceiveNormalDialog : ItemReceiveDialog
{
    private Image m_ItemIcon = null!;
    /// <summary>
    /// The tallest that an icon may be shown. It is measured from the box as laid out, because Open
    /// resizes that same box; measuring again after an opening would take the last icon's height as
    /// the limit.
    /// </summary>
    private float m_ItemIconMaxY;

    private static Sprite m_VoiceIconSprite => Chrome.Sticker(Icon.Speaker, 160);

    public static ItemReceiveNormalDialog Layout() => Layout<ItemReceiveNormalDialog>(dialog =>
        [Ui.Rays(300), dialog.m_ItemIcon = Ui.Image("ItemIcon", 184, 184), Ui.Sparkles(440, 220)]).Set(dialog => dialog.Init());

    public void Init() => m_ItemIconMaxY = m_ItemIcon.Box.Height;

    public void Open(ItemType itemType, string? itemMasterId, int addCount, string titleText, string mainText, Action? onClose)
    {
        var (icon, name) = Describe(itemType, itemMasterId, GlobalDefine.GetNumberString(addCount, isCheckMax: false));
        m_ItemIcon.Sprite = icon;
        if (icon is not null)
            m_ItemIcon.Box.Size = icon.Size * MathF.Min(1, m_ItemIconMaxY / icon.Size.Y);
        Show(titleText, name + mainText, onClose);
    }

    private static (Sprite? Icon, string Name) Describe(ItemType type, string? id, string count)
    {
        var (master, assets) = (MasterDataManager.Instance, Sys.Repository);
        // An id with no master data fails its "when" and falls through to the last case, so the
        // dialog opens with no icon and the main text alone. The two currencies need no such
        // lookup. The count goes into the name for the currencies and ITEM; the other types leave
        // it out.
        return type switch
        {
            ItemType.COORDINATE_ITEM when master.GetCoordinateItemData(id) is { } item =>
                (assets.GetCoordinateItemSprite(item.filename), item.name),
            ItemType.CHARACTER_PART when master.GetCharacterPartsData(id) is { } part =>
                (part.partType == PartType.VOICE ? m_VoiceIconSprite : assets.GetCharacterPartSprite(part.partType,
                    part.filename), part.name),
            ItemType.DOLLAR => (assets.GetLoginBonusSprite(type, id), "銀ポム＄ x" + count),
            ItemType.GOLD_DOLLAR => (assets.GetLoginBonusSprite(type, id), "金ポム＄ x" + count),
            ItemType.PROFILE_SKIN when master.GetProfileSkinData(id) is { } skin =>
                (assets.GetProfileBgThumbnailSprite(skin.filename), "プロフィールスキン"),
            ItemType.ITEM when master.GetItemsDataModelWithItemid(id) is { } item =>
                (assets.GetLoginBonusSprite(type, id), $"{item.name} x{count}"),
            ItemType.BALLOON when master.GetBalloonCategoryDataById(id) is { } stamps =>
                (assets.GetBalloonCategoryImage(stamps.filename), stamps.name),
            _ => (null, ""),
        };
    }
}
