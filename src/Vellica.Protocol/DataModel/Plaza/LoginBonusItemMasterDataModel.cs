namespace Vellica.Repository.DataModel;

/// <summary>The bonus of one day of a sheet.</summary>
public sealed class LoginBonusItemMasterDataModel
{
    /// <summary>The day, counted from 1.</summary>
    public int no;

    public ItemType itemType;
    public string itemMasterId = "";
    public int addCount;
}
