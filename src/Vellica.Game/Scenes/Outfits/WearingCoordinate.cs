namespace Vellica.Game.Scenes.Outfits;

/// <summary>The four items of an outfit, any of which may be missing.</summary>
public sealed record WearingCoordinate(
    CoordinateItemMasterDataModel? tops = null,
    CoordinateItemMasterDataModel? bottoms = null,
    CoordinateItemMasterDataModel? shoes = null,
    CoordinateItemMasterDataModel? hairAccessory = null)
{
    /// <summary>The types of <see cref="Items"/>, in their order.</summary>
    public static readonly CoordinateType[] Types =
        [CoordinateType.TOPS, CoordinateType.BOTTOMS, CoordinateType.SHOES, CoordinateType.HAIR_ACCESSORY];

    public CoordinateItemMasterDataModel?[] Items => [tops, bottoms, shoes, hairAccessory];

    /// <summary>None of its clothes are her own.</summary>
    public bool IsLessonSet => Items.Take(3).All(item => item is null || ItemDef.IsLessonCoord(item.id));

    /// <summary>Something in it is only on offer.</summary>
    public bool HasOffer => Items.Any(item => item?.exchangeData is not null);

    public CoordinateItemMasterDataModel? this[CoordinateType type] => Items.ElementAtOrDefault(Array.IndexOf(Types, type));

    /// <summary>What an idol has on.</summary>
    public static WearingCoordinate CollectiveSetting(CharacterDataModel idol) =>
        new(idol.tops?.MasterData, idol.bottoms?.MasterData, idol.shoes?.MasterData, idol.hairAccessory?.MasterData);

    /// <summary>The four items of a set.</summary>
    public static WearingCoordinate CollectiveSetting(CoordinateItemSetMasterDataModel set) =>
        new(set.TopsData, set.BottomsData, set.ShoesData, set.HairAccessoryData);

    public static WearingCoordinate Of(CoordinateSlotDataModel slot) =>
        new(slot.Tops, slot.Bottoms, slot.Shoes, slot.HairAccessory);

    /// <summary>The outfit as it is seen: lesson wear for missing clothes, and no bottoms under a dress.</summary>
    public WearingCoordinate WithLessonWear() => new(
        tops ?? ItemDef.LessonTops, ItemDef.IsDress(tops) ? null : bottoms ?? ItemDef.LessonBottoms,
        shoes ?? ItemDef.LessonShoes, hairAccessory);

    /// <summary>The outfit with one item changed. A dress and bottoms push each other off.</summary>
    public WearingCoordinate With(CoordinateType type, CoordinateItemMasterDataModel? item) => type switch
    {
        _ when item is not null && item.coordinateType != type => this,
        CoordinateType.TOPS => this with { tops = item, bottoms = ItemDef.IsDress(item) ? null : bottoms },
        CoordinateType.BOTTOMS => this with { bottoms = item, tops = ItemDef.IsDress(tops) ? ItemDef.LessonTops : tops },
        CoordinateType.SHOES => this with { shoes = item },
        CoordinateType.HAIR_ACCESSORY => this with { hairAccessory = item },
        _ => this,
    };

    public bool DiffersFrom(WearingCoordinate other) =>
        Items.Zip(other.Items).Any(pair => SceneCoordSelect.IsChangeCoordinate(pair.First?.id, pair.Second?.id));

    public void WriteTo(CoordinateSlotDataModel slot)
    {
        (slot.coordinateTopsId, slot.coordinateBottomsId) = (tops?.id ?? "", bottoms?.id ?? "");
        (slot.coordinateShoesId, slot.coordinateHairAccessoryId) = (shoes?.id ?? "", hairAccessory?.id ?? "");
        slot.MasterCacheClear();
    }

    public void WriteTo(CharacterDataModel idol) =>
        (idol.tops, idol.bottoms, idol.shoes, idol.hairAccessory) = (Worn(tops), Worn(bottoms), Worn(shoes), Worn(hairAccessory));

    private static CoordinateItemsDataModel Worn(CoordinateItemMasterDataModel? item) =>
        new() { coordinateItemId = item?.id ?? "" };
}
