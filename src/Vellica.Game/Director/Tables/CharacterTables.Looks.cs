/*
 * Holds the tables behind an idol's looks, such as face, hair, makeup and glasses, and finds rows
 * in them by name, id or position. A look-up walks its table's list on the spot, with no index
 * beside it, so a table can be replaced at any time without rebuilding anything. It gives null
 * when the table is absent or no row matches, so callers must check the result.
 */
namespace Vellica.Game.Director.Tables;

public abstract partial class CharacterTables
{
    /// <summary>
    /// A table set from outside stays, because the load fetches only while this is null.
    /// </summary>
    public VQcharacter_parts_data? CharacterPartsDataBase { get; set; }

    public VQFaceIndexData? FaceIndexDataBase { get; set; }

    public VQFaceAccentData? FaceAccentDataBase { get; set; }

    public VQHairStyleData? HairStyleDataBase { get; set; }

    public VQHairColorData? HairColorDataBase { get; set; }

    public VQMakeupData? MakeupDataBase { get; set; }

    public VQGlassData? GlassDataBase { get; set; }

    public VQWordEndingData? WordEndingDataBase { get; set; }

    /// <summary>
    /// Fetches once; if the repository gave nothing, the next call asks again.
    /// </summary>
    public void LoadCharacterPartsData() => CharacterPartsDataBase ??= Sys.Repository.GetCharacterPartsData();

    /// <summary>
    /// Unlike the parts table, this one is fetched anew on every call, and a null answer drops the
    /// table held before.
    /// </summary>
    public void LoadFaceIndexData() => FaceIndexDataBase = Sys.Repository.GetFaceIndexData();

    public void LoadFaceAccentData() => FaceAccentDataBase = Sys.Repository.GetFaceAccentData();

    public void LoadHairStyleData() => HairStyleDataBase = Sys.Repository.GetHairStyleData();

    public void LoadHairColorData() => HairColorDataBase = Sys.Repository.GetHairColorData();

    public void LoadMakeupData() => MakeupDataBase = Sys.Repository.GetMakeupData();

    public void LoadGlassData() => GlassDataBase = Sys.Repository.GetGlassData();

    public void LoadWordEndingData() => WordEndingDataBase = Sys.Repository.GetWordEndingData();

    public VQcharacter_parts_data.Parameter? GetCharacterPartsDataFromId(int id) =>
        CharacterPartsDataBase?.parameter_list.Find(row => row.id == id);

    /// <summary>
    /// The match is exact, including case, and of several rows with the name the first is taken.
    /// </summary>
    public VQFaceIndexData.Parameter? GetFaceIndexDataFromName(string? name) =>
        FaceIndexDataBase?.parameter_list.Find(row => row.face_data_index == name);

    public VQFaceIndexData.Parameter? GetFaceIndexDataFromId(uint id) =>
        FaceIndexDataBase?.parameter_list.Find(row => row.id == id);

    /// <summary>
    /// Takes the first match here; TavoroChara3DDataBase overrides this to take the last, so the
    /// two sets can answer differently when a name repeats.
    /// </summary>
    public virtual VQFaceAccentData.Parameter? GetFaceAccentDataFromName(string? name) =>
        FaceAccentDataBase?.parameter_list.Find(row => row.modename == name);

    public virtual VQFaceAccentData.Parameter? GetFaceAccentDataFromId(uint id) =>
        FaceAccentDataBase?.parameter_list.Find(row => row.id == id);

    public VQHairStyleData.Parameter? GetHairStyleDataFromName(string? name) =>
        HairStyleDataBase?.parameter_list.Find(row => row.hair_data_index == name);

    public VQHairStyleData.Parameter? GetHairStyleDataFromId(uint id) =>
        HairStyleDataBase?.parameter_list.Find(row => row.id == id);

    public VQHairColorData.Parameter? GetHairColorDataFromId(uint id) =>
        HairColorDataBase?.parameter_list.Find(row => row.id == id);

    public VQMakeupData.Parameter? GetMakeupDataFromName(string? name) =>
        MakeupDataBase?.parameter_list.Find(row => row.makeup_name == name);

    public VQMakeupData.Parameter? GetMakeupDataFromId(uint id) =>
        MakeupDataBase?.parameter_list.Find(row => row.id == id);

    public VQGlassData.Parameter? GetGlassDataFromName(string? name) =>
        GlassDataBase?.parameter_list.Find(row => row.model_name == name);

    public VQGlassData.Parameter? GetGlassDataFromId(uint id) =>
        GlassDataBase?.parameter_list.Find(row => row.id == id);

    public VQWordEndingData.Parameter? GetWordEndingDataFromId(int id) =>
        WordEndingDataBase?.parameter_list.Find(row => row.id == id);

    /// <summary>
    /// The index is a place in the list, not an id: 0 gives the first row whatever its id, and a
    /// negative index or one past the end gives null.
    /// </summary>
    public VQHairColorData.Parameter? GetHairColorDataFromIndex(int index) =>
        HairColorDataBase?.parameter_list.ElementAtOrDefault(index);

    /// <summary>
    /// Hands out the table itself, not a copy, so a change to its rows also shows in the look-ups.
    /// </summary>
    public VQFaceIndexData? GetVQFaceDB() => FaceIndexDataBase;

    public VQFaceAccentData? GetVQFaceAccentDB() => FaceAccentDataBase;

    public VQHairStyleData? GetVQHairDB() => HairStyleDataBase;

    public VQHairColorData? GetVQHairColorDB() => HairColorDataBase;

    public VQMakeupData? GetVQMakeupDB() => MakeupDataBase;

    public VQGlassData? GetVQGlassDB() => GlassDataBase;
}
