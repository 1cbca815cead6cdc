namespace Vellica.Repository.DataModel;

/// <summary>One day's login bonus and its sheet.</summary>
public sealed class LoginBonusesDataModel
{
    public string itemMasterId = "";
    public ItemType itemType;
    public int addCount;
    public string loginBonusSheetId = "";
    public string name = "";
    public bool isLoop;

    /// <summary>The day, counted from 1.</summary>
    public int no;
}
