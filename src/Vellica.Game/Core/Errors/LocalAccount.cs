namespace Vellica.Game.Core.Errors;

/// <summary>What this device keeps of an account, for when the account is no longer here.</summary>
public static class LocalAccount
{
    /// <summary>Deletes the preferences, the credentials, the idol's icon and the album.</summary>
    public static void Forget()
    {
        DataFolder.Preferences.Clear();
        LocalStorage.DeleteStorageLocalData();
        File.Delete(DataFolder.Root + "/CharaIcon.png");
        if (Directory.Exists(DataFolder.Root + "/Album"))
            Directory.Delete(DataFolder.Root + "/Album", recursive: true);
    }
}
