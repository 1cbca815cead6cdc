namespace Vellica.Repository.DataModel;

/// <summary>The player's rank before and after a rank check.</summary>
public sealed class RankUpDataModel
{
    public int startIdolRank;
    public int endIdolRank;

    /// <summary>The likes still needed for the next rank.</summary>
    public int nextRankIine;
}
