namespace Vellica.Repository.DataModel;

/// <summary>One reward of an idol rank.</summary>
public sealed class RewardDataModel
{
    public ItemType itemType;
    public string? itemMasterid;
    public int addCount;
    public int balanceResult;
}
