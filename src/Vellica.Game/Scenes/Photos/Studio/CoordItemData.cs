namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The outfit worn in the studio, as the numbers of its items in text.</summary>
public sealed record CoordItemData(string Tops, string Bottoms, string Shoes, string HirAcc)
{
    /// <summary>What a character wears, with lesson wear for a missing piece and no hair accessory for none.</summary>
    public static CoordItemData WornBy(CharacterDataModel character) => new(
        character.tops?.Filename ?? ItemDef.LessonTops?.filename ?? "",
        character.bottoms?.Filename ?? ItemDef.LessonBottoms?.filename ?? "",
        character.shoes?.Filename ?? ItemDef.LessonShoes?.filename ?? "",
        character.hairAccessory?.Filename ?? "0");

    /// <summary>A number that does not read is taken as lesson wear, or as no hair accessory.</summary>
    public ItemSetData GetItemSetData() => new()
    {
        TopsId = Number(Tops, ItemDef.LessonTops),
        BottomsId = Number(Bottoms, ItemDef.LessonBottoms),
        ShoesId = Number(Shoes, ItemDef.LessonShoes),
        HairAccsId = Number(HirAcc, fallback: null),
    };

    private static uint Number(string text, CoordinateItemMasterDataModel? fallback)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return (uint)number;
        Log.Info("[PhotoStudio]Error: Unable to convert CoordData string to int. string = " + text);
        return ItemDef.GetItemNumber(fallback);
    }
}
