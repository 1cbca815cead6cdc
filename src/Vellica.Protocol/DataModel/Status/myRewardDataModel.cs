namespace Vellica.Repository.DataModel;

/// <summary>The reward for one rank reached.</summary>
public sealed class myRewardDataModel
{
    public int idolRank;
    public int dollar;
    public int partsNum;
    public List<myRewardPartDatModel> parts = [];
    public int promiseTicketNum;
}
