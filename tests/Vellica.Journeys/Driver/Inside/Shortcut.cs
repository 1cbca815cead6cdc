using Vellica.Server.Accounts;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>Does the work of the title and the download scene, for journeys that are about some later scene.</summary>
public static class Shortcut
{
    private const int DownloadWorkers = 20;

    /// <summary>Writes an account into the save file, as if it had been made on this device.</summary>
    public static void Install(SeededAccount account)
    {
        LocalStorage.UserID = account.UserId;
        LocalStorage.Username = account.Username;
        LocalStorage.Password = account.Password;
        LocalStorage.TerminalCode = account.TerminalCode;
        LocalStorage.FriendCode = account.FriendCode;
        LocalStorage.SaveLocalDataToStorage();
    }

    public static async Task SignIn()
    {
        await LogIn();
        Succeeded(await MasterDataManager.Instance.LoadAllMaster());
        await Download();

        // The plaza reads these for the scenes beyond it.
        MasterItems.Instance.SetItem(await Sys.Repository.GetItemList() ?? []);
        UserItemData.Instance.SetItem(await Sys.Repository.GetHasItemList());
    }

    /// <summary>The title's calls up to, but without, the master tables.</summary>
    public static async Task LogIn()
    {
        var repository = Sys.Repository;
        await Sys.Root.StartRoutine(UniUtil.GetUriInfo(Succeeded));
        var version = (await repository.GetVersion())!;
        (GameData.ServerAppVersion, GameData.DataVersion, GameData.MasterVersionList) = (version.AppVer, version.DataVer, version.masterData);
        await repository.GetEnvironmentDataModels();

        var login = await repository.Login(LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, "");
        LocalStorage.Token = login!.token;
        await repository.GetMyTutorialProgress();
        await repository.GetExistsMyCharacterDataModel();
    }

    public static async Task Download()
    {
        await Sys.Root.StartRoutine(DownloadAssets.Instance.CheckDownloadAssets(Succeeded));
        for (var worker = 0; worker < DownloadWorkers; worker++)
            _ = Sys.Root.StartRoutine(DownloadAssets.Instance.CoDownloadAssetsCore());
        await Sys.Root.StartRoutine(DownloadAssets.Instance.WaitDownloadAssets(Succeeded));
    }

    private static void Succeeded(bool result) => Assert.True(result, "A step of signing in failed.");
}
