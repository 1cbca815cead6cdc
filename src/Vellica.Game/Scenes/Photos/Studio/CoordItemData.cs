namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>An idol's outfit, as the numbers of its items in text; null for a piece she lacks.</summary>
public sealed record CoordItemData(string? Tops, string? Bottoms, string? Shoes, string? HirAcc)
{
    /// <summary>Whether a hair accessory that does not read is noted in the log, as the other pieces are.</summary>
    public bool NotesHairAccessory { get; init; } = true;

    /// <summary>The profile's outfit: no hair accessory, or one that does not read, is simply none.</summary>
    public static CoordItemData CreateFromCharacterDataModel(CharacterDataModel character) => new(
        character.tops?.Filename, character.bottoms?.Filename, character.shoes?.Filename, character.hairAccessory?.Filename)
    {
        NotesHairAccessory = false,
    };

    /// <summary>The outfit that the studio dresses her in: lesson wear for a missing piece, and "0" for no hair accessory.</summary>
    public static CoordItemData CreateWithLessonWear(CharacterDataModel character) => new(
        character.tops?.Filename ?? ItemDef.LessonTops?.filename,
        character.bottoms?.Filename ?? ItemDef.LessonBottoms?.filename,
        character.shoes?.Filename ?? ItemDef.LessonShoes?.filename,
        character.hairAccessory?.Filename ?? "0");

    /// <summary>A piece that is missing or does not read is taken as lesson wear, or as no hair accessory.</summary>
    public ItemSetData GetItemSetData() => new()
    {
        TopsId = Number(Tops, ItemDef.LessonTops),
        BottomsId = Number(Bottoms, ItemDef.LessonBottoms),
        ShoesId = Number(Shoes, ItemDef.LessonShoes),
        HairAccsId = Number(HirAcc, lesson: null, NotesHairAccessory),
    };

    /// <param name="lesson">What stands in for a piece that does not read; none gives 0.</param>
    private static uint Number(string? text, CoordinateItemMasterDataModel? lesson, bool isNoted = true)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return (uint)number;
        if (isNoted)
            Log.Info("[PhotoStudio]Error: Unable to convert CoordData string to int. string = " + text);
        return lesson is null ? 0 : ItemDef.GetItemNumber(lesson);
    }
}
