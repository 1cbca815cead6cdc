namespace Vellica.Game.Backend.Holders;

/// <summary>The history of the player's gold, by position in the reply.</summary>
public sealed class DollarsHistoryDataModelList : SingletonRecord<DollarsHistoryDataModelList>
{
    public readonly Dictionary<int, DollarsHistoryDataModel> data = [];

    public void Init(List<DollarsHistoryDataModel> history) => data.Refill(history.Index());
}
