/*
 * Holds three item tables that pair a costume with a tops or a brand, and a table of rim lights.
 * Each is read from the repository by its own load method and then kept, so a repeated load reads
 * nothing; one that came back null is asked for again. The lookups take a season number that picks
 * the item table, and they never load anything themselves: until the load has run they find no row
 * and give null.
 */
using System.Collections;
using GlowRow = Vellica.Game.Data.Tables.Idols.VQLightUpdateItemList.Parameter;

namespace Vellica.Game.Director.Tables;

/// <summary>The tables that say which glow costume goes with a tops or a brand.</summary>
public sealed class TavoroChara3DLightUpdate : Component
{
    public const int StandardTable = 0;
    public const int ZenthTable = 2;
    public const int LumhourTable = 3;

    public VQLightUpdateItemList? LightUpdateItemList { get; set; }

    public VQLightUpdateItemList? LightUpdateZenthItemList3 { get; set; }

    public VQLightUpdateItemList? LightUpdateZenthItemList4 { get; set; }

    public VQLightUpdateRimLight? LightUpdateRimLight { get; set; }

    /// <summary>The table has two rows for each id, the new style first.</summary>
    public static VQLightUpdateRimLight.Parameter? RimLightOf(VQLightUpdateRimLight? table, int id, bool is_new) =>
        id < table?.parameter_list.Count / 2 ? table!.parameter_list.ElementAtOrDefault(2 * id + (is_new ? 0 : 1)) : null;

    public bool LoadLightUpdateItemList() => (LightUpdateItemList ??= Sys.Repository.GetLightUpdateItemList()) is not null;

    public bool LoadLightUpdateItemList3() =>
        (LightUpdateZenthItemList3 ??= Sys.Repository.GetLightUpdateItemList("LightUpdateZenthItemList3")) is not null;

    public bool LoadLightUpdateItemList4() =>
        (LightUpdateZenthItemList4 ??= Sys.Repository.GetLightUpdateItemList("LightUpdateZenthItemList4")) is not null;

    public bool LoadLightUpdateRimLight() => (LightUpdateRimLight ??= Sys.Repository.GetLightUpdateRimLight()) is not null;

    /// <summary>Loads the item tables, one a frame.</summary>
    public IEnumerator Load()
    {
        LoadLightUpdateItemList();
        yield return null;
        LoadLightUpdateItemList3();
        yield return null;
        LoadLightUpdateItemList4();
        yield return null;
    }

    /// <summary>
    /// A number other than 2 or 3 means the standard table, so 1 lands there too.
    /// </summary>
    public VQLightUpdateItemList? GetLightUpdateItemList(int season) => season switch
    {
        ZenthTable => LightUpdateZenthItemList3,
        LumhourTable => LightUpdateZenthItemList4,
        _ => LightUpdateItemList,
    };

    /// <summary>
    /// The list is the table's own and not a copy, so callers must not change it; a table that is
    /// not loaded reads as empty.
    /// </summary>
    public List<GlowRow> Rows(int season) => GetLightUpdateItemList(season)?.parameter_list ?? [];

    public GlowRow? GetLightUpdateItemListParameterFromBrandId(int brand_id, int season) =>
        Rows(season).Find(row => row.brand == brand_id);

    public GlowRow? GetLightUpdateItemListParameterFromTopsId(int id, int season) => Rows(season).Find(row => row.tops_id == id);

    public GlowRow? GetLightUpdateItemListParameterFromIndex(int index, int season) => Rows(season).ElementAtOrDefault(index);

    /// <summary>
    /// Rows lie in pairs: id 3 is row 6 in the new style and row 7 in the old. An id past the last
    /// whole pair gives null.
    /// </summary>
    public VQLightUpdateRimLight.Parameter? GetLightUpdateRimLightParameter(int id, bool is_new) =>
        RimLightOf(LightUpdateRimLight, id, is_new);
}
