/*
 * Checks how the account, the push token and the options travel between memory and save.json, and
 * when a saved account is refused or its files are cleared. A restart is played by changing the
 * values in memory, calling DataFolder.Open on the same folder and then loading. A test that edits
 * the file does so before that reopening, so that the loads meet the edited text. Loads fall into
 * three outcomes here: the saved value, a default for one damaged setting, or a StartupException
 * that leaves the saved account in place.
 */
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
        // Nothing here calls LoadLocalDataFromStorage, so the id and the password, blanked just
        // above, have to come back through this reopening and the two loads after it.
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

        // Without the device.key it was saved under, the account can't be read. The load must
        // throw rather than carry on as if none were saved, and the saved record must outlast the
        // failure.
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
        // The replacements match the compact JSON to the letter. They put a word where the
        // volume's number stood and an x before the date, which then no longer parses.
        File.WriteAllText(Folder + "/save.json", saved.Replace("\"BgmVolume\":0.25", "\"BgmVolume\":\"loud\"")
            .Replace("\"FirebaseTokenUpdateDate\":\"", "\"FirebaseTokenUpdateDate\":\"x"));

        (LocalStorage.UserID, LocalStorage.Password) = ("", "");
        DataFolder.Open(Folder);
        var option = LocalStorage.LoadOptionData(isSet: true);
        LocalStorage.LoadFirebaseTokenDataFromStorage();
        // Only the volume falls back, to 1. NotesJudgeFix keeps its saved 3, and the unreadable
        // date does not stop the token's load from returning.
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
        // A calendar month has 28 to 31 days, so 27 days is too few and 32 is enough on whatever
        // day the test runs.
        LocalStorage.FirebaseTokenUpdateDate = Time.DeviceNow.AddDays(-daysOld);
        Assert.Equal(isDue, LocalStorage.CheckFirebaseTokenUpdateTime());
    }

    // A calendar month on: the last of January is due again on the last of February, at the same time of day.
    [Theory]
    [InlineData("2024-01-31 10:00:00", "2024-02-29 09:59:59", false)]
    [InlineData("2024-01-31 10:00:00", "2024-02-29 10:00:00", true)]
    [InlineData("2023-01-31 10:00:00", "2023-02-28 10:00:00", true)]
    [InlineData("2024-03-15 10:00:00", "2024-04-14 10:00:00", false)]
    [InlineData("0001-01-01 00:00:00", "2024-04-15 10:00:00", true)]
    public void ThePushTokenIsDueACalendarMonthAfterItCame(string received, string now, bool isDue)
    {
        LocalStorage.FirebaseTokenUpdateDate = DateTime.Parse(received, CultureInfo.InvariantCulture);
        // The check reads its present from Time, so the virtual clock fixes it to the second. The
        // row of year 1 is DateTime.MinValue, the date BackendTest sets, and it counts as long
        // overdue.
        Time.UseVirtualClock(DateTime.Parse(now, CultureInfo.InvariantCulture));
        Assert.Equal(isDue, LocalStorage.CheckFirebaseTokenUpdateTime());
    }

    // With no account saved, a load says so in the log and keeps what memory holds; with one, it replaces it whole.
    [Fact]
    public void ALoadKeepsTheRecordWhenNoneIsSavedAndReplacesItOtherwise()
    {
        LocalStorage.UserID = "u9";
        // An empty beginning matches each line, so this also asserts that the load writes nothing
        // else to the log.
        Assert.Equal([(LogLevel.Info, "ローカルデータが存在しない")], LoggedAt("", LocalStorage.LoadLocalDataFromStorage));
        Assert.Equal("u9", LocalStorage.UserID);

        LocalStorage.SaveLocalDataToStorage();
        LocalStorage.UserID = "u2";
        LocalStorage.LoadLocalDataFromStorage();
        Assert.Equal("u9", LocalStorage.UserID);
    }

    // A new account clears out the icon, signature and album of the one before; the same account coming back keeps its own.
    [Theory]
    [InlineData("u2", false)]
    [InlineData("u1", true)]
    public void AnAccountThatReplacesAnotherClearsOutItsFiles(string newUserId, bool kept)
    {
        // The first account has to be in place before the files are made, since replacing an
        // account can clear them. They are left empty because only their existence is checked.
        LocalAccount.Replace(new() { userId = "u1", username = "mika", friendCode = "F1", terminalCode = "T1" }, "first");
        Directory.CreateDirectory(AlbumStore.ALBUM_DATA_PATH);
        File.WriteAllText(AlbumStore.ALBUM_DATA_PATH + "/ss1.png", "");
        File.WriteAllText(DataFolder.Root + "/signature.png", "");

        // The friend code and terminal code differ in both cases, so it is the user id alone that
        // decides whether the files stay. The new password is taken either way.
        LocalAccount.Replace(new() { userId = newUserId, username = "mika", friendCode = "F2", terminalCode = "T2" }, "second");

        Assert.Equal((kept, kept), (File.Exists(AlbumStore.ALBUM_DATA_PATH + "/ss1.png"), File.Exists(DataFolder.Root + "/signature.png")));
        Assert.Equal((newUserId, "second"), (LocalStorage.UserID, LocalStorage.Password));
    }
}
