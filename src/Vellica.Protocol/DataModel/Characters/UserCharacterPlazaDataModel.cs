namespace Vellica.Repository.DataModel;

/// <summary>Another player's idol in the plaza.</summary>
public sealed class UserCharacterPlazaDataModel : UserCharacterDataModel
{
    public int rank;
}
