/*
 * Builds the wire records of players' idols and of official idols, and keeps the text form in
 * which parts and outfits are stored: ids with spaces between. Both kinds of idol end in Dress,
 * which fills the fields that their records share. Parts are read back by position and clothes by
 * type, so the order of the part ids must not change between storing and reading.
 */
namespace Vellica.Server.Characters;

/// <summary>Turns what is stored about an idol into the records that describe her on the wire.</summary>
internal static class CharacterRecords
{
    public static string Join(IEnumerable<CharacterPart> parts) => string.Join(' ', parts.Select(part => part.Id));

    public static string Join(IEnumerable<OutfitPiece> pieces) => string.Join(' ', pieces.Select(piece => piece.Id));

    /// <summary>The pieces of a stored list that the catalogue still has.</summary>
    public static List<OutfitPiece> Pieces(Call call, string ids) =>
        [.. ids.Split(' ').Select(call.World.Pieces.GetValueOrDefault).OfType<OutfitPiece>()];

    public static T Of<T>(Call call, Player player) where T : UserCharacterDataModel, new()
    {
        // Without parts there is no idol to show, and Dress would index past the single empty
        // string that Split returns.
        Refusal.Unless(player.Parts != "", API_ERR_USER);
        var record = new T { name = player.Name, userId = player.Id, slotNo = player.SlotNo };
        return Dress(record, player.Parts, Pieces(call, player.Worn));
    }

    public static OfficialCharacterDataModel Of(GameCatalogue catalogue, OfficialIdol idol)
    {
        var record = new OfficialCharacterDataModel
        {
            id = idol.Id,
            name = idol.Name,
            characterId = idol.Number,
            officialGroupId = catalogue.Groups.First(group => group.Number == idol.Group).Id,
            priority = idol.InPlaza,
        };
        // The look's parts are joined only for Dress to split again, so they must come in PartType
        // order like a player's.
        return Dress(record, Join(catalogue.PartsOf(idol.Look)), catalogue.Outfit(idol.Look.Outfit).Pieces);
    }

    private static T Dress<T>(T record, string partIds, IReadOnlyList<OutfitPiece> worn) where T : CharacterDataModel
    {
        string[] parts = partIds.Split(' ');
        record.face = Part(PartType.FACE);
        record.eyeColor = Part(PartType.EYE_COLOR);
        record.hairColor = Part(PartType.HAIR_COLOR);
        record.hairStyle = Part(PartType.HAIR_STYLE);
        record.glass = Part(PartType.GLASS);
        record.onePoint = Part(PartType.ONE_POINT);
        record.voice = Part(PartType.VOICE);
        record.skinColor = Part(PartType.SKIN_COLOR);
        record.tops = Item(CoordinateType.TOPS);
        record.bottoms = Item(CoordinateType.BOTTOMS);
        record.shoes = Item(CoordinateType.SHOES);
        record.hairAccessory = Item(CoordinateType.HAIR_ACCESSORY);
        // The set's id is given only when the worn pieces are exactly those of the first piece's
        // outfit, in the same order. For a set of T1, B1 and S1, wearing "T1 B1 S1" gives its id,
        // but "T1 B1" or "T1 B1 S2" gives "".
        record.coordinateSet = new CoordinateItemsDataModel
        {
            coordinateItemId = worn is [var first, ..] && first.Outfit.Pieces.SequenceEqual(worn) ? first.Outfit.Id : "",
        };
        return record;

        // FACE reads index 0 and a kind two above it index 2, so the kinds must have consecutive
        // values.
        CharacterPartsDataModel Part(PartType kind) => new() { characterPartId = parts[kind - PartType.FACE] };

        // A place where nothing is worn still has a record, with an empty id, like that of a newly made idol.
        CoordinateItemsDataModel Item(CoordinateType type) =>
            new() { coordinateItemId = worn.FirstOrDefault(piece => piece.Type == type)?.Id ?? "" };
    }
}
