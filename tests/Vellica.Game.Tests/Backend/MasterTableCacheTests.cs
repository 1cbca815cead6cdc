/*
 * Checks when a master table is served from the save file and when it is fetched again. A table is
 * saved as three entries, its name followed by _value, _version and _hash, and
 * GameData.MasterVersionList holds the versions that the server announces. The saved copy serves
 * only if it is intact and its version is no lower than an announced version above zero. Each test
 * queues replies, announces a version, fetches once to fill the save file, then changes the
 * version or the entries and fetches again. The content returned or the number of requests tells
 * where the second answer came from.
 */
namespace Vellica.Game.Tests.Backend;

public sealed class MasterTableCacheTests : ScriptedServerTest
{
    private const string Words = """[{"badWord":"old"}]""";

    private static string Table => Routes.GetBadWordMaster.TableName;

    /// <summary>
    /// Saved 5 against announced 4 still serves the old copy, while 3 against 4 fetches. An
    /// announced 0 fetches even over a saved 4, so zero does not count as a version that the copy
    /// satisfies.
    /// </summary>
    [Theory]
    [InlineData(4, 4, "old")]
    [InlineData(5, 4, "old")]
    [InlineData(3, 4, "new")]
    [InlineData(4, 0, "new")]
    [InlineData(0, 0, "new")]
    public void ASecondStartFetchesOnlyATableWhoseVersionRose(int saved, int announced, string expected)
    {
        // Both replies are queued before the first call, which takes the old one. The new one can
        // only appear if the second call really reaches the server.
        Server.Reply(Words);
        Server.Reply(Words.Replace("old", "new"));
        Announce(Table, saved);
        Complete(Repository.GetBadWordMasterData);

        DataFolder.Open(Folder);
        Announce(Table, announced);
        Assert.Equal(expected, Complete(Repository.GetBadWordMasterData)!.Single().badWord);
    }

    [Fact]
    public void ASavedTableWithoutItsHashIsSaidToBeInvalidAndFetched()
    {
        Server.Reply(Words, times: 2);
        Announce(Table, 1);
        Complete(Repository.GetBadWordMasterData);
        DataFolder.SaveFile.Delete(Table + "_hash");

        Assert.Equal(["invalid."], Logged($"The saved data of {Table} is ", () => Complete(Repository.GetBadWordMasterData)));
        Assert.Equal(2, Server.Requests.Count);
    }

    /// <summary>
    /// The first row is well-formed JSON that only the hash can expose. The others break the JSON,
    /// the version's number and the hash itself.
    /// </summary>
    [Theory]
    [InlineData("_value", """[{"badWord":"forged"}]""")]
    [InlineData("_value", "[{")]
    [InlineData("_version", "one")]
    [InlineData("_hash", "")]
    public void ATamperedTableIsFetchedAgainAndMended(string entry, string content)
    {
        Server.Reply(Words, times: 2);
        Announce(Table, 1);
        Complete(Repository.GetBadWordMasterData);
        DataFolder.SaveFile.Set(Table + entry, content);

        Assert.Equal("old", Complete(Repository.GetBadWordMasterData)!.Single().badWord);
        // This third call must be served from the copy that the second one saved, which keeps the
        // count at two requests: the first fetch and the mending one.
        Complete(Repository.GetBadWordMasterData);
        Assert.Equal(2, Server.Requests.Count);
    }

    // A refused fetch leaves the table empty under the announced version, which is the first that names the table exactly, and
    // the next call fetches it again.
    [Fact]
    public void ARefusedTableIsSavedEmptyUnderTheAnnouncedVersionAndFetchedAgain()
    {
        Server.Reply(Words);
        Announce(Table, 3);
        Complete(Repository.GetBadWordMasterData);
        // The saved version is 3. The first entry lacks the name's first character and must not
        // match, and of the two exact entries the earlier one, 4, must win over 7.
        GameData.MasterVersionList =
        [
            new MasterVersion { endpoint = Table[1..], version = 9 },
            new MasterVersion { endpoint = Table, version = 4 },
            new MasterVersion { endpoint = Table, version = 7 },
        ];
        Server.Reply(code: NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM);

        Assert.Null(Complete(Repository.GetBadWordMasterData));
        var file = DataFolder.SaveFile;
        Assert.Equal((4, "null"), (file.Get(Table + "_version", 0), file.Get(Table + "_value", "")));
        Assert.Equal(MasterTableCache.ComputeSHA256("{\"target\":null}"), file.Get(Table + "_hash", ""));
        Server.Reply(Words.Replace("old", "new"));
        // The saved version now equals the announced 4, so the version alone would not cause a
        // fetch. The empty value does.
        Assert.Equal("new", Complete(Repository.GetBadWordMasterData)!.Single().badWord);
    }

