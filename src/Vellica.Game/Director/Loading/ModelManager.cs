using System.Collections;

namespace Vellica.Game.Director.Loading;

/// <summary>Loads many part models, glow tables and face textures at once, in the background, and puts them on idols.</summary>
public sealed partial class ModelManager : Component
{
    public const string DATA_PATH = "Convert/models/actor/";

    private const string EditBase = "TavoroEditBase";

    private readonly BundleLoadList LumiflareLoadList = new();
    private readonly BundleLoadList EditLoadList = new();
    private LoadTable? LumiflareFileList;
    private bool LoadResult;
    private Routine? LoadCoroutine;
    private LoadTable? EditFileList;
    private bool LoadResultEditParts;
    private Routine? LoadCoroutineEditParts;

    /// <summary>The idol whose part the edit-parts loader was asked to change; the table says whom it dresses.</summary>
    private int charaNo;

    /// <summary>The slot whose change the edit-parts loader applies.</summary>
    private Chara3DModel modelType = Chara3DModel.Vaeru;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public static void RequestLoadModelAsync(BundleLoadList list, Chara3DModel parts, string? load_model_name, string? model_name)
    {
        if (string.IsNullOrEmpty(model_name))
            return;
        // A bounding volume's own entry asks in the folder of its first word, "BV": the one that loads is queued by its part.
        var folder = DATA_PATH + (parts >= Chara3DModel.BV_Tops ? ModelNames.Stem(model_name) : PartNames.Folder(parts, model_name)) + "/";
        list.SetAssetBundleLoadInfo<SceneObject>(folder, load_model_name);
        list.SetAssetBundleLoadInfo<SceneObject>(folder, "BV_" + load_model_name);
    }

    /// <summary>Fills the table with copies of its models, and with its glow tables.</summary>
    public bool LoadStartLumiflareModel(LoadTable table)
    {
        LoadCoroutine?.Stop();
        LoadResult = false;
        LumiflareLoadList.Clear();
        LumiflareFileList = table;
        RequestModels(LumiflareLoadList, table);
        foreach (var file in table.Files)
            LumiflareLoadList.SetAssetBundleLoadInfo<VQlightup>("Data/lightup/", file.lightup_db_name);
        LoadCoroutine = StartRoutine(LoadLumiflareModel());
        return LoadResult;
    }

    public bool LoadStartDefaultModel(LoadTable table) => LoadStartLumiflareModel(table);

    /// <summary>Makes a new idol for each list of the table, which ends up empty.</summary>
    public bool LoadStartEditModel(LoadTable table)
    {
        StartEdit(table);
        EditLoadList.SetAssetBundleLoadInfo<SceneObject>("Convert/models/", EditBase);
        RequestModels(EditLoadList, table);
        LoadCoroutineEditParts = StartRoutine(LoadEditModel());
        return LoadResultEditParts;
    }

    /// <summary>Dresses existing idols anew after a change to one slot. The table ends up empty.</summary>
    public bool LoadStartEditPartsModel(LoadTable table, int chara_no, Chara3DModel model_type)
    {
        StartEdit(table);
        (charaNo, modelType) = (chara_no, model_type);
        RequestModels(EditLoadList, table);
        LoadCoroutineEditParts = StartRoutine(LoadEditPartsModel());
        return LoadResultEditParts;
    }

    public bool IsLoadFinish() => LoadResult;

    public bool IsLoadFinishEditParts() => LoadResultEditParts;

    public void ClearLoadEditModelList() => EditLoadList.Clear();

    /// <summary>Lets go of everything queued, of both kinds.</summary>
    public void Initialized()
    {
        LumiflareLoadList.Clear();
        EditLoadList.Clear();
    }

    /// <summary>Lets go of everything queued; a load under way stops where it is.</summary>
    public void Release()
    {
        LoadCoroutine?.Stop();
        LoadCoroutineEditParts?.Stop();
        (LoadCoroutine, LoadCoroutineEditParts, LumiflareFileList, EditFileList) = (null, null, null, null);
        LumiflareLoadList.Clear();
        EditLoadList.Clear();
    }

    private static void RequestModels(BundleLoadList list, LoadTable table)
    {
        foreach (var file in table.Files)
            RequestLoadModelAsync(list, file.chara3DModel, file.model_name, file.model_name);
    }

    private static void LogLoad(string loader, BundleLoadList list)
    {
        if (list.Slowest() is { } slowest)
            Log.Info($"[ModelManager] {loader}: {list.Count} assets; slowest {slowest.asset_name}, " +
                $"{slowest.load_time_b - slowest.load_time_a:0.000} s to open and {slowest.load_time_c - slowest.load_time_b:0.000} s to load");
    }

    private void StartEdit(LoadTable table)
    {
        LoadCoroutineEditParts?.Stop();
        LoadResultEditParts = false;
        EditFileList = table;
    }

    private IEnumerator LoadLumiflareModel()
    {
        do
            yield return null;
        while (!LumiflareLoadList.IsLoadAssetBundleAsync());

        foreach (var file in LumiflareFileList?.Files ?? [])
        {
            file.editPartsObj = LumiflareLoadList.Get<SceneObject>(file.model_name)?.CloneOffstage();
            file.LightupDB = LumiflareLoadList.Get<VQlightup>(file.lightup_db_name) ?? file.LightupDB;
        }
        LogLoad(nameof(LoadLumiflareModel), LumiflareLoadList);
        CallBackInit();
    }

    /// <summary>The glow load has ended; the table keeps what it was given.</summary>
    private void CallBackInit()
    {
        LoadResult = true;
        LumiflareLoadList.Clear();
        LumiflareFileList = null;
    }

    private IEnumerator LoadEditModel() => LoadEdit(nameof(LoadEditModel), InitEditModel);

    private IEnumerator LoadEditPartsModel() => LoadEdit(nameof(LoadEditPartsModel), InitEditPartsModel, keepsCopies: true);

    /// <summary>Waits for the edit list, then dresses the idols of the borrowed table with what it loaded.</summary>
    private IEnumerator LoadEdit(string loader, Action<LoadTable> dress, bool keepsCopies = false)
    {
        while (!EditLoadList.IsLoadAssetBundleAsync())
            yield return null;

        try
        {
            TakeInstances(loader, keepsCopies);
            if (EditFileList is { } table)
                dress(table);
        }
        finally
        {
            CallBackInitEditModel();
        }
    }

    // A record that asked for nothing gives the copy that an earlier part change left on it; a part change keeps its copy there.
    // A record that names no model is left as it is.
    private void TakeInstances(string loader, bool keepsCopies)
    {
        foreach (var file in EditFileList?.Files ?? [])
        {
            if (string.IsNullOrEmpty(file.model_name))
                continue;
            var record = EditLoadList.Record(file.model_name);
            var copy = record?.asset_async is null ? record?.obj : EditLoadList.Get<SceneObject>(file.model_name)?.CloneOffstage();
            if (keepsCopies && record is not null)
                record.obj = copy;
            file.editPartsObj = copy;
            file.bvModelObj = EditLoadList.Get<SceneObject>("BV_" + file.model_name)?.CloneOffstage();
        }
        LogLoad(loader, EditLoadList);
    }

    /// <summary>An edit load has ended: what it loaded is let go, and so is the emptied table.</summary>
    private void CallBackInitEditModel()
    {
        EditLoadList.Clear();
        EditFileList?.Clear();
        EditFileList = null;
        LoadResultEditParts = true;
    }
}
