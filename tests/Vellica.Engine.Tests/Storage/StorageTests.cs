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
