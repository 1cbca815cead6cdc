/*
 * Finds brands, outfit pieces and sets by scanning the tables in memory, and works out which sets
 * a player owns whole. Ownership is reduced to item ids, a set is kept when each id from PieceIds
 * is among them, and GetPossessCoordinateItemSetDataList then dates the sets that remain. The
 * tables must be filled first, since a look-up in an empty one gives null.
 */
namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    /// <summary>
    /// Call this once m_CoordinateItem is filled, and again if that table is replaced: ItemDef
    /// keeps the rows found now, or null for a filename that is absent. GetOutfitOrLesson falls
    /// back on them.
    /// </summary>
    public void SetLessonCoordData()
    {
        ItemDef.LessonTops = GetCoordinateItemDataFromFilename("40027");
        ItemDef.LessonBottoms = GetCoordinateItemDataFromFilename("40028");
        ItemDef.LessonShoes = GetCoordinateItemDataFromFilename("40029");
    }

    public BrandMasterDataModel? GetBrandData(string? brandId) => m_Brand.Find(row => row.id == brandId);

    /// <summary>A brand's number; 0, the default brand, for an unknown id.</summary>
    public int GetFilenameInt(string? brandId) => GetBrandData(brandId)?.FilenameInt ?? 0;

    /// <summary>
    /// GetCoordinateType asks this first, so an id present in both tables counts as a set.
    /// </summary>
    public bool IsSetItemId(string? coordinateItemId) => GetCoordinateItemSetData(coordinateItemId) is not null;

    /// <exception cref="KeyNotFoundException">The id names neither a set nor an item.</exception>
    public CoordinateType GetCoordinateType(string coordinateItemId) => IsSetItemId(coordinateItemId)
        ? CoordinateType.SET
        : GetCoordinateItemData(coordinateItemId)?.coordinateType
            ?? throw new KeyNotFoundException($"There is no coordinate item or set \"{coordinateItemId}\".");

    public List<CoordinateItemMasterDataModel> GetAllCoordinateItem() => m_CoordinateItem;

    public CoordinateItemMasterDataModel? GetCoordinateItemData(string? coordinateItemId) =>
        m_CoordinateItem.Find(row => row.id == coordinateItemId);

    public CoordinateItemMasterDataModel? GetCoordinateItemDataFromFilename(string? filename) =>
        m_CoordinateItem.Find(row => row.filename == filename);

    /// <summary>
    /// Unknown ids are dropped and repeated ones kept, so results can't be paired with ids by
    /// index: "a", "x", "a" with "x" unknown gives two rows.
    /// </summary>
    public List<CoordinateItemMasterDataModel> GetCoordinateItemDataList(IEnumerable<string?> coordinateItemIds) =>
        RowsOf(coordinateItemIds, GetCoordinateItemData);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(owned))]
    public List<CoordinateItemMasterDataModel>? GetCoordinateItemDataList(List<CoordinateItemsDataModel>? owned) =>
        owned is null ? null : GetCoordinateItemDataList(owned.Select(item => item.coordinateItemId));

    public CoordinateItemSetMasterDataModel? GetCoordinateItemSetData(string? setId) =>
        m_CoordinateItemSets.Find(row => row.id == setId);

    public List<CoordinateItemSetMasterDataModel> GetCoordinateItemSetDataList(IEnumerable<string?> setIds) =>
        RowsOf(setIds, GetCoordinateItemSetData);

    /// <summary>The sets that have no piece outside the given ids.</summary>
    public List<CoordinateItemSetMasterDataModel> GetCoordinateItemSetDataListByCoordinateItemDataList(
        IEnumerable<string> possessCoordinateItemIds)
    {
        var owned = possessCoordinateItemIds.ToHashSet();
        // All is true of an empty sequence, so a set without piece ids passes here whatever is
        // owned.
        return m_CoordinateItemSets.FindAll(set => PieceIds(set).All(owned.Contains));
    }

    public List<CoordinateItemSetMasterDataModel> GetCoordinateItemSetDataListByCoordinateItemDataList(
        List<CoordinateItemsDataModel> owned) =>
        GetCoordinateItemSetDataListByCoordinateItemDataList(owned.Select(item => item.coordinateItemId));

    /// <summary>The sets that the player owns whole, each dated by the piece that she got last.</summary>
    public List<PossessCoordinateSetItemDataModel> GetPossessCoordinateItemSetDataList(List<CoordinateItemsDataModel> owned)
    {
        // A lookup accepts an id that is owned twice, where a dictionary would throw; First below
        // then takes the earliest in list order. It can't meet an empty group, because the sets
        // kept have only owned pieces.
        var gotAt = owned.ToLookup(item => item.coordinateItemId, item => item.createdAt);
        return
        [
            .. GetCoordinateItemSetDataListByCoordinateItemDataList(owned)
                .Where(set => PieceIds(set).Any())
                .Select(set => new PossessCoordinateSetItemDataModel
                {
                    masterData = set,
                    createdAt = PieceIds(set).Select(id => gotAt[id].First()).Max(StringComparer.Ordinal) ?? "",
                }),
        ];
    }

    /// <summary>
    /// Null and empty ids are skipped, so a slot that a set leaves blank doesn't count against
    /// owning it: tops "1", bottoms "", shoes "3" and no hair accessory needs only "1" and "3".
    /// </summary>
    private static IEnumerable<string> PieceIds(CoordinateItemSetMasterDataModel set) =>
        new[] { set.topsId, set.bottomsId, set.shoesId, set.hairAccessoryId }.OfType<string>().Where(id => id.Length > 0);
}
