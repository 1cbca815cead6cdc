namespace Vellica.Game.Core.Errors;

/// <summary>What this device keeps of an account: credentials, icon, signature and album.</summary>
public static class LocalAccount
{
    /// <summary>The password with which this device will sign in. The player never sees it.</summary>
    public static string NewPassword() => Crypto.GetRandomAlphaNumeric(10);

    /// <summary>Saves the credentials of a new or taken-over account, and clears out the old one's files.</summary>
    public static void Replace(MigrationParameter account, string password)
    {
        var isSameAccount = LocalStorage.UserID == account.userId;
        Store(account, password);
        LocalStorage.SaveLocalDataToStorage();
        if (!isSameAccount)
            ClearFiles();
    }

    /// <summary>Deletes the preferences and the credentials, and clears out the account's files.</summary>
    /// <param name="keepsSignature">Leaves the signature, which the next account on this device clears out.</param>
    public static void Forget(bool keepsSignature = false)
    {
        DataFolder.Preferences.Clear();
        LocalStorage.DeleteStorageLocalData();

        // The record in memory goes too, or saving the options would write it back.
        Store(new MigrationParameter(), "");
        LocalStorage.Token = null;
        ClearFiles(keepsSignature);
    }

    private static void Store(MigrationParameter account, string password) =>
        (LocalStorage.UserID, LocalStorage.Username, LocalStorage.FriendCode, LocalStorage.TerminalCode, LocalStorage.Password) =
        (account.userId, account.username, account.friendCode, account.terminalCode, password);

    private static void ClearFiles(bool keepsSignature = false)
    {
        File.Delete(DataFolder.Root + "/CharaIcon.png");
        if (!keepsSignature)
            File.Delete(DataFolder.Root + "/signature.png");
        if (Directory.Exists(AlbumStore.ALBUM_DATA_PATH))
            Directory.Delete(AlbumStore.ALBUM_DATA_PATH, recursive: true);
    }
}
