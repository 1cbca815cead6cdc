namespace Vellica.Game.Tests.Backend;

public sealed class LocalStorageTests : BackendTest
{
    [Fact]
    public void TheAccountSurvivesARestartWithNoSecretInTheClear()
    {
        var pushToken = LocalStorage.FirebaseToken;
        (LocalStorage.UserID, LocalStorage.Password, LocalStorage.Token) = ("u1", "open-sesame", "bearer-secret");
        LocalStorage.SaveOptionData(new OptionT { BgmVolume = 0.25f });
        var saved = File.ReadAllText(Folder + "/save.json");
        Assert.All(["open-sesame", "bearer-secret", pushToken], secret => Assert.DoesNotContain(secret, saved));

        (LocalStorage.UserID, LocalStorage.Password, LocalStorage.FirebaseToken) = ("", "", "");
        DataFolder.Open(Folder);
        LocalStorage.LoadOptionData(isSet: true);
        LocalStorage.LoadFirebaseTokenDataFromStorage();
        Assert.Equal(("u1", "open-sesame", pushToken), (LocalStorage.UserID, LocalStorage.Password, LocalStorage.FirebaseToken));
        Assert.Equal(0.25f, Sys.DataStore.UserData.Option.BgmVolume);
    }

    [Fact]
    public void AnAccountSavedUnderAnotherKeyIsRefusedAndKept()
    {
        LocalStorage.SaveLocalDataToStorage();
        File.Delete(Folder + "/device.key");

        Assert.Throws<StartupException>(LocalStorage.LoadLocalDataFromStorage);
        Assert.True(LocalStorage.HasLocalDataFromStorage());
    }

    [Fact]
    public void ADamagedSettingFallsBackAloneAndTheAccountStays()
    {
        (LocalStorage.UserID, LocalStorage.Password) = ("u1", "open-sesame");
        LocalStorage.SaveOptionData(new OptionT { BgmVolume = 0.25f, NotesJudgeFix = 3 });
        LocalStorage.SaveFirebaseTokenDataToStorage();
        var saved = File.ReadAllText(Folder + "/save.json");
        File.WriteAllText(Folder + "/save.json", saved.Replace("\"BgmVolume\":0.25", "\"BgmVolume\":\"loud\"")
            .Replace("\"FirebaseTokenUpdateDate\":\"", "\"FirebaseTokenUpdateDate\":\"x"));

        (LocalStorage.UserID, LocalStorage.Password) = ("", "");
        DataFolder.Open(Folder);
        var option = LocalStorage.LoadOptionData(isSet: true);
        LocalStorage.LoadFirebaseTokenDataFromStorage();
        Assert.Equal(("u1", "open-sesame", 1f, 3), (LocalStorage.UserID, LocalStorage.Password, option.BgmVolume, option.NotesJudgeFix));

        // A damaged name has nothing to fall back to: the account is refused and kept, not replaced by a new one.
        File.WriteAllText(Folder + "/save.json", saved.Replace("\"UserID\":\"u1\"", "\"UserID\":7"));
        DataFolder.Open(Folder);
        Assert.Throws<StartupException>(LocalStorage.LoadLocalDataFromStorage);
        Assert.True(LocalStorage.HasLocalDataFromStorage());
    }

    [Theory]
    [InlineData(27, false)]
    [InlineData(32, true)]
    public void ThePushTokenIsDueAfterAMonth(int daysOld, bool isDue)
    {
        LocalStorage.FirebaseTokenUpdateDate = Time.DeviceNow.AddDays(-daysOld);
        Assert.Equal(isDue, LocalStorage.CheckFirebaseTokenUpdateTime());
    }
}