    [Fact]
    public void TheSavedHashIsThatOfTheTableWrappedAsATarget()
    {
        Server.Reply(Words);
        Announce(Table, 1);
        var words = Complete(Repository.GetBadWordMasterData)!;

        // The hash is taken over the rows as JsonHandler writes them back inside the wrapper, not
        // over the text of the server's reply.
        var wrapped = JsonHandler.ToJson(new Serialization<List<BadWordMasterDataModel>>(words));
        Assert.Equal(MasterTableCache.ComputeSHA256(wrapped), DataFolder.SaveFile.Get(Table + "_hash", ""));
    }

    [Fact]
    public void ASavedTableFillsItsHolderToo()
    {
        Server.Reply("""
            [{"id":"late","order":2}, {"id":"gacha","order":1,"pickupType":5}, {"id":"early","order":1},
             {"id":"over","order":0,"endAt":"2001-01-01 00:00:00"}]
            """);
        Announce(Routes.GetShopItemTabs.TableName, 1);
        Complete(Repository.GetShopItemTabsMaster);
        // Emptied so that the rows found in the holder afterwards can only come from the second
        // call, which makes no request.
        ShopItemTabsList.instance.data.Clear();

        // The list is sorted by order, and tabs of equal order keep their place in the reply, so
        // gacha stays before early. It keeps all four rows, whereas the holder leaves out the
        // ended tab and the one with pickupType 5.
        Assert.Equal(["over", "gacha", "early", "late"], Complete(Repository.GetShopItemTabsMaster)!.Select(tab => tab.id));
        Assert.Equal(["early", "late"], ShopItemTabsList.instance.data.Keys);
        Assert.Single(Server.Requests);
    }

    // The official idols, the shop's catalogues and the passports on sale come from their saved copies; the passports that
    // she holds are hers alone and are always asked for.
    [Theory]
    [InlineData("official", 1)]
    [InlineData("shop items", 1)]
    [InlineData("promise shop items", 1)]
    [InlineData("shop tabs", 1)]
    [InlineData("passports on sale", 1)]
    [InlineData("passports held", 2)]
    public void OnlyTheCataloguesAreServedFromTheirSavedCopies(string list, int requests)
    {
        Server.AnswerEveryRoute();
        // With version 1 announced for each versioned route, the first read saves its table under
        // 1 and the second finds that copy current.
        GameData.MasterVersionList =
        [
            .. Routes.All.Where(route => route.Kind == RouteKind.Versioned)
                .Select(route => new MasterVersion { endpoint = route.TableName, version = 1 }),
        ];
        Func<Task> read = list switch
        {
            "official" => () => Repository.GetOfficialDataModel(),
            "shop items" => () => Repository.GetShopMasterItemDataModels(),
            "promise shop items" => () => Repository.GetShopPromiseMasterItemDataModels(),
            "shop tabs" => () => Repository.GetShopItemTabsMaster(),
            "passports on sale" => () => Repository.GetVipPassportList(),
            _ => () => Repository.GetUserVipPassportList(),
        };
        Complete(read);
        Complete(read);
        Assert.Equal(requests, Server.Requests.Count);
    }

    /// <summary>
    /// Replaces the whole list, so the given table is the only one with an announced version.
    /// </summary>
    private static void Announce(string table, int version) =>
        GameData.MasterVersionList = [new MasterVersion { endpoint = table, version = version }];
}
