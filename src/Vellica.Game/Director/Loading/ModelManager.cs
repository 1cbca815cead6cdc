using System.Collections;

namespace Vellica.Game.Director.Loading;

/// <summary>Loads many part models, glow tables and face textures at once, in the background, and puts them on idols.</summary>
public sealed partial class ModelManager : Component
{
    public const string DATA_PATH = "Convert/models/actor/";

    private const string EditBase = "TavoroEditBase";

    private readonly BundleLoadList LumiflareLoadList = new();
    private readonly BundleLoadList EditLoadList = new();
    private bool LoadResult;
    private bool LoadResultEditParts;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public static void RequestLoadModelAsync(BundleLoadList list, Chara3DModel parts, string? load_model_name, string? model_name)
    {
        if (string.IsNullOrEmpty(model_name))
            return;
        var folder = DATA_PATH + PartNames.Folder(parts, model_name) + "/";
        list.SetAssetBundleLoadInfo<SceneObject>(folder, load_model_name);
        list.SetAssetBundleLoadInfo<SceneObject>(folder, "BV_" + load_model_name);
    }

    /// <summary>Fills the table with copies of its models, and with its glow tables.</summary>
    public bool LoadStartLumiflareModel(LoadTable table)
    {
        LoadResult = false;
        LumiflareLoadList.Clear();
        RequestModels(LumiflareLoadList, table);
        foreach (var file in table.Files)
            LumiflareLoadList.SetAssetBundleLoadInfo<VQlightup>("Data/lightup/", file.lightup_db_name);
        StartRoutine(LoadLumiflareModel(table));
        return LoadResult;
    }

    public bool LoadStartDefaultModel(LoadTable table) => LoadStartLumiflareModel(table);

    /// <summary>Makes a new idol for each list of the table, which ends up empty.</summary>
    public bool LoadStartEditModel(LoadTable table)
    {
        EditLoadList.SetAssetBundleLoadInfo<SceneObject>("Convert/models/", EditBase);
        StartRoutine(LoadEdit(table, () => InitEditModel(table)));
        return LoadResultEditParts;
    }

    /// <summary>Dresses existing idols anew after a change to one slot. The table ends up empty.</summary>
    public bool LoadStartEditPartsModel(LoadTable table, Chara3DModel model_type)
    {
        StartRoutine(LoadEdit(table, () => InitEditPartsModel(table, model_type)));
        return LoadResultEditParts;
    }

    public bool IsLoadFinish() => LoadResult;

    public bool IsLoadFinishEditParts() => LoadResultEditParts;

    public void ClearLoadEditModelList() => EditLoadList.Clear();

    public void Release()
    {
        LumiflareLoadList.Clear();
        EditLoadList.Clear();
    }

    private static void RequestModels(BundleLoadList list, LoadTable table)
    {
        foreach (var file in table.Files)
            RequestLoadModelAsync(list, file.chara3DModel, file.model_name, file.model_name);
    }

    private IEnumerator LoadLumiflareModel(LoadTable table)
    {
        do
            yield return null;
        while (!LumiflareLoadList.IsLoadAssetBundleAsync());

        foreach (var file in table.Files)
        {
            file.editPartsObj = LumiflareLoadList.Get<SceneObject>(file.model_name)?.CloneOffstage();
            file.LightupDB = LumiflareLoadList.Get<VQlightup>(file.lightup_db_name) ?? file.LightupDB;
        }
        LumiflareLoadList.Clear();
        LoadResult = true;
    }

    private IEnumerator LoadEdit(LoadTable table, Action dress)
    {
        LoadResultEditParts = false;
        RequestModels(EditLoadList, table);
        while (!EditLoadList.IsLoadAssetBundleAsync())
            yield return null;

        try
        {
            foreach (var file in table.Files)
            {
                file.editPartsObj = EditLoadList.Get<SceneObject>(file.model_name)?.CloneOffstage();
                file.bvModelObj = EditLoadList.Get<SceneObject>("BV_" + file.model_name)?.CloneOffstage();
            }
            dress();
        }
        finally
        {
            EditLoadList.Clear();
            table.Clear();
            LoadResultEditParts = true;
        }
    }
}
