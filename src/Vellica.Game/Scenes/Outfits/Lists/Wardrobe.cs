namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>All that she can try on: her sets, her items by type, and after those the items on offer.</summary>
public sealed class Wardrobe
{
    private readonly List<WardrobeEntry> m_CoordinateItemSetDataModels;
    private readonly List<WardrobeEntry> m_TopsCoordinateItemDataModels;
    private readonly List<WardrobeEntry> m_BottomsCoordinateItemDataModels;
    private readonly List<WardrobeEntry> m_ShoesCoordinateItemDataModels;
    private readonly List<WardrobeEntry> m_HairAccessoryCoordinateItemDataModels;

    // Collating is too slow for a frame when she owns thousands of items, so every order is made while the scene loads.
    private readonly Dictionary<(CoordinateType, OutfitSort), List<WardrobeEntry>> _sorted = [];

    /// <param name="dressCode">The only tops that she may wear, or empty.</param>
    public Wardrobe(
        List<CoordinateItemsDataModel> owned, List<ExchangeCoordinateItemDataModel> offers, string dressCode, DateTime now)
    {
        var items = owned.Where(item => item.MasterData is not null)
            .Select(item => new WardrobeEntry(item.MasterData!, item.createdAt)).ToList();

        // An offer from an earlier visit stays on its item, which she may since have got in another way.
        items.ForEach(entry => entry.Lead!.exchangeData = null);
        items.RemoveAll(entry => dressCode != "" && entry.Lead!.coordinateType == CoordinateType.TOPS && entry.Id != dressCode);

        // Only items that a tab lists count: a brand of anything else would be a filter that finds nothing.
        items.RemoveAll(entry => !WearingCoordinate.Types.Contains(entry.Lead!.coordinateType));
        Brands = [.. items.Select(entry => entry.Lead!.BrandData).OfType<BrandMasterDataModel>().Distinct()
            .OrderBy(brand => brand.FilenameInt)];

        m_CoordinateItemSetDataModels =
        [
            .. MasterDataManager.Instance.GetPossessCoordinateItemSetDataList(owned)
                .Where(set => dressCode == "" || set.masterData.topsId == dressCode)
                .Select(set => new WardrobeEntry(set.masterData, set.createdAt)),
        ];
        m_TopsCoordinateItemDataModels = items.FindAll(entry => entry.Lead!.coordinateType == CoordinateType.TOPS);
        m_BottomsCoordinateItemDataModels = items.FindAll(entry => entry.Lead!.coordinateType == CoordinateType.BOTTOMS);
        m_ShoesCoordinateItemDataModels = items.FindAll(entry => entry.Lead!.coordinateType == CoordinateType.SHOES);
        m_HairAccessoryCoordinateItemDataModels =
            items.FindAll(entry => entry.Lead!.coordinateType == CoordinateType.HAIR_ACCESSORY);
        foreach (var type in WearingCoordinate.Types)
        {
            if (type != CoordinateType.TOPS || dressCode == "")
                AddCoordinateItemExchangeData(type, offers, now);
        }

        foreach (var type in (CoordinateType[])[CoordinateType.SET, .. WearingCoordinate.Types])
        {
            foreach (var sort in Enum.GetValues<OutfitSort>())
                _sorted[(type, sort)] = [.. Sorted(this[type], sort)];
        }
    }

    /// <summary>The brands of her own items, by number.</summary>
    public List<BrandMasterDataModel> Brands { get; }

    public List<WardrobeEntry> this[CoordinateType type] => type switch
    {
        CoordinateType.SET => m_CoordinateItemSetDataModels,
        CoordinateType.TOPS => m_TopsCoordinateItemDataModels,
        CoordinateType.BOTTOMS => m_BottomsCoordinateItemDataModels,
        CoordinateType.SHOES => m_ShoesCoordinateItemDataModels,
        CoordinateType.HAIR_ACCESSORY => m_HairAccessoryCoordinateItemDataModels,
        _ => [],
    };

    /// <summary>Makes an offered item hers, and moves it ahead of the remaining offers in each list that holds it.</summary>
    public static void ChangeCoordItemForOwn(CoordinateItemMasterDataModel item, params ReadOnlySpan<List<WardrobeEntry>> lists)
    {
        var isHeld = false;
        foreach (var list in lists)
        {
            var (place, firstOffer) =
                (list.FindIndex(entry => entry.Id == item.id), list.FindIndex(entry => entry.Offer is not null));
            isHeld |= place >= 0;
            if (place < 0 || firstOffer < 0)
                continue;
            var moved = list[place];
            list.RemoveAt(place);
            list.Insert(firstOffer, moved);
        }

        if (isHeld)
            item.exchangeData = null;
    }

    /// <summary>The entries that pass every condition, in the search's order. A set passes one if any of its parts does.</summary>
    public List<WardrobeEntry> Find(CoordinateType type, OutfitSearch search)
    {
        var (anyBrand, anyRarity) =
            (search.BrandIds.Count == Brands.Count, search.Rarities.Count == Enum.GetValues<CoordinateItemRarity>().Length);
        var (keywords, tagIds) = (search.Keywords, search.HashTags.ConvertAll(tag => tag.id));
        Predicate<CoordinateItemMasterDataModel> ofBrand = part => search.BrandIds.Contains(part.brandId);
        Predicate<CoordinateItemMasterDataModel> ofRarity = part => search.Rarities.Contains(part.rarity);
        Predicate<HashTagMasterDataModel> isWanted = tag => tagIds.Contains(tag.id);
        return _sorted[(type, search.Sort)].FindAll(entry =>
            (anyBrand || entry.HasPart(ofBrand)) && (anyRarity || entry.HasPart(ofRarity))
            && entry.IsNamed(keywords) && (tagIds.Count == 0 || entry.HasTag(isWanted)));
    }

    private static IEnumerable<WardrobeEntry> Sorted(List<WardrobeEntry> entries, OutfitSort sort)
    {
        var order = TextOrder.Japanese;
        var byId = entries.OrderBy(entry => entry.Id, order);
        return sort switch
        {
            OutfitSort.RarityAsc => byId.OrderBy(entry => entry.Lead?.rarity),
            OutfitSort.RarityDesc => byId.OrderByDescending(entry => entry.Lead?.rarity),
            OutfitSort.NameAsc => entries.OrderBy(entry => entry.Name, order),
            OutfitSort.NameDesc => entries.OrderByDescending(entry => entry.Name, order),
            OutfitSort.BrandAsc => byId.OrderBy(entry => entry.Lead?.BrandNumber),
            OutfitSort.BrandDesc => byId.OrderByDescending(entry => entry.Lead?.BrandNumber),
            OutfitSort.GetAsc => byId.OrderBy(entry => entry.CreatedAt, order),
            _ => byId.OrderByDescending(entry => entry.CreatedAt, order),
        };
    }

    private void AddCoordinateItemExchangeData(CoordinateType type, List<ExchangeCoordinateItemDataModel> offers, DateTime now)
    {
        foreach (var offer in offers.OrderBy(offer => offer.sort))
        {
            var item = MasterDataManager.Instance.GetCoordinateItemData(offer.coordinateItemId);
            if (item?.coordinateType != type || this[type].Exists(entry => entry.Id == item.id))
                continue;
            item.exchangeData = offer;
            this[type].Add(new WardrobeEntry(item, WireDate.Format(now)));
        }
    }
}
