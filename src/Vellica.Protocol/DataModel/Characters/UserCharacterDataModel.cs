namespace Vellica.Repository.DataModel;

/// <summary>A player's idol and the outfit slot that she wears.</summary>
public class UserCharacterDataModel : CharacterDataModel
{
    public string userId = "";
    public int slotNo;
}
