namespace Vellica.DevTools.Hosting;

/// <summary>Does the work of the title and the download scene, with the account in the save file.</summary>
public static class TestLogin
{
    private const int DownloadWorkers = 20;

    /// <summary>Why a viewer cannot start: the device holds no account of a player who has played.</summary>
    public const string NoViewerAccount = "ゲームを通常プレイしアカウント作成してください。";

    private static RepositoryManager Repository => Sys.Repository;

    /// <exception cref="StartupException">A step failed.</exception>
    public static Task LoginForDummy() => SignInAndLoad(readsTitleData: false);

    /// <summary>As <see cref="LoginForDummy"/>, reading first what the title reads: the version and the environment list.</summary>
    /// <exception cref="StartupException">A step failed.</exception>
    public static Task LoginAsTheTitle() => SignInAndLoad(readsTitleData: true);

    private static async Task SignInAndLoad(bool readsTitleData)
    {
        await LogIn(readsTitleData: readsTitleData);
        // Its answer is not looked at: a network error that stops the tables takes the error route of its own.
        await MasterDataManager.Instance.LoadAllMaster();
        await Download();

        // The plaza reads these for the scenes beyond it.
        MasterItems.Instance.SetItem(await Repository.GetItemList() ?? []);
        UserItemData.Instance.SetItem(await Repository.GetHasItemList());
    }

    /// <summary>The title's sign-in and what it reads of the player before the master tables, without the version, which only
    /// a viewer asks for, and without the environment list.</summary>
    /// <param name="asViewer">
    /// Signs in as the live viewer does: after the version, on past a version call that failed, with the push token that the
    /// device keeps, and without reading the player's tutorial progress or idol.
    /// </param>
    /// <param name="readsTitleData">Reads the version and the environment list first, as the title does.</param>
    public static async Task LogIn(bool asViewer = false, bool readsTitleData = false)
    {
        await FindServer();
        if (asViewer || readsTitleData)
            await ReadVersion();
        if (readsTitleData)
            await Repository.GetEnvironmentDataModels();

        var deviceToken = asViewer ? LocalStorage.FirebaseToken : "";
        var login = await Repository.Login(LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, deviceToken);
        // A viewer's account must bring a token; without one, nothing it shows could be fetched.
        if (asViewer && string.IsNullOrEmpty(login?.token))
            throw new StartupException(NoViewerAccount);
        Require(login is not null, "sign in");
        LocalStorage.Token = login!.token;
        Log.Info("[Dummy Scene] The access token was retrieved.");
        // A viewer shows official idols only, and asks the server after nothing of the player's.
        if (!asViewer)
            await Repository.GetMyTutorialProgress();

        // As the title's end does before it asks after her idol: her six idols from their presets, and the screen effects.
        Sys.DataStore.UserData.InitMyCharacter();
        Sys.EffUI.LoadAll();
        if (!asViewer)
            await Repository.GetExistsMyCharacterDataModel();
    }

    /// <summary>Reads the URL info, which says where the game's server is.</summary>
    public static Task FindServer() => Run(UniUtil.GetUriInfo, "find the server");

    public static async Task Download()
    {
        var downloads = DownloadAssets.Instance;
        await Run(downloads.CheckDownloadAssets, "read the manifests");
        for (var worker = 0; worker < DownloadWorkers; worker++)
            _ = Sys.Root.StartRoutine(downloads.CoDownloadAssetsCore());
        await Run(downloads.WaitDownloadAssets, "download the content");
    }

    private static async Task ReadVersion()
    {
        if (await Repository.GetVersion(onError: static _ => Log.Info("error")) is not { } version)
            return;
        (GameData.ServerAppVersion, GameData.DataVersion) = (version.AppVer, version.DataVer);
        GameData.MasterVersionList = version.masterData;
        SysErrorCtrl.Instance.SetAppUrl(version.AppUrl);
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
