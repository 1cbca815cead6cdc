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

        /// <summary>How many rewards <see cref="Rewards"/> holds.</summary>
        public int RewardNum;

        public List<RewardDataModel> Rewards = [];

        /// <summary>Fills nothing: the rank-up dialogs are not fed from here.</summary>
        public void DummyMake()
        {
        }

        /// <summary>Fills nothing: the rank-up dialogs are not fed from here.</summary>
        public void SetResponse(RankUpDataModel rise)
        {
        }
    }
}
