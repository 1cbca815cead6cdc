using System.Text.Json;

namespace Vellica.Game.Backend;

/// <summary>The account and the push token of this device. A setter changes memory only; the caller saves.</summary>
/// <remarks>The password and the push token are plain in memory and enciphered in the save file.</remarks>
public static class LocalStorage
{
    public const string SaveDataKey = "LocalData";
    public const string FirebaseTokenDataKey = "FCMTokenData";

    private static LocalData localData = new();
    private static FirebaseTokenData firebaseTokenData = new();

    /// <summary>The bearer token of the current sign-in. It is never saved.</summary>
    public static string? Token { get; set; }

    public static string UserID { get => localData.UserID; set => localData.UserID = value; }

    public static string Username { get => localData.Username; set => localData.Username = value; }

    public static string Password { get => localData.Password; set => localData.Password = value; }

    public static string FriendCode { get => localData.FriendCode; set => localData.FriendCode = value; }

    public static string TerminalCode { get => localData.TerminalCode; set => localData.TerminalCode = value; }

    public static OptionT Option { get => localData.Option; set => localData.Option = value; }

    public static string FirebaseToken { get => firebaseTokenData.FirebaseToken; set => firebaseTokenData.FirebaseToken = value; }

    public static DateTime FirebaseTokenUpdateDate
    {
        get => firebaseTokenData.FirebaseTokenUpdateDate;
        set => firebaseTokenData.FirebaseTokenUpdateDate = value;
    }

    /// <summary>
    /// Where a damaged save file was kept when no account record could be read from it, until the player has been told; her
    /// account may be in it.
    /// </summary>
    public static string? UnreadSaveFile { get; set; }

    public static bool HasLocalDataFromStorage() => DataFolder.SaveFile.Has(SaveDataKey);

    public static void SaveLocalDataToStorage() =>
        DataFolder.SaveFile.Set(SaveDataKey, localData with { Password = DeviceKey.Protect(Password) });

    /// <exception cref="StartupException">The record is damaged, or was saved under another device's key.</exception>
    public static void LoadLocalDataFromStorage()
    {
        if (!HasLocalDataFromStorage())
        {
            Log.Info("ローカルデータが存在しない");
            return;
        }

        // Going on without the password, or any of the names it goes with, would let the next save overwrite the only copy of them.
        if (ReadStored<LocalData>(SaveDataKey) is not { } stored || DeviceKey.Unprotect(stored.Password) is not { } password)
            throw new StartupException($"The account in {DataFolder.Root} cannot be read: its save file or key is damaged.");
        localData = stored with { Password = password };
    }

    // Null also for a record that is damaged beyond a setting.
    private static T? ReadStored<T>(string key)
        where T : class
    {
        try
        {
            return DataFolder.SaveFile.Get<T?>(key, null);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void DeleteStorageLocalData() => DataFolder.SaveFile.Delete(SaveDataKey);

    public static bool HasFirebaseTokenDataFromStorage() => DataFolder.SaveFile.Has(FirebaseTokenDataKey);

    public static void SaveFirebaseTokenDataToStorage() =>
        DataFolder.SaveFile.Set(
            FirebaseTokenDataKey, firebaseTokenData with { FirebaseToken = DeviceKey.Protect(FirebaseToken) });

    public static void LoadFirebaseTokenDataFromStorage()
    {
        // An unreadable token counts as none, since a new one is only a request away.
        if (ReadStored<FirebaseTokenData>(FirebaseTokenDataKey) is { } stored && DeviceKey.Unprotect(stored.FirebaseToken) is { } token)
            firebaseTokenData = stored with { FirebaseToken = token };
        else
            Log.Info("The push-token record does not exist.");
    }

    public static void DeleteStorageFirebaseTokenData() => DataFolder.SaveFile.Delete(FirebaseTokenDataKey);

    public static void SaveOptionData(OptionT option)
    {
        Option = option;
        SaveLocalDataToStorage();
    }

    /// <param name="isSet">Whether the options also go into the user data of the running game.</param>
    public static OptionT LoadOptionData(bool isSet)
    {
        LoadLocalDataFromStorage();
        if (isSet)
            Sys.DataStore.UserData.Option = Option;
        return Option;
    }

    /// <summary>Whether the push token is a calendar month old, or there is none.</summary>
    public static bool CheckFirebaseTokenUpdateTime()
    {
        var isDue = Time.DeviceNow >= FirebaseTokenUpdateDate.AddMonths(1);
        Log.Info($"The push token is due for renewal: {isDue}");
        return isDue;
    }
}
