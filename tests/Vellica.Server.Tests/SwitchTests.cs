/*
 * Tests the switches file, with which an operator changes a running server, from its parsing to
 * its effect on players' calls. Theories feed texts straight to the parser and the version
 * comparison. The other tests write the file into the data folder: Switch waits until the settings
 * change, Faults until a refusal is logged, and both poll through Until. A refused file leaves the
 * running server's settings alone, but stops a server from starting.
 */
using Vellica.Server.Operating;

namespace Vellica.Server.Tests;

public sealed class SwitchTests : ServerTest
{
    private string SwitchesFile => Path.Combine(DataFolder, Switches.FileName);

    [Fact]
    public async Task EachSwitchOfTheFileReachesTheNextCallAndLeavingItOutUndoesIt()
    {
        (Client her, Client other) = (Seed(), Seed());
        her.AppVersion = other.AppVersion = "1.0.1";
        // It is 12:00 on the test's clock, so the maintenance lies an hour ahead and the other
        // switches work at once. The place and the friend code are in lower case on purpose: both
        // must be found all the same.
        await Switch("""
            {
              // Comments and a trailing comma are fine.
              "maintenance": { "from": "2030-03-10 13:00", "until": "2030-03-10 15:30", "message": "衣装をとどけています。" },
              "closedPlaces": { "shop": { "until": "2030-03-11 09:00" } },
              "leastAppVersion": "1.0.2",
              "termsVersion": 2,
              "refundOffers": ["HER-CODE"],
            }
            """.Replace("HER-CODE", her.Account.FriendCode.ToLowerInvariant()));

        Assert.Equal(VERSION_ERR_APP, await her.Code(Routes.GetMyDollars, new()));
        // A game that is too old can still ask for the version and the environment, while other
        // calls are refused.
        Assert.Equal("1.0.2", (await her.Call(Routes.GetVersion)).AppVer);
        Assert.NotEmpty(await her.Call(Routes.GetEnvironment));
        // As numbers 10 is more than 2, so 1.0.10 passes; compared as text it would count as older
        // than 1.0.2.
        her.AppVersion = other.AppVersion = "1.0.10";
        IndividualMaintenanceDataModel shop = await her.Call(Routes.IndividualMaintenance, new() { individual = "Shop" });
        Assert.Equal((1, "2030-03-11 09:00:00"), (shop.status, shop.to));
        Assert.Equal(["Shop"], (await her.Call(Routes.GetPlazaData)).individualMaintenance.Select(place => place.placeName));
        Assert.Equal(0, (await her.Call(Routes.IndividualMaintenance, new() { individual = "Promise" })).status);
        // The new terms concern both players, but she gets the refund answer, so the offer is
        // answered before the terms.
        Assert.Equal(GOLD_REFUND_REQUEST, await Login(her));
        Assert.Equal(NOT_TERM_AGREE, await Login(other));

        // The whole server closes at its start and opens again at its end, by the clock alone.
        Pass(TimeSpan.FromHours(1));
        (NETWORK_ERROR_CODE code, string body) = await her.Send(Routes.GetMyDollars, new EmptyRequest());
        // The clock stands at exactly 13:00, so the start itself belongs to the maintenance. The
        // refusal has a readable body, with the end time added to the operator's message as a
        // second line.
        GetMaintenanceDataModel notice = JsonHandler.FromJson<GetMaintenanceDataModel>(body)!;
        Assert.Equal(MAINTENANCE, code);
        Assert.Equal("衣装をとどけています。\n2030/03/10 15:30までの予定です。", notice.errorMessage);
        Assert.Equal(("2030-03-10 13:00:00", "2030-03-10 15:30:00"), (notice.startDate, notice.endDate));
        // 16:00 is past the end at 15:30, so her call succeeds although the file still names the
        // maintenance.
        Pass(TimeSpan.FromHours(3));
        await her.Call(Routes.GetMyDollars);

        File.Delete(SwitchesFile);
        // Deleting the file must bring every switch back to its default; the empty refund list
        // shows that the server has noticed.
        await Until(() => Server.Settings.RefundOffers.Count == 0);
        her.AppVersion = "1.0.1";
        await her.Call(Routes.GetMyDollars);
        Assert.Empty((await her.Call(Routes.GetPlazaData)).individualMaintenance);
        Assert.Equal(SUCCESS, await Login(her));
        Assert.Equal(SUCCESS, await Login(other));
    }

    /// <summary>
    /// The rows cover numbers beyond 32 bits, a game version with a fourth number, and texts that
    /// don't give three numbers, for which the answer is false and the game isn't held to be old.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("1.10.0", "1.9.9", false)]
    [InlineData("1.0.0", "1.0.0", false)]
    [InlineData("1.0.1", "1.0.0", false)]
    [InlineData("1.0.4294967296", "1.0.4294967297", true)]
    [InlineData("1.0.0.9", "1.0.1", true)]
    [InlineData("1.0", "1.0.1", false)]
    [InlineData("1.0.0", "new", false)]
    public void AGameIsOlderWhenTheFirstNumberThatDiffersIsSmaller(string game, string least, bool isOlder) =>
        Assert.Equal(isOlder, VersionNumber.IsOlder(game, least));

