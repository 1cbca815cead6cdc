/*
 * Describes a login-bonus sheet as plain data, whose entries in items carry their own day number
 * beside the reward.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A login-bonus sheet.</summary>
public sealed class LoginBonusMasterDataModel
{
    public string loginBonusSheetId = "";
    public string name = "";
    public string banner = "";
    public LoginBonusType loginBonusType;
    public bool isLoop;
    public string startAt = "";
    public string endAt = "";
    public List<LoginBonusItemMasterDataModel> items = [];
}
