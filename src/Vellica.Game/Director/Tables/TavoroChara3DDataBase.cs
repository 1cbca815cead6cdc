/*
 * Adds the glow tables to the inherited ones and changes the base class in two ways: tables that
 * its Checked method finds missing are logged, and accent look-ups take the last matching row. A
 * glow table is fetched once, and a load that found nothing asks again when next called.
 */
namespace Vellica.Game.Director.Tables;

/// <summary>A second set of the character tables, apart from the director's, that also keeps the standard glow tables.</summary>
public sealed class TavoroChara3DDataBase : CharacterTables
{
    public VQLightUpdateItemList? LightUpdateItemList { get; private set; }

    public VQLightUpdateRimLight? LightUpdateRimLight { get; private set; }

    protected override bool TellsOfMissingTables => true;

    public void LoadLightUpdateItemList() =>
        LightUpdateItemList ??= Checked(Sys.Repository.GetLightUpdateItemList(), "LightUpdateItemListデータが生成されていません");

    public void LoadLightUpdateRimLight() =>
        LightUpdateRimLight ??= Checked(Sys.Repository.GetLightUpdateRimLight(), "LightUpdateRimLightデータが生成されていません");

    /// <summary>
    /// Both values must match, since one brand may have rows of several types.
    /// </summary>
    public VQLightUpdateItemList.Parameter? GetLightUpdateItemListParameterFromBrandId(int id, int brand_type) =>
        LightUpdateItemList?.parameter_list.Find(row => row.brand == id && row.brand_type == brand_type);

    public VQLightUpdateItemList.Parameter? GetLightUpdateItemListParameterFromTopsId(int id) =>
        LightUpdateItemList?.parameter_list.Find(row => row.tops_id == id);

    public VQLightUpdateItemList.Parameter? GetLightUpdateItemListParameterFromIndex(int index) =>
        LightUpdateItemList?.parameter_list.ElementAtOrDefault(index);

    /// <summary>
    /// The choice of row lies in RimLightOf, which also receives a table that is still null.
    /// </summary>
    public VQLightUpdateRimLight.Parameter? GetLightUpdateRimLightParameter(int id, bool is_new) =>
        TavoroChara3DLightUpdate.RimLightOf(LightUpdateRimLight, id, is_new);

    /// <summary>
    /// If rows 3 and 8 share a name, this gives row 8 where the base class gives row 3.
    /// </summary>
    public override VQFaceAccentData.Parameter? GetFaceAccentDataFromName(string? name) =>
        FaceAccentDataBase?.parameter_list.FindLast(row => row.modename == name);

    public override VQFaceAccentData.Parameter? GetFaceAccentDataFromId(uint id) =>
        FaceAccentDataBase?.parameter_list.FindLast(row => row.id == id);
}
