namespace Vellica.Game.Data.Outfits;

/// <summary>One saved outfit, as item numbers.</summary>
public sealed class ItemSetData
{
    public uint TopsId;
    public uint BottomsId;
    public uint ShoesId;
    public uint HairAccsId;

    /// <summary>What a character wears, with lesson wear for whatever she lacks.</summary>
    public static ItemSetData WornBy(CharacterDataModel? character)
    {
        var numbers = Array.ConvertAll(
            (character ?? new()).GetOutfitOrLesson(), item => item is null ? 0 : ItemDef.GetItemNumber(item));
        return new ItemSetData { TopsId = numbers[0], BottomsId = numbers[1], ShoesId = numbers[2], HairAccsId = numbers[3] };
    }
}
