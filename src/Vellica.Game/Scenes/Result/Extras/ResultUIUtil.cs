namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>Records that the result's own widgets are filled from.</summary>
public static class ResultUIUtil
{
    /// <summary>A rise through the idol ranks, with what every rank reached gave her, in the form the reward card lists.</summary>
    public sealed class RANKUP_REWARD_RESPONSE
    {
        public int StartIdolRank;
        public int EndIdolRank;

        /// <summary>The likes still needed for the rank after the last one reached.</summary>
        public int NextRankIine;

        /// <summary>How many rewards <see cref="Rewards"/> holds: silver, tickets and parts of every rank reached.</summary>
        public int RewardNum;

        public List<RewardDataModel> Rewards = [];

        /// <summary>Takes the ranks of the server's answer; the rewards are those the rank table gives each rank reached.</summary>
        public void SetResponse(RankUpDataModel rise)
        {
            (StartIdolRank, EndIdolRank, NextRankIine) = (rise.startIdolRank, rise.endIdolRank, rise.nextRankIine);
            Rewards.Clear();
            for (var rank = StartIdolRank + 1; rank <= EndIdolRank; rank++)
                Rewards.AddRange(MasterDataManager.Instance.GetIdolRankMaster(rank)?.rewards ?? []);
            RewardNum = Rewards.Count;
        }
    }
}
