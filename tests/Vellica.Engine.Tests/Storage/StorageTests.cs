using Vellica.Engine.Storage;

namespace Vellica.Engine.Tests.Storage;

public sealed class StorageTests : EngineTest
{
    public override void Dispose()
    {
        DataFolder.Close();
        base.Dispose();
    }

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

        var truncated = File.ReadAllText(path)[..^3];
        File.WriteAllText(path, truncated);
        new KeyValueFile(path).Set("other", 1);
        Assert.Equal(truncated, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public async Task ChangesHeldOverSeveralFramesReachTheDiskTogetherWhenTheWorkEnds()
    {
        var path = Path.Join(Folder, "save.json");
        var file = new KeyValueFile(path);
        file.Set("before", 1);
        var frame = new TaskCompletionSource();
        var work = file.Batch(async () =>
        {
            file.Set("table", 2);
            await frame.Task;
            file.Batch(() => file.Set("hash", 3));
        });
        file.Set("elsewhere", 4);
        Assert.Equal(["before"], new KeyValueFile(path).Keys);

        frame.SetResult();
        await work;
        var reread = new KeyValueFile(path);
        Assert.Equal([1, 2, 3, 4], new[] { "before", "table", "hash", "elsewhere" }.Select(key => reread.Get(key, 0)));
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedInOneLine()
    {
        using var otherGame = new FileStream(Path.Join(Folder, "lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        Assert.StartsWith("Another game", Assert.Throws<StartupException>(() => DataFolder.Open(Folder)).Message);
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(otherGame.Name + "/x")).Message);
    }

    [Fact]
    public void ASecretOpensOnlyUnderItsOwnFoldersKey()
    {
        DataFolder.Open(Path.Join(Folder, "one"));
        var stored = DeviceKey.Protect("ひみつ");
        Assert.Equal("ひみつ", DeviceKey.Unprotect(stored));
        Assert.Null(DeviceKey.Unprotect("AAAA"));

        DataFolder.Open(Path.Join(Folder, "two"));
        Assert.Null(DeviceKey.Unprotect(stored));
    }
}
