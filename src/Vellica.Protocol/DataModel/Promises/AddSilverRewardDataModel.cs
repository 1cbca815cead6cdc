namespace Vellica.Repository.DataModel;

/// <summary>Silver gained and the new total.</summary>
public sealed class AddSilverRewardDataModel
{
    public int addSilverCount;
    public int totalSilverCount;
}