    /// <summary>
    /// The message has to begin with the given text, so a row may leave out an ending such as the
    /// JSON parser's own words. Lines and bytes are counted from 1: in the row with a missing
    /// comma, the quote after two spaces on the third line is byte 3. Names that differ just in
    /// case, such as Shop and shop, count as the same name twice.
    /// </summary>
    [Theory]
    [InlineData("""{ "closedPlaces": { "Gym": { "until": "2030-03-11 09:00" } } }""", "\"Gym\" is no place that can be closed; the places are Promise, Shop, Movie, FriendBoard")]
    [InlineData("""{ "leastAppVersion": "1.x" }""", "\"1.x\" is not a version; write three numbers, such as 1.0.2")]
    [InlineData("""{ "leastAppVersion": "1.0" }""", "\"1.0\" is not a version")]
    [InlineData("""{ "maintenance": { "from": "2030-03-10 15:00", "until": "2030-03-10 14:00" } }""", "maintenance ends at 2030-03-10 14:00:00, which is not after its start at 2030-03-10 15:00:00")]
    [InlineData("""{ "maintenance": { "from": "2030-03-10 15:00" } }""", "maintenance needs an end")]
    [InlineData("""{ "closedPlaces": { "Movie": { "until": "tomorrow" } } }""", "\"until\" of Movie is \"tomorrow\", which is no date")]
    [InlineData("""{ "maintenence": { "until": "2030-03-10 14:00" } }""", "\"maintenence\" is no switch")]
    [InlineData("""{ "termsVersion": "2" }""", "termsVersion is \"2\", but must be a whole number from 1 up")]
    [InlineData("""{ "refundOffers": "ABCD" }""", "refundOffers must be a list of friend codes")]
    [InlineData("""{ "termsVersion": 2 """, "it is not JSON")]
    [InlineData("{\n  \"termsVersion\": 2\n  \"leastAppVersion\": \"1.0.1\"\n}", "it is not JSON, at line 3, byte 3: ")]
    [InlineData("""{ "termsVersion": 2, "termsVersion": 3 }""", "the file names \"termsVersion\" twice")]
    [InlineData("""{ "closedPlaces": { "Shop": { "until": "2030-03-11 09:00" }, "shop": { "until": "2030-03-12 09:00" } } }""", "closedPlaces names \"shop\" twice")]
    [InlineData("""{ "maintenance": { "until": "2030-03-10 14:00", "until": "2030-03-10 16:00" } }""", "maintenance names \"until\" twice")]
    [InlineData("""{ "closedPlaces": { "Shop": { "until": "2030-03-11 09:00", "message": "しいれちゅう" } } }""", "Shop has no \"message\"; it takes from, until, and its door tells of it in the game's own words")]
    public void ABadFileIsRefusedWithItsFault(string json, string fault) =>
        Assert.StartsWith(fault, Assert.Throws<InvalidDataException>(() => Switches.Parse(json)).Message);

    [Fact]
    public async Task ABadFileLeavesTheRunningServerAsItWasAndABrokenOneKeepsItDown()
    {
        Client her = Seed();
        await Switch("""{ "termsVersion": 3, "closedPlaces": { "Promise": { "until": "2030-03-11 09:00" } } }""");

        // The terms version is valid, but the unknown friend code refuses the file as a whole, so
        // the version stays at 3 and Promise stays closed.
        await Write("""{ "termsVersion": 4, "refundOffers": ["NOBODY2345"] }""");
        // Faults takes the message out of the log, which would otherwise fail the test in Dispose.
        Assert.Equal(
            ["[Server] switches.json is not applied, and every switch stays as it was: no player has the friend code NOBODY2345 (in refundOffers)"],
            await Faults());
        Assert.Equal(3, Server.Settings.TermsVersion);
        Assert.Equal(1, (await her.Call(Routes.IndividualMaintenance, new() { individual = "Promise" })).status);

        Stop();
        // Written directly, because Write reads Server and would start one again before the bad
        // file is there.
        File.WriteAllText(SwitchesFile, """{ "closedPlaces": { "Promise": { "until": "soon" } } }""");
        ServerStartException refused = Assert.Throws<ServerStartException>(() => Restart(Settings()));
        Assert.Contains("switches.json: \"until\" of Promise is \"soon\", which is no date", refused.Message);
    }

