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
        status.NextRank = InRankup?.endIdolRank ?? RankReachedWith(InMyStatus?.evaluationAmount ?? 0);
        status.NowGrade = GradeOf(status.NowRank);
        status.NextGrade = GradeOf(status.NextRank);
        return status.NowRank < status.NextRank;
    }

    /// <summary>The likes still needed for the next rank; 0 at the top.</summary>
    public uint GetRankupExperient(UserStatusDataModel? InMyStatus) =>
        InMyStatus is not null && MasterDataManager.Instance.GetIdolRankMaster(InMyStatus.rank + 1) is { } next
            ? (uint)Math.Max(next.evaluationRequirement - InMyStatus.evaluationAmount, 0)
            : 0;

    private static int RankReachedWith(int likes) => MasterDataManager.Instance.GetAllIdolRankMaster()
        .TakeWhile(row => likes >= row.evaluationRequirement)
        .Select(row => (int)row.rank)
        .LastOrDefault();
}
