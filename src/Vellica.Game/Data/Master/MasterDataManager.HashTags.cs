/*
 * Answers which hash tags an item carries and which items carry a tag, by joining the link table
 * to the tag table. The tags found for an item are kept in a cache that the lookups by item share
 * and fill on demand. Loading the item table or the link table empties that cache.
 */
namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    /// <summary>The outfit lists ask for the tags of one item after another.</summary>
    private readonly Dictionary<string, List<HashTagMasterDataModel>> m_CoordinateHashTagCache = [];

    public HashTagMasterDataModel? GetHashTagData(string? hashTagId) => m_HashTag.Find(row => row.id == hashTagId);

    /// <summary>
    /// This is the manager's own list, so a caller that sorts or edits it changes it for everyone.
    /// </summary>
    public List<HashTagMasterDataModel> GetAllHashTagMaster() => m_HashTag;

    public List<HashTagMasterDataModel> GetHashTagDataList(IEnumerable<string?> hashTagIds) => RowsOf(hashTagIds, GetHashTagData);

    /// <summary>
    /// The copy keeps callers from altering the cached list.
    /// </summary>
    public List<HashTagMasterDataModel> GetHashTags(string coordinateItemId) => [.. CachedTagsOf(coordinateItemId)];

    /// <summary>The tags of all the items, each tag once: those of the cached items first, then the rest in link-table order.</summary>
    /// <remarks>One walk of the link table serves every uncached item; an item that it finds no link for stays uncached.</remarks>
    public List<HashTagMasterDataModel> GetHashTags(IEnumerable<string> coordinateItemIds)
    {
        var tags = new List<HashTagMasterDataModel>();
        // Tags come from lookups in one table, so the same tag reached through two items is the
        // same object and comparing references is enough.
        var seen = new HashSet<HashTagMasterDataModel>(ReferenceEqualityComparer.Instance);
        var uncached = new HashSet<string>();
        foreach (var itemId in coordinateItemIds)
        {
            if (m_CoordinateHashTagCache.TryGetValue(itemId, out var cached))
            {
                foreach (var tag in cached)
                {
                    if (seen.Add(tag))
                        tags.Add(tag);
                }
            }
            else
            {
                uncached.Add(itemId);
            }
        }

        foreach (var link in m_CoordinateItemHashTags)
        {
            var itemId = link.coordinateItemId;
            // The test is against uncached, not the cache: an item enters the cache at its first
            // link, and its later links must still be added. A link to an unknown tag is skipped.
            if (!uncached.Contains(itemId) || GetHashTagData(link.hashTagId) is not { } tag)
                continue;
            if (m_CoordinateHashTagCache.TryGetValue(itemId, out var entry))
                entry.Add(tag);
            else
                m_CoordinateHashTagCache[itemId] = [tag];
            if (seen.Add(tag))
                tags.Add(tag);
        }

        return tags;
    }

    public List<string> GetCoordinateItemIdsContainHashTag(string hashTagId) =>
        [.. m_CoordinateItemHashTags.Where(link => link.hashTagId == hashTagId).Select(link => link.coordinateItemId)];

    public bool IsHaveHashTag(string coordinateItemId, string hashTagId) =>
        CachedTagsOf(coordinateItemId).Exists(tag => tag.id == hashTagId);

    /// <summary>
    /// The result is stored even when the item has no links, so asking again does not walk the link
    /// table.
    /// </summary>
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
