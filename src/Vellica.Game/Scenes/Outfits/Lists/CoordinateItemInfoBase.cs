namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The name, brand, rarity and hash tags of one item that she has on.</summary>
public sealed class CoordinateItemInfoBase : Component
{
    private const int HASH_TAG_MAX = 5;

    private readonly CmnHashTag[] m_HashTagList = new CmnHashTag[HASH_TAG_MAX];
    private CommonBrandIcon m_BrandIcon = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private Label m_ItemName = null!;

    public static CoordinateItemInfoBase Layout(Icon type) =>
        Ui.Well("Part", 0, 100).FillAcross().As<CoordinateItemInfoBase>(box =>
        [
            Ui.Icon("Type", type, 44).At(Anchor.TopLeft, 12, -6),
            box.m_ItemName = Ui.Label("Name", Theme.StrongLeft with { Size = 26 }).FillAcross(64, 176)
                .Tall(44).At(Anchor.Top, 0, -6),
            box.m_RarityIcon = CommonCoordinateItemRarity.Layout(80).At(Anchor.TopRight, -76, -8),
            box.m_BrandIcon = CommonBrandIcon.Layout(52).At(Anchor.TopRight, -12, -4),
            Ui.Row("Tags", 4, [.. Enumerable.Range(0, HASH_TAG_MAX).Select(box.Chip)]).At(Anchor.BottomLeft, 10, 8),
        ]);

    public void SetData(CoordinateItemMasterDataModel? item)
    {
        m_ItemName.Text = item?.name ?? "";
        m_BrandIcon.SetBrand(item?.BrandData);
        m_BrandIcon.SetEnabled(item?.BrandData is not null);
        m_RarityIcon.SetRarity(item?.rarity ?? default);
        CmnHashTag.Fill(m_HashTagList, item?.HashTagDatas ?? []);
    }

    private UiNode Chip(int index) => m_HashTagList[index] = CmnHashTag.Layout(width: 132, height: 36);
}
