namespace Vellica.Repository.DataModel;

/// <summary>An idol's name, the parts she is made of and what she wears.</summary>
public class CharacterDataModel
{
    public string name = "";
    public CharacterPartsDataModel face = new();
    public CharacterPartsDataModel hairStyle = new();
    public CharacterPartsDataModel hairColor = new();
    public CharacterPartsDataModel eyeColor = new();
    public CharacterPartsDataModel glass = new();
    public CharacterPartsDataModel onePoint = new();
    public CharacterPartsDataModel voice = new();
    public CharacterPartsDataModel skinColor = new();
    public CoordinateItemsDataModel? coordinateSet;
    public CoordinateItemsDataModel? tops;
    public CoordinateItemsDataModel? bottoms;
    public CoordinateItemsDataModel? shoes;
    public CoordinateItemsDataModel? hairAccessory;

    /// <summary>0 for a player's idol.</summary>
    public int characterId;
}
