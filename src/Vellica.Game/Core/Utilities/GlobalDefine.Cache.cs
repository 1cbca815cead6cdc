namespace Vellica.Game.Core.Utilities;

public static partial class GlobalDefine
{
    private const string MasterTableKeyPrefix = "/master/";

    /// <summary>Forgets every download and saved master table, so that the next start fetches them all again.</summary>
    public static void DeleteCache()
    {
        // The manifests go first: if the rest cannot all be deleted, they must not vouch for files that are gone.
        var root = QyxDef.DL_CACHE_ROOT;
        Try(() => File.Delete(root + QyxDef.ASSETBUNDLE_LIST_JSON));
        Try(() => File.Delete(root + QyxDef.SOUND_LIST_JSON));
        Try(() => File.Delete(root + QyxDef.DOWNLOAD_ASSETS_LIST_JSON));
        Try(() => Directory.Delete(root, recursive: true));
        Try(DeleteMasterTables);
        TavoroChara3DManager.CacheClear();
        Sys.Atom?.ReplaceDeletedSheets();
    }

    private static void DeleteMasterTables()
    {
        var save = DataFolder.SaveFile;
        var keys = save.Keys.Where(key => key.StartsWith(MasterTableKeyPrefix, StringComparison.Ordinal)).ToList();
        save.Batch(() => keys.ForEach(save.Delete));
    }

    private static void Try(Action delete)
    {
        try
        {
            delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"[DeleteCache] {error.Message}");
        }
    }
}
