namespace Vellica.Repository.DataModel;

/// <summary>The rewards collected for automatic matches.</summary>
public sealed class AutoMatchRewardDataModel
{
    public AddEvaluationRewardDataModel evaluationResult = new();
    public AddSilverRewardDataModel silverResult = new();
}
