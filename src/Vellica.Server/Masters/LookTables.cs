/*
 * Projects the catalogue into the tables of idols, clothes, tags and profile skins. Map only
 * registers a function for each route; MasterEndpoints runs it once, when the table's hash or its
 * first reply is needed, and keeps the result. The projections therefore read nothing but the
 * catalogue, as a later change of anything else would not be seen. The kept rows are also what is
 * hashed, so a change in their content or order gives the table a new version.
 */
namespace Vellica.Server.Masters;

/// <summary>The master tables of idols and their clothes.</summary>
internal static class LookTables
{
    // The game tells a dress from other tops by this purpose number, and reads no other.
    private const int DressPurpose = 16;

    public static void Map(MasterEndpoints masters)
    {
        masters.Table(Routes.GetBadWordMaster, c => c.BadWords.Select(word => new BadWordMasterDataModel { badWord = word }));
        masters.Table(Routes.GetBrandsMaster, c => c.Brands.Select(brand =>
            new BrandMasterDataModel { id = brand.Id, name = brand.Name, filename = $"{brand.Number}" }));
        masters.Table(Routes.GetCharacterPartsMaster, c => c.Parts.Select(part => new CharacterPartsMasterDataModel
        {
            id = part.Id,
            name = part.Name,
            filename = $"{part.Number}",
            partType = part.Kind,
            idolRank = part.Rank,
        }));
        masters.Table(Routes.GetCoordinateItemsMaster, c => c.Pieces.Select(piece => Row(c, piece)));
        // Except works on sets, so besides the lesson outfit it drops any repeated outfit.
        masters.Table(Routes.GetCoordinateItemSetsMaster, c => c.Outfits.Except([c.LessonOutfit]).Select(Row));
        masters.Table(Routes.GetHashTagsMaster, c => Tags(c, _ => true));
        // A piece has no tags of its own and takes those of its outfit: three pieces under two
        // tags make six rows.
        masters.Table(Routes.GetCoordinateItemHashTagsMaster, c => c.Pieces.SelectMany(piece => piece.Outfit.Tags.Select(tag =>
            new CoordinateItemHashTagMasterDataModel { hashTagId = tag, coordinateItemId = piece.Id })));
        // The first price belongs to slot 2, so two prices give rows for slots 2 and 3, and slot 1
        // gets no row.
        masters.Table(Routes.GetCoordinateSlotMaster, c => c.SlotPrices.Select((price, index) =>
            new CoordinateSlotMasterDataModel { slotNo = index + 2, dollarValue = price }));
        masters.Table(Routes.GetProfileSkinMaster, c => c.Skins.Select(skin =>
            new ProfileSkinDataModel { id = skin.Id, name = skin.Name, filename = skin.File }));
        masters.Record(Routes.GetOfficialData, c => new OfficialMasterDataModel
        {
            officialGroup = [.. c.Groups.Select(group => new OfficialMasterDataModel.OfficialGroupDataModel
            {
                officialGroupId = group.Id,
                name = group.Name,
            })],
            officialCharacters = [.. c.Officials.Select(idol => CharacterRecords.Of(c, idol))],
        });
    }

    /// <summary>
    /// The order is numbered before the filter runs, so a tag keeps its place in the whole
    /// catalogue: if only the third tag is wanted, its row still has order 3.
    /// </summary>
    public static List<HashTagMasterDataModel> Tags(GameCatalogue catalogue, Func<string, bool> wanted) =>
    [
        .. catalogue.Tags.Select((tag, index) => new HashTagMasterDataModel
        {
            id = tag.Id,
            hashType = tag.Grade,
            order = index + 1,
            name = tag.Name,
            purpose = Purpose.FOR_ITEM,
            filename = tag.Id,
        }).Where(tag => wanted(tag.id)),
    ];

    /// <summary>
    /// Colour, brand, genre, season and rarity are read from the outfit, so all its pieces share
    /// them.
    /// </summary>
    private static CoordinateItemMasterDataModel Row(GameCatalogue catalogue, OutfitPiece piece) => new()
    {
        id = piece.Id,
        name = piece.Name,
        filename = $"{piece.Number}",
        dataName = piece.DataName,
        coordinateType = piece.Type,
        itemPurposeNo = piece.IsDress ? DressPurpose : 1,
        color = piece.Outfit.Colour,
        brandId = catalogue.Brand(piece.Outfit.Brand).Id,
        itemGenre = (ItemGenreType)piece.Outfit.Genre,
        season = piece.Outfit.Season,
        rarity = (CoordinateItemRarity)piece.Outfit.Rarity,
    };

    /// <summary>
    /// An outfit may lack a piece: missing tops are sent as an empty string, the other missing
    /// pieces as null.
    /// </summary>
    private static CoordinateItemSetMasterDataModel Row(Outfit outfit) => new()
    {
        id = outfit.Id,
        filename = $"{outfit.Number}",
        name = outfit.Name + "コーデ",
        topsId = outfit[CoordinateType.TOPS]?.Id ?? "",
        bottomsId = outfit[CoordinateType.BOTTOMS]?.Id,
        shoesId = outfit[CoordinateType.SHOES]?.Id,
        hairAccessoryId = outfit[CoordinateType.HAIR_ACCESSORY]?.Id,
        introduction = outfit.Text,
    };
}