    [Fact]
    public async Task AFileOfManyFriendCodesIsCheckedWholeAndNoFileEndsTheServer()
    {
        Client her = Seed();
        // The server is stopped while the copies go straight into its database, and reads them
        // when it starts again.
        Stop();
        const int Others = 33_000;
        List<string> columns = Sql("SELECT name FROM pragma_table_info('Players')");
        // The column names come from the table itself, so a copy carries each column. Id and
        // Username get a suffix, the friend code becomes Z and nine digits, as in Z000000001 for
        // the first copy, and the token is left empty.
        string copied = string.Join(", ", columns.Select(column => column switch
        {
            "Id" or "Username" => $"{column} || '-' || n",
            "FriendCode" => "printf('Z%09d', n)",
            "TokenHash" => "NULL",
            _ => column,
        }));
        Sql($"""
            WITH RECURSIVE copies(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM copies WHERE n < {Others})
            INSERT INTO Players ({string.Join(", ", columns)}) SELECT {copied} FROM Players, copies WHERE Id = '{her.Id}'
            """);
        List<string> codes = [her.Account.FriendCode, .. Enumerable.Range(1, Others).Select(n => $"Z{n:D9}")];
        // The file is there before the start, so these 33,001 codes are checked while the server
        // starts; one unknown code would make Restart throw.
        File.WriteAllText(SwitchesFile, Offers(codes));
        Restart(Settings());
        Assert.Equal(GOLD_REFUND_REQUEST, await Login(her));

        // The text has a single opening brace, so Replace puts the terms version at its front. Of
        // the two unknown codes the fault names the first and merely counts the other.
        await Write(Offers([.. codes, "NOBODY2345", "NOBODY6789"]).Replace("{", """{ "termsVersion": 5, """));
        Assert.Equal(
            ["[Server] switches.json is not applied, and every switch stays as it was: no player has the friend code NOBODY2345 (in refundOffers), nor 1 other"],
            await Faults());
        // Neither the new terms nor the new offers came into force, and the offers read at the
        // start still hold.
        Assert.Equal(1, Server.Settings.TermsVersion);
        Assert.Equal(GOLD_REFUND_REQUEST, await Login(her));

        static string Offers(List<string> codes) => $$"""{ "refundOffers": [{{string.Join(", ", codes.Select(code => $"\"{code}\""))}}] }""";
    }

    [Fact]
    public void AFaultQuotesABadValueOnlyInPart()
    {
        // Each file puts 100,000 digits in a different place. The fault must stay within 300
        // characters and yet show enough of the value to recognise it.
        string huge = new('7', 100_000);
        string[] files =
        [
            $$"""{ "leastAppVersion": "1.{{huge}}" }""",
            $$"""{ "{{huge}}": 1 }""",
            $$"""{ "termsVersion": [{{string.Join(", ", Enumerable.Repeat(huge, 3))}}] }""",
            $$"""{ "maintenance": { "until": "{{huge}}" } }""",
            $$"""{ "closedPlaces": { "{{huge}}": { "until": "2030-03-11 09:00" } } }""",
            $$"""{ "refundOffers": [{{huge}}] }""",
        ];
        Assert.All(files, file =>
        {
            string fault = Assert.Throws<InvalidDataException>(() => Switches.Parse(file)).Message;
            Assert.InRange(fault.Length, 1, 300);
            Assert.Contains("777777", fault);
        });

        // The text form of the switches is bound to the same length, even with 33,000 codes.
        var offers = new Switches { RefundOffers = Enumerable.Range(0, 33_000).Select(n => $"Z{n:D9}").ToHashSet() };
        Assert.InRange(offers.ToString().Length, 1, 300);
    }

    // Waits until the running server has taken the file in.
    private async Task Switch(string json)
    {
        // A copy, so that the old values remain for comparison even if the server changes its
        // settings object in place.
        ServerSettings before = Server.Settings with { };
        await Write(json);
        List<string> faults = [];
        // A logged fault ends the wait too, so a refused file fails at once with its message
        // instead of after the full wait.
        await Until(() =>
        {
            faults.AddRange(TakeFaults());
            return faults.Count > 0 || !Equals(before, Server.Settings);
        });
        Assert.Empty(faults);
    }

    private async Task<List<string>> Faults()
    {
        // Collected across the polls, since TakeFaults empties the log each time it is asked.
        List<string> faults = [];
        await Until(() =>
        {
            faults.AddRange(TakeFaults());
            return faults.Count > 0;
        });
        return faults;
    }

    private async Task Write(string json)
    {
        // Reading the property starts the server if none is running, so the file reaches it as a
        // change and not as part of its start.
        _ = Server;

        // A file's time may not move within a short moment, and the server looks for a change of time or length.
        await Task.Delay(20);
        File.WriteAllText(SwitchesFile, json);
    }

    private static async Task Until(Func<bool> condition)
    {
        // Checks first and then sleeps, up to 100 times 50 ms, or about five seconds. This is real
        // time: moving the test's clock doesn't shorten it.
        for (int wait = 0; !condition(); wait++)
        {
            Assert.True(wait < 100, "The server did not take the switches in.");
            await Task.Delay(50);
        }
    }

    /// <summary>
    /// Signs in through a client with no token and no game version, so the answer depends on the
    /// account and the switches, not on an earlier session.
    /// </summary>
    private Task<NETWORK_ERROR_CODE> Login(Client player) => Nobody.Code(Routes.Login, new()
    {
        username = player.Account.Username,
        password = player.Account.Password,
        terminalCode = player.Account.TerminalCode,
    });
}
