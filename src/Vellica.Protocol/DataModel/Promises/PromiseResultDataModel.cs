/*
 * Gathers the scores, currency gains and participants of a played promise, with its bonuses
 * itemised in a nested type.
 */
namespace Vellica.Repository.DataModel;

/// <summary>What a played promise earned.</summary>
public sealed class PromiseResultDataModel
{
    public int addEvaluation;
    public int addSilver;
    public bool isOwner;
    public int gameEventBonus;
    public int baseScore;
    public List<string> participantUserIds = [];
    public string shopPromiseId = "";
    public int endScore;
    /// <summary>
    /// Stays null unless filled, unlike participantUserIds, which starts empty, so check it before
    /// looping.
    /// </summary>
    public List<PromiseResultBonusInfo>? bonusInfos;

    /// <summary>One bonus of a result.</summary>
    public sealed class PromiseResultBonusInfo
    {
        public PromiseResultBonusType bonusType;
        public Rank bonusRank;
        public int bonusScore;
    }
}
