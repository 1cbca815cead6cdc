namespace Vellica.Repository.DataModel;

/// <summary>One idol rank, the likes that reach it and its rewards.</summary>
public sealed class IdolRankMasterDataModel
{
    public IDOL_RANK_TYPE rank;
    public IDOL_CLASS_TYPE idolClass;
    public uint evaluationRequirement;
    public int grade;
    public List<RewardDataModel> rewards = [];
}
