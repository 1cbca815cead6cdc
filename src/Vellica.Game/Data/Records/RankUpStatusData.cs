namespace Vellica.Game.Data.Records;

/// <summary>What the rank-up dialog shows: the rank and grade before and after.</summary>
public sealed class RankUpStatusData
{
    public int NowRank;
    public int NowGrade;
    public int NextRank;
    public int NextGrade;
}
