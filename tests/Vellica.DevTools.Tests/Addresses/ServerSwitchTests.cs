/*
 * Tests how DebugURL picks the server addresses and keeps the choice in the preferences, and how
 * EncryptTool draws an IV. Each test gets a data folder of its own, opened by the constructor and
 * closed by Dispose. A DebugURL reads the stored choice when it is added to an object, so
 * preferences have to be set before that, and a change reaches them only through Save.
 */
using System.Security.Cryptography;
using Vellica.DevTools.Addresses;

namespace Vellica.DevTools.Tests.Addresses;

public sealed class ServerSwitchTests : EngineTest
{
    private const string Stored = """{"name":"custom","displayName":"カスタム","httpUrl":"https://h","webSocketUrl":"wss://w","resourceUrl":"https://r","isCustomVersion":true,"customVersion":"9.9.9"}""";

    public ServerSwitchTests() => DataFolder.Open(Folder);

    public override void Dispose()
    {
        DataFolder.Close();
        base.Dispose();
    }

    [Fact]
    public void AStoredChoiceIsReadWholeWhenTheSwitchIsMadeAndACopyLeavesTheVersionUnset()
    {
        DataFolder.Preferences.Set(DebugURL.PREFS_NAME, Stored);
        var choice = new SceneObject("switch").Add<DebugURL>();
        // Overwritten after the component was added: a switch that read the preferences on demand
        // would now answer "product".
        DataFolder.Preferences.Set(DebugURL.PREFS_NAME, """{"name":"product"}""");

        var url = choice.accessUrl!;
        Assert.Equal(
            ("custom", "カスタム", "https://h", "wss://w", "https://r", true, "9.9.9"),
            (url.name, url.displayName, url.httpUrl, url.webSocketUrl, url.resourceUrl, url.isCustomVersion, url.customVersion));
        // The custom choice answers with its own addresses, and the entry in the list stays empty.
        Assert.Equal(("https://h", "wss://w", "https://r", ""), (choice.Http, choice.WebSocket, choice.Resource, choice.AccessUrls[5].httpUrl));

        var copy = new AccessUrl(url);
        Assert.Equal(("https://h", false, null), (copy.httpUrl, copy.isCustomVersion, copy.customVersion));
    }

    [Fact]
    public void WithoutAChoiceTheSwitchReadsThePlaceholdersAndAWriteStartsOneThatIsNotStored()
    {
        var choice = new SceneObject("switch").Add<DebugURL>();
        choice.accessUrl = null;
        Assert.Equal((UrlConst.Http, UrlConst.WebSocket, UrlConst.AssetBundle), (choice.Http, choice.WebSocket, choice.Resource));
        // Saving without a choice must neither create one nor store anything, as the last
        // assertion confirms.
        choice.Save();
        Assert.Null(choice.accessUrl);

        choice.WebSocket = "wss://x";
        // The write lands in a new choice named "default", yet reading WebSocket still gives the
        // placeholder.
        Assert.Equal(("default", "wss://x", UrlConst.WebSocket), (choice.accessUrl!.name, choice.accessUrl.webSocketUrl, choice.WebSocket));
        Assert.False(DataFolder.Preferences.Has(DebugURL.PREFS_NAME));
    }

    // A named environment reads the list's entry, even where that entry has no address.
    [Fact]
    public void ANamedChoiceReadsItsEntryInTheListAndIsStoredWithEveryTextAString()
    {
        var choice = new SceneObject("switch").Add<DebugURL>();
        choice.accessUrl = new AccessUrl { name = "develop", httpUrl = "h-own", resourceUrl = "r-own" };
        // The choice's own "h-own" and "r-own" are passed over for the list's null and empty
        // string.
        Assert.Equal((null, ""), (choice.Http, choice.Resource));
        choice.Resource = "r2";
        Assert.Equal(("r2", "", ""), (choice.accessUrl.resourceUrl, choice.Resource, choice.AccessUrls[1].resourceUrl));

        choice.accessUrl = new AccessUrl(choice.AccessUrls[4]);
        choice.Save();
        // The copy's customVersion is null, as copying leaves it, but it is written as an empty
        // string.
        Assert.Equal(
            """{"name":"product","displayName":"本番","httpUrl":"","webSocketUrl":"","resourceUrl":"","isCustomVersion":false,"customVersion":""}""",
            DataFolder.Preferences.Get(DebugURL.PREFS_NAME, ""));
        choice.Owner.DestroyImmediate();
        Assert.Equal("product", new SceneObject("again").Add<DebugURL>().accessUrl!.name);
    }

    // Four bytes a letter, read as an unsigned little-endian number.
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF }, "ddd")]
    [InlineData(new byte[] { 1, 0, 0, 0 }, "bbb")]
    [InlineData(new byte[] { 0, 0, 0, 0x80 }, "ccc")]
    [InlineData(new byte[] { 0x3E, 0, 0, 0 }, "aaa")]
    [InlineData(new byte[] { 61, 0, 0, 0, 52, 0, 0, 0 }, "010")]
    public void AnIvTakesEachLetterFromFourRandomBytes(byte[] bytes, string iv)
    {
        // Three letters of four bytes make 12. In the last case 61 gives '0' and 52 gives '1', and
        // the third letter starts the eight bytes again.
        var source = new Repeating(bytes);
        Assert.Equal((iv, 12), (EncryptTool.CreateIv(3, source), source.Drawn));
    }

    /// <summary>
    /// Makes the draw predictable by repeating the given bytes. Drawn carries on between calls, so
    /// the sequence is the same whether the bytes are asked for at once or in pieces.
    /// </summary>
    private sealed class Repeating(byte[] bytes) : RandomNumberGenerator
    {
        public int Drawn { get; private set; }

        public override void GetBytes(byte[] data)
        {
            for (var i = 0; i < data.Length; i++)
                data[i] = bytes[Drawn++ % bytes.Length];
        }
    }
}
