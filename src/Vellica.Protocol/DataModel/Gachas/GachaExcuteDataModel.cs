namespace Vellica.Repository.DataModel;

/// <summary>The outcome of a draw by count and price.</summary>
public sealed class GachaExcuteDataModel
{
    public int celebrityPointsGet;
    public int celebrityPointsStart;
    public int celebrityPointsEnd;
    public int celebrityLevelStart;
    public int celebrityLevelEnd;
    public int error;
    public List<GachaDirectionInfoDataModel> gachaDirectionInfos = [];
}
