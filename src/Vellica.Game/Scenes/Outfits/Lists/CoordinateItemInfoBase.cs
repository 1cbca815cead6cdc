/*
 * Fills one box with the details of a single item. Layout builds the box, its four type icons and
 * a template for hash tag chips; SetCoordinateIconType fixes which part the box stands for.
 * SetData may then be called again and again: it shows an item, or hands over to ResetData when
 * there is none.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The name, brand, rarity and hash tags of one item that she has on.</summary>
public sealed class CoordinateItemInfoBase : Component
{
    private const int HASH_TAG_MAX = 5;

    /// <summary>
    /// Empty until the first item is shown, then holds HASH_TAG_MAX chips that are reused for each
    /// later item.
    /// </summary>
    private readonly List<CmnHashTag> m_HashTagList = [];
    private Image m_CoordinateItemTypeIcon = null!;
    private Sprite m_TopsIcon = null!;
    private Sprite m_BottomsIcon = null!;
    private Sprite m_ShoesIcon = null!;
    private Sprite m_AccessoryIcon = null!;
    private CommonBrandIcon m_BrandIcon = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private Label m_ItemName = null!;
    private CmnHashTag m_CmnHashTag = null!;
    private LineLayout m_HashTagParent = null!;

    public static CoordinateItemInfoBase Layout() =>
        Ui.Well("Part", 0, 100).FillAcross().As<CoordinateItemInfoBase>(box =>
        [
            box.m_CoordinateItemTypeIcon = Ui.Image("Type", 44, 44).At(Anchor.TopLeft, 12, -6),
            box.m_ItemName = Ui.Label("Name", Theme.StrongLeft with { Size = 26 }).FillAcross(64, 176)
                .Tall(44).At(Anchor.Top, 0, -6),
            box.m_RarityIcon = CommonCoordinateItemRarity.Layout(80).At(Anchor.TopRight, -76, -8),
            box.m_BrandIcon = CommonBrandIcon.Layout(52).At(Anchor.TopRight, -12, -4),
            box.m_HashTagParent = Ui.Row("Tags", 4).At(Anchor.BottomLeft, 10, 8),
        ]).Set(box =>
        {
            (box.m_TopsIcon, box.m_BottomsIcon) = (Chrome.Sticker(Icon.Top, 44), Chrome.Sticker(Icon.Skirt, 44));
            (box.m_ShoesIcon, box.m_AccessoryIcon) = (Chrome.Sticker(Icon.Shoe, 44), Chrome.Sticker(Icon.Bow, 44));
            box.m_CmnHashTag = CmnHashTag.Layout(width: 132, height: 36);
        });

    /// <summary>
    /// A type outside the four parts clears the icon, since the sprite becomes null.
    /// </summary>
    public void SetCoordinateIconType(CoordinateType type) => m_CoordinateItemTypeIcon.Sprite = type switch
    {
        CoordinateType.TOPS => m_TopsIcon,
        CoordinateType.BOTTOMS => m_BottomsIcon,
        CoordinateType.SHOES => m_ShoesIcon,
        CoordinateType.HAIR_ACCESSORY => m_AccessoryIcon,
        _ => null,
    };

    public void SetData(CoordinateItemMasterDataModel? coordinateItem)
    {
        if (coordinateItem is null)
        {
            ResetData();
            return;
        }

        m_ItemName.Text = coordinateItem.name;
        m_BrandIcon.SetBrand(coordinateItem.BrandData);
        // Set on each call, because an earlier item without a brand, or ResetData, may have left
        // the icon hidden.
        m_BrandIcon.SetEnabled(coordinateItem.BrandData is not null);
        m_RarityIcon.SetImageEnabled(true);
        m_RarityIcon.SetRarity(coordinateItem.rarity);
        // The first call with an item clones five chips into the row; later calls find five and
        // add none.
        while (m_HashTagList.Count < HASH_TAG_MAX)
            m_HashTagList.Add(m_CmnHashTag.Clone(m_HashTagParent.Owner));
        // Fill is handed the whole list of chips, however many tags the item has.
        CmnHashTag.Fill(m_HashTagList, coordinateItem.HashTagDatas);
    }

    /// <summary>
    /// The type icon stays, as it belongs to the box and not to the item. Before the first item
    /// there are no chips, and the loop has nothing to hide.
    /// </summary>
    public void ResetData()
    {
        m_ItemName.Text = "";
        m_BrandIcon.SetEnabled(false);
        m_RarityIcon.SetImageEnabled(false);
        m_HashTagList.ForEach(chip => chip.Owner.SetActive(false));
    }
}
