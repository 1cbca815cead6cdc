namespace Vellica.Game.Data.Master;

/// <summary>Lets the records of idols and outfits find their master rows. A row that is found is kept in the record.</summary>
public static class OutfitLookups
{
    private static MasterDataManager Master => MasterDataManager.Instance;

    extension(CharacterPartsDataModel part)
    {
        public CharacterPartsMasterDataModel? MasterData =>
            part.masterData ??= Master.GetCharacterPartsData(part.characterPartId);

        public string? Name => part.MasterData?.name;

        public string? Filename => part.MasterData?.filename;

        public PartType PartType => part.MasterData?.partType ?? default;

        public int IdolRank => part.MasterData?.idolRank ?? 0;
    }

    extension(CoordinateItemsDataModel item)
    {
        public CoordinateItemMasterDataModel? MasterData =>
            item.masterData ??= Master.GetCoordinateItemData(item.coordinateItemId);

        public string? Name => item.MasterData?.name;

        public string? Filename => item.MasterData?.filename;

        public void MasterDataCacheClear() => item.masterData = null;
    }

    extension(CharacterDataModel idol)
    {
        /// <summary>What she wears, in the order of <see cref="COORDINATE_ID"/>, with the lesson outfit in the gaps.</summary>
        public CoordinateItemMasterDataModel?[] GetOutfitOrLesson() =>
        [
            idol.tops?.MasterData ?? ItemDef.LessonTops,
            idol.bottoms?.MasterData ?? ItemDef.LessonBottoms,
            idol.shoes?.MasterData ?? ItemDef.LessonShoes,
            idol.hairAccessory?.MasterData,
        ];
    }

    extension(CoordinateSlotDataModel slot)
    {
        // Each id is looked up as it stands, an empty one too, as the server saved it.
        public CoordinateItemMasterDataModel? Tops => slot.m_Tops ??= Master.GetCoordinateItemData(slot.coordinateTopsId);

        public CoordinateItemMasterDataModel? Bottoms => slot.m_Bottoms ??= Master.GetCoordinateItemData(slot.coordinateBottomsId);

        public CoordinateItemMasterDataModel? Shoes => slot.m_Shoes ??= Master.GetCoordinateItemData(slot.coordinateShoesId);

        public CoordinateItemMasterDataModel? HairAccessory =>
            slot.m_HairAccessory ??= Master.GetCoordinateItemData(slot.coordinateHairAccessoryId);

        public void MasterCacheClear() => slot.m_Tops = slot.m_Bottoms = slot.m_Shoes = slot.m_HairAccessory = null;
    }

    extension(CoordinateItemMasterDataModel item)
    {
        public BrandMasterDataModel? BrandData => item.brandData ??= Master.GetBrandData(item.brandId);

        public int BrandNumber => item.BrandData?.FilenameInt ?? 0;

        public List<HashTagMasterDataModel> HashTagDatas => item.hashTagDatas ??= Master.GetHashTags(item.id);
    }

    extension(CoordinateItemSetMasterDataModel set)
    {
        // A set always has its tops, so its id is looked up as it stands; the other pieces may be missing.
        public CoordinateItemMasterDataModel? TopsData => set.topsData ??= Master.GetCoordinateItemData(set.topsId);

        public CoordinateItemMasterDataModel? BottomsData => set.bottomsData ??= Item(set.bottomsId);

        public CoordinateItemMasterDataModel? ShoesData => set.shoesData ??= Item(set.shoesId);

        public CoordinateItemMasterDataModel? HairAccessoryData => set.hairAccessoryData ??= Item(set.hairAccessoryId);
    }

    extension(GameEventCoordinateItemDataModel bonus)
    {
        public CoordinateItemMasterDataModel? CoordinateItem =>
            bonus.m_CoordinateItem ??= Master.GetCoordinateItemData(bonus.coordinateItemId);
    }

    private static CoordinateItemMasterDataModel? Item(string? id) =>
        string.IsNullOrEmpty(id) ? null : Master.GetCoordinateItemData(id);
}
