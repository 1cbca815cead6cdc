namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>The tags of one row of a grid of hash tags.</summary>
public sealed class HashTagScrollerData
{
    public List<HashTagMasterDataModel> hashTagModelList { get; } = [];

    public void AddData(HashTagMasterDataModel hashTag) => hashTagModelList.Add(hashTag);

    public int GetCount() => hashTagModelList.Count;
}
