namespace Vellica.Game.Data.Outfits;

/// <summary>One saved outfit, as item numbers.</summary>
public sealed class ItemSetData
{
    public uint TopsId;
    public uint BottomsId;
    public uint ShoesId;
    public uint HairAccsId;

    /// <summary>What a character wears, with lesson wear for whatever she lacks or whose file is not named.</summary>
    public static ItemSetData WornBy(CharacterDataModel? character)
    {
        var worn = (character ?? new()).GetOutfitOrLesson();
        return new ItemSetData
        {
            TopsId = NumberOr(worn[0], ItemDef.LessonTops),
            BottomsId = NumberOr(worn[1], ItemDef.LessonBottoms),
            ShoesId = NumberOr(worn[2], ItemDef.LessonShoes),
            HairAccsId = ItemDef.GetItemNumber(worn[3]),
        };

        static uint NumberOr(CoordinateItemMasterDataModel? item, CoordinateItemMasterDataModel? lesson) =>
            ItemDef.GetItemNumber(string.IsNullOrEmpty(item?.filename) ? lesson : item);
    }
}
