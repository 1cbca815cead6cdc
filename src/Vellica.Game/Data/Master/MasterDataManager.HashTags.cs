namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    /// <summary>The outfit lists ask for the tags of one item after another.</summary>
    private readonly Dictionary<string, List<HashTagMasterDataModel>> m_CoordinateHashTagCache = [];

    public HashTagMasterDataModel? GetHashTagData(string? hashTagId) => m_HashTag.Find(row => row.id == hashTagId);

    public List<HashTagMasterDataModel> GetAllHashTagMaster() => m_HashTag;

    public List<HashTagMasterDataModel> GetHashTagDataList(IEnumerable<string?> hashTagIds) => RowsOf(hashTagIds, GetHashTagData);

    public List<HashTagMasterDataModel> GetHashTags(string coordinateItemId) => [.. CachedTagsOf(coordinateItemId)];

    /// <summary>The tags of all the items, each tag once.</summary>
    public List<HashTagMasterDataModel> GetHashTags(IEnumerable<string> coordinateItemIds) =>
        [.. coordinateItemIds.SelectMany(CachedTagsOf).Distinct()];

    public List<string> GetCoordinateItemIdsContainHashTag(string hashTagId) =>
        [.. m_CoordinateItemHashTags.Where(link => link.hashTagId == hashTagId).Select(link => link.coordinateItemId)];

    public bool IsHaveHashTag(string coordinateItemId, string hashTagId) =>
        CachedTagsOf(coordinateItemId).Exists(tag => tag.id == hashTagId);

    private List<HashTagMasterDataModel> CachedTagsOf(string itemId)
    {
        if (!m_CoordinateHashTagCache.TryGetValue(itemId, out var tags))
        {
            var links = m_CoordinateItemHashTags.Where(link => link.coordinateItemId == itemId);
            m_CoordinateHashTagCache[itemId] = tags = GetHashTagDataList(links.Select(link => link.hashTagId));
        }

        return tags;
    }
}
