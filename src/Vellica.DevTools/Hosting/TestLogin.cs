namespace Vellica.DevTools.Hosting;

/// <summary>Does the work of the title and the download scene, with the account in the save file.</summary>
public static class TestLogin
{
    private const int DownloadWorkers = 20;

    private static RepositoryManager Repository => Sys.Repository;

    /// <exception cref="StartupException">A step failed.</exception>
    public static async Task LoginForDummy()
    {
        await LogIn();
        Require(await MasterDataManager.Instance.LoadAllMaster(), "load the master tables");
        await Download();

        // The plaza reads these for the scenes beyond it.
        MasterItems.Instance.SetItem(await Repository.GetItemList() ?? []);
        UserItemData.Instance.SetItem(await Repository.GetHasItemList());
    }

    /// <summary>The title's calls up to, but without, the master tables.</summary>
    public static async Task LogIn()
    {
        await Run(UniUtil.GetUriInfo, "find the server");
        var version = await Repository.GetVersion();
        Require(version is not null, "read the version");
        (GameData.ServerAppVersion, GameData.DataVersion, GameData.MasterVersionList) = (version!.AppVer, version.DataVer, version.masterData);
        await Repository.GetEnvironmentDataModels();

        var login = await Repository.Login(LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, "");
        Require(login is not null, "sign in");
        LocalStorage.Token = login!.token;
        Log.Info("[Dummy Scene] The access token was retrieved.");
        await Repository.GetMyTutorialProgress();

        // As the title's end does before it asks after her idol: her six idols from their presets, and the screen effects.
        Sys.DataStore.UserData.InitMyCharacter();
        Sys.EffUI.LoadAll();
        await Repository.GetExistsMyCharacterDataModel();
    }

    public static async Task Download()
    {
        var downloads = DownloadAssets.Instance;
        await Run(downloads.CheckDownloadAssets, "read the manifests");
        for (var worker = 0; worker < DownloadWorkers; worker++)
            _ = Sys.Root.StartRoutine(downloads.CoDownloadAssetsCore());
        await Run(downloads.WaitDownloadAssets, "download the content");
    }

    private static async Task Run(Func<Action<bool>, System.Collections.IEnumerator> routine, string what)
    {
        var succeeded = false;
        await Sys.Root.StartRoutine(routine(result => succeeded = result));
        Require(succeeded, what);
    }

    private static void Require(bool succeeded, string what)
    {
        if (!succeeded)
            throw new StartupException($"The test account could not {what}.");
    }
}
