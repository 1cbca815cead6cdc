namespace Vellica.Repository.DataModel;

/// <summary>Likes gained and the new total.</summary>
public sealed class AddEvaluationRewardDataModel
{
    public int addEvaluationCount;
    public int totalEvaluationCount;
}
