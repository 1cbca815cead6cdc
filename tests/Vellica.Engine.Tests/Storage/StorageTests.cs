/*
 * Checks what the game keeps on disk: joined path names, the key-value file, the claim on the data
 * folder and the secrets kept under its key. The tests work beneath the base class's Folder, and
 * mostly read back through a new KeyValueFile on the same path, so that what they see came from
 * the disk and not from the first instance's memory. The open data folder is static state shared
 * by the whole process, so it is closed after each test.
 */
using Vellica.Engine.Storage;

namespace Vellica.Engine.Tests.Storage;

public sealed class StorageTests : EngineTest
{
    public override void Dispose()
    {
        // Closed before the base class cleans up. It also runs after tests that opened no folder
        // or were refused one, so Close has to bear being called with nothing open.
        DataFolder.Close();
        base.Dispose();
    }

    /// <summary>
    /// Two dots are refused as a whole path segment but not inside a name, so "a..b" passes.
    /// Backslashes and drive letters are refused on whatever system the tests run.
    /// </summary>
    [Theory]
    [InlineData("a/b.png", true)]
    [InlineData("a..b", true)]
    [InlineData("../x", false)]
    [InlineData("a/../../x", false)]
    [InlineData("/etc/x", false)]
    [InlineData(@"..\x", false)]
    [InlineData("C:x", false)]
    [InlineData("", false)]
    public void OnlyNamesInsideTheRootAreJoined(string name, bool joined) => Assert.Equal(joined, SafePath.TryJoin(Folder, name, out _));

    [Fact]
    public void ValuesSurviveAndADamagedFileIsSetAside()
    {
        var path = Path.Join(Folder, "save.json");
        new KeyValueFile(path).Set("volume", new[] { 1, 2 });
        Assert.Equal([1, 2], new KeyValueFile(path).Get<int[]>("volume", []));

        // Without its last three characters the text is no longer whole JSON. The next instance to
        // use the file must keep exactly this text beside it before writing its own.
        var truncated = File.ReadAllText(path)[..^3];
        File.WriteAllText(path, truncated);
        new KeyValueFile(path).Set("other", 1);
        Assert.Equal(truncated, File.ReadAllText(path + ".damaged"));
    }

    [Theory]
    [InlineData("cut short", 2)]
    [InlineData("written over", 2)]
    [InlineData("emptied", 0)]
    public void TheEntriesBeforeTheDamageAreKeptAndWrittenBack(string damage, int kept)
    {
        var path = Path.Join(Folder, "save.json");
        var file = new KeyValueFile(path);
        file.Set("account", new Account { Name = "hana", Option = new Settings { Volume = 0.5f } });
        file.Set("push", "token");
        file.Set("table", new string('x', 1000));
        var whole = File.ReadAllBytes(path);
        // The offset of the key's opening quote. The two entries set earlier lie before it
        // undamaged, which is where the expected count of 2 comes from. Cutting 100 bytes further
        // on lands inside the 1000-letter value, while writing over replaces the five bytes of the
        // quote and "tabl" with five others, so the length stays the same.
        var tableAt = whole.AsSpan().IndexOf("\"table\""u8);
        byte[] damaged = damage switch
        {
            "cut short" => whole[..(tableAt + 100)],
            "written over" => [.. whole[..tableAt], 0, 7, 0xFF, 3, 0, .. whole[(tableAt + 5)..]],
            _ => [],
        };
        File.WriteAllBytes(path, damaged);

        var reread = new KeyValueFile(path);
        Assert.Equal(path + ".damaged", reread.SetAside);
        Assert.Equal(damaged, File.ReadAllBytes(reread.SetAside!));
        Assert.Equal(kept, reread.Keys.Count);
        // Nothing was set since the damage, so a second reader finding the file whole shows that
        // the first one wrote the surviving entries back by itself.
        var again = new KeyValueFile(path);
        Assert.Null(again.SetAside);
        Assert.Equal(kept, again.Keys.Count);
        // The emptied file has no account left to read, and the null would fail here.
        if (kept > 0)
            Assert.Equal(("hana", 0.5f), (again.Get<Account?>("account", null)!.Name, again.Get<Account?>("account", null)!.Option.Volume));
    }

    [Fact]
    public void ADamagedValueFallsBackAloneAndTheOthersStay()
    {
        var path = Path.Join(Folder, "save.json");
        File.WriteAllText(path, """{"account":{"Name":"hana","Option":{"Volume":"loud","Timing":3},"Age":"x"},"count":"many"}""");
        var file = new KeyValueFile(path);

        // Volume and Age cannot be read as numbers and fall back to what the classes start with, 1
        // and 0. Name and Timing, beside them, keep their stored values.
        var account = file.Get<Account?>("account", null)!;
        Assert.Equal(("hana", 1f, 3, 0), (account.Name, account.Option.Volume, account.Option.Timing, account.Age));
        // Here the whole value is unreadable, and it throws rather than passing off the caller's
        // default of 0 as what was stored.
        Assert.Throws<System.Text.Json.JsonException>(() => file.Get("count", 0));

        // A text has no first value that could stand for what was there.
        File.WriteAllText(path, """{"account":{"Name":5,"Option":{"Volume":0.5}}}""");
        Assert.Throws<System.Text.Json.JsonException>(() => new KeyValueFile(path).Get<Account?>("account", null));
    }

