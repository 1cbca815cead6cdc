namespace Vellica.Repository.DataModel;

/// <summary>The player's rank before and after a rank-up, with its rewards.</summary>
public sealed class myRankUpDataModel
{
    public int startIdolRank;
    public int endIdolRank;

    /// <summary>The likes still needed for the next rank.</summary>
    public int nextRankIine;

    public int rewardNum;
    public List<myRewardDataModel> rewards = [];
}
