namespace Vellica.Game.Core.Manager;

public sealed partial class GameManager
{
    private static RankUpStatusData m_RankupStatus = new();

    /// <summary>What the last rank check found.</summary>
    public RankUpStatusData GetRankupStatus() => m_RankupStatus;

    public bool CheckRankStatus(RankUpDataModel? InRankup, MyStatusDataModel? InMyStatus) =>
        CheckRankStatusBase(InRankup, InMyStatus);

    /// <summary>Whether the player has risen in rank: by the server's verdict if there is one, else by her likes.</summary>
    public bool CheckRankStatusBase(RankUpDataModel? InRankup, UserStatusDataModel? InMyStatus)
    {
        var master = MasterDataManager.Instance;
        var status = m_RankupStatus = new RankUpStatusData();
        if (master.GetIdolRankDatasCount() == 0 || (InRankup?.startIdolRank ?? InMyStatus?.rank) is not { } rank)
        {
            return false;
        }

        status.NowRank = rank;
        if (InRankup is not null)
        {
            status.NextRank = InRankup.endIdolRank;
            (status.NowGrade, status.NextGrade) = (GradeOf(status.NowRank), GradeOf(status.NextRank));
        }
        else
        {
            ClimbWith(status, InMyStatus!.evaluationAmount);
        }

        return status.NowRank < status.NextRank;
    }

    // The rows go up in rank: the next rank is the last one whose likes she has, and the scan stops at the first she lacks.
    private static void ClimbWith(RankUpStatusData status, int likes)
    {
        foreach (var row in MasterDataManager.Instance.GetAllIdolRankMaster())
        {
            if ((int)row.rank == status.NowRank)
                status.NowGrade = row.grade;
            if (likes < row.evaluationRequirement)
                break;
            (status.NextRank, status.NextGrade) = ((int)row.rank, row.grade);
        }
    }

    /// <summary>The likes still needed for the next rank; 0 at the top.</summary>
    public uint GetRankupExperient(UserStatusDataModel? InMyStatus) =>
        InMyStatus is not null && MasterDataManager.Instance.GetIdolRankMaster(InMyStatus.rank + 1) is { } next
            ? (uint)Math.Max(next.evaluationRequirement - InMyStatus.evaluationAmount, 0)
            : 0;
}