    [Fact]
    public void AWriteThatFailsIsToldOnceAndTheChangesGoWithTheNextOne()
    {
        var folder = Path.Join(Folder, "data");
        var path = Path.Join(folder, "save.json");
        var file = new KeyValueFile(path);
        file.Set("kept", 1);
        List<Exception> told = [];
        KeyValueFile.WriteFailed += told.Add;
        try
        {
            // A file where the folder should be makes every write fail, as a full or read-only disk does.
            Directory.Move(folder, folder + "-away");
            File.WriteAllText(folder, "");
            file.Set("first", 2);
            file.Set("second", 3);
            // Two writes failed in a row but the event came once.
            Assert.Single(told);
            // The values stay readable from memory although they never reached the disk.
            Assert.Equal(3, file.Get("second", 0));

            File.Delete(folder);
            Directory.Move(folder + "-away", folder);
            // With the folder back, this one write must also bring along "first" and "second".
            file.Set("third", 4);
            var reread = new KeyValueFile(path);
            Assert.Equal([1, 2, 3, 4], new[] { "kept", "first", "second", "third" }.Select(key => reread.Get(key, 0)));

            Directory.Move(folder, folder + "-away");
            File.WriteAllText(folder, "");
            file.Set("fourth", 5);
            // The write that succeeded in between ended the first run of failures, so a new
            // failure is told again.
            Assert.Equal(2, told.Count);
        }
        finally
        {
            // The event is static: a handler left on it would go on collecting the failures of
            // later tests.
            KeyValueFile.WriteFailed -= told.Add;
        }
    }

    [Fact]
    public async Task ChangesHeldOverSeveralFramesReachTheDiskTogetherWhenTheWorkEnds()
    {
        var path = Path.Join(Folder, "save.json");
        var file = new KeyValueFile(path);
        file.Set("before", 1);
        var frame = new TaskCompletionSource();
        // The work stops at the awaited frame and so keeps the batch open after this call has
        // returned, as work spread over several frames would.
        var work = file.Batch(async () =>
        {
            file.Set("table", 2);
            await frame.Task;
            // A batch inside a batch: its change belongs to the outer one and must be on disk once
            // that ends.
            file.Batch(() => file.Set("hash", 3));
        });
        file.Set("elsewhere", 4);
        // The open batch holds back even "elsewhere", which was set outside its callback, so the
        // disk still has the earlier entry alone.
        Assert.Equal(["before"], new KeyValueFile(path).Keys);

        frame.SetResult();
        await work;
        var reread = new KeyValueFile(path);
        Assert.Equal([1, 2, 3, 4], new[] { "before", "table", "hash", "elsewhere" }.Select(key => reread.Get(key, 0)));
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedInOneLine()
    {
        // Holding the lock file without sharing it stands in for another running game.
        using var otherGame = new FileStream(Path.Join(Folder, "lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        var inUse = Assert.Throws<StartupException>(() => DataFolder.Open(Folder));
        Assert.StartsWith("Another game", inUse.Message);

        // Her box speaks the game's language and names the folder, with no command line to type.
        Assert.StartsWith("ほかの Vellica が このデータを つかっています。", inUse.Told);
        Assert.Contains(Path.GetFullPath(Folder).TrimEnd('/', '\\'), inUse.Told);
        Assert.DoesNotContain("--data", inUse.Told);
        // A path beneath the lock, which is a file, can never become a folder. That has to be told
        // as unwritable, not as in use.
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(otherGame.Name + "/x")).Message);
    }

    [Theory]
    [InlineData("save.json", true)]
    [InlineData("preferences.json", true)]
    [InlineData("Temp", false)]
    public void AFileOrFolderInTheWayIsNamedAndTheFolderIsFreeAgain(string name, bool isFolder)
    {
        var root = Path.Join(Folder, "player");
        // Opening once lays out the folder as a normal start does; then one name in it is given to
        // the wrong kind of thing, a folder for a file or a file for a folder.
        DataFolder.Open(root);
        DataFolder.Close();
        var inTheWay = Path.Join(root, name);
        // A folder already there would make writing a file of that name fail in the test itself.
        if (Directory.Exists(inTheWay))
            Directory.Delete(inTheWay, recursive: true);
        if (isFolder)
            Directory.CreateDirectory(inTheWay);
        else
            File.WriteAllText(inTheWay, "");

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(root)).Message;
        Assert.Contains(name, refusal);
        Assert.DoesNotContain("Another game", refusal);
        // Claiming the lock without sharing works only if the refused Open has let go of it.
        using var claim = new FileStream(Path.Join(root, "lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    [Fact]
    public void AKeyThatCannotBeUsedIsNamedRatherThanMadeAfresh()
    {
        DataFolder.Open(Path.Join(Folder, "one"));
        // A folder under the key's name can be neither read nor written as a key file.
        Directory.CreateDirectory(Path.Join(Folder, "one", "device.key"));
        Assert.Contains("device.key", Assert.Throws<StartupException>(() => DeviceKey.Protect("ひみつ")).Message);
    }

    [Fact]
    public void ASecretOpensOnlyUnderItsOwnFoldersKey()
    {
        DataFolder.Open(Path.Join(Folder, "one"));
        var stored = DeviceKey.Protect("ひみつ");
        Assert.Equal("ひみつ", DeviceKey.Unprotect(stored));
        // Text that is no stored secret gives null and does not throw.
        Assert.Null(DeviceKey.Unprotect("AAAA"));

        // Opening a second folder moves the key along with it, so what was stored under the first
        // no longer opens.
        DataFolder.Open(Path.Join(Folder, "two"));
        Assert.Null(DeviceKey.Unprotect(stored));
    }

    /// <summary>
    /// The starting values here and in Settings are what damaged members fall back to, so changing
    /// them changes the expected results above. The members are fields, which System.Text.Json
    /// leaves out unless told to include them.
    /// </summary>
    private sealed record Account
    {
        public string Name = "";
        public Settings Option = new();
        public int Age = 0;
    }

    private sealed class Settings
    {
        public float Volume = 1;
        public int Timing = 0;
    }
}
