/*
 * Checks how the server is reached and started: the files and pages it serves, the cookies it asks
 * for, and the settings and data folders it refuses. Many tests write files into the test's own
 * Folder or edit a copy of the sources, then start a server with Settings changed to match. Stop
 * must come before a test opens the data folder with a server of its own, since a running server
 * keeps that folder to itself. A client made before a restart is made again from the new
 * connection and the old account.
 */
using System.Net;
using System.Security.Cryptography;

namespace Vellica.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task TheCdnServesRangesToItsCookieAndNothingOutsideItsTree()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "cdn", "Movie"));
        // Ten bytes, each equal to its own position, so the reply shows which part was sent: from
        // byte 4 on that is 456789, six bytes. The same length must turn up as the movie's size in
        // the master row.
        File.WriteAllText(Path.Combine(Folder, "cdn", "Movie", "theater_debut.usm"), "0123456789");
        ConnectionSettings connection = Server.Connection;

        HttpResponseMessage part = await Download("Movie/theater_debut.usm?timestamp=1", connection.AssetCookie, "bytes=4-");
        Assert.Equal((HttpStatusCode.PartialContent, "456789"), (part.StatusCode, await part.Content.ReadAsStringAsync()));
        Assert.Equal(10, (await Seed().Call(Routes.GetTheaterMovieMaster))[0].mainMovieSize);
        Assert.Equal(HttpStatusCode.Forbidden, (await Download("Movie/theater_debut.usm", null)).StatusCode);
        // The two cookies are not interchangeable: the one for user images opens no asset.
        Assert.Equal(
            HttpStatusCode.Forbidden,
            (await Download("Movie/theater_debut.usm", connection.UserImageCookie)).StatusCode);
        // The separators are sent encoded so that the client does not resolve the two dots before
        // the request leaves. The right cookie goes with it, so the refusal is for the path and
        // not for the cookie.
        Assert.Equal(HttpStatusCode.NotFound, (await Download("..%2Fdata%2Fsecrets.json", connection.AssetCookie)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Download("user/..%5Csecrets.json", connection.UserImageCookie)).StatusCode);

        HttpResponseMessage info = await Download("1.0.0" + ConnectionSettings.UrlInfoSuffix, connection.AssetCookie);
        UrlInfoDataModel urls = JsonHandler.FromJson<UrlInfoDataModel>(await info.Content.ReadAsStringAsync())!;
        // The addresses arrive encrypted and are decrypted in place with the reply key, so they
        // can be compared only after this call.
        urls.Decrypt(connection.ReplyKey);
        Assert.Equal(connection.UserImageBase, urls.userurl);
        Assert.Contains("cryptdata", await Client.Http.GetStringAsync(urls.apiurl2 + Routes.GetVersion.Path));
    }

    [Fact]
    public async Task TheVideoServiceNamesACatalogueMoviesFileAndItsAddressToTheCookieOnly()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "cdn", "Movie"));
        File.WriteAllText(Path.Combine(Folder, "cdn", "Movie", "theater_trailer.usm"), "0123456789");
        // This file lies beside the trailer but the catalogue does not name it, which shows below
        // that being on the disk is not enough.
        File.WriteAllText(Path.Combine(Folder, "cdn", "Movie", "not_in_catalogue.usm"), "0123456789");
        ConnectionSettings connection = Server.Connection;

        HttpResponseMessage reply = await Download("videos/theater_trailer?fields=name,download", connection.AssetCookie);
        var video = System.Text.Json.Nodes.JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        Assert.Equal("theater_trailer.usm", (string?)video["name"]);
        // The request asks for name and download only, so no uri may come back.
        Assert.Null(video["uri"]);
        var file = video["download"]![0]!;
        Assert.Equal((432, 10L), ((int)file["height"]!, (long)file["size"]!));
        HttpResponseMessage movie = await Client.Http.GetAsync((string)file["link"]!);
        // The link by itself opens nothing; the same address with the asset cookie, on the next
        // line, gives the file.
        Assert.Equal(HttpStatusCode.Forbidden, movie.StatusCode);
        // Download takes a path below the CDN's base, so the base is cut off the front of the
        // link.
        Assert.Equal("0123456789", await (await Download(((string)file["link"]!)[connection.CdnBase.Length..], connection.AssetCookie)).Content.ReadAsStringAsync());

        Assert.Equal(HttpStatusCode.Forbidden, (await Download("videos/theater_trailer", connection.UserImageCookie)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Download("videos/not_in_catalogue", connection.AssetCookie)).StatusCode);
        // The trailer is the catalogue movie whose file was written in this test. The debut has
        // none here, so it is not found either.
        Assert.Equal(HttpStatusCode.NotFound, (await Download("videos/theater_debut", connection.AssetCookie)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Download("videos/..%2F..%2Fdata%2Fsecrets", connection.AssetCookie)).StatusCode);
    }

    [Fact]
    public async Task EveryPageThatTheGameIsToldOfExists()
    {
        var environment = (await Nobody.Call(Routes.GetEnvironment)).ToDictionary(entry => entry.key, entry => entry.value);
        // Environment entries whose key ends in BASE are only the front part of an address, so
        // they are left out and joined below with the id of each notice and gacha. The event
        // addresses carry a placeholder for the event's id, which is filled in the same way.
        IEnumerable<string> addresses =
        [
            .. environment
            .Where(entry => entry.Value.StartsWith("http") && !entry.Key.EndsWith("BASE"))
            .Select(entry => entry.Value),
            .. Catalogue.Notices.Select(notice => environment["INFORMATION_WEBVIEW_URL_BASE"] + notice.Id),
            .. Catalogue.Gachas.Select(gacha => environment["GACHA_WEBVIEW_URL_BASE"] + gacha.Id),
            .. (await Seed().Call(Routes.GetGameEventMaster)).SelectMany(contest =>
                new[] { contest.informationUrl, contest.rankerUrl, contest.myScoreUrl }.Select(url =>
                    url.Replace("{EventId?}", contest.id))),
        ];
        foreach (string address in addresses)
        {
            // GetStringAsync throws on an error status, so a missing page fails even before its
            // heading is looked for.
            Assert.Contains("<h1>", await Client.Http.GetStringAsync(address));
        }
    }

    [Fact]
    public async Task OnlyATableWhoseRowsChangedGetsANewVersion()
    {
        Dictionary<string, int> before = await Versions();
        string edited = Path.Combine(Folder, "edited");
        Directory.CreateDirectory(Path.Combine(edited, "catalogue"));
        foreach (string file in Directory.GetFiles(Path.Combine(Sources, "catalogue")))
        {
            // Renames one brand wherever it is written. The other files are copied with the same
            // text, so a version that rises for them would be a fault.
            File.WriteAllText(
                Path.Combine(edited, "catalogue", Path.GetFileName(file)), File.ReadAllText(file).Replace("ロゼビジュー", "ロゼ"));
        }

        // The server times lives by the songs that the catalogue names.
        Directory.CreateDirectory(Path.Combine(edited, "songs"));
        foreach (string file in Directory.GetFiles(Path.Combine(Sources, "songs")))
        {
            File.Copy(file, Path.Combine(edited, "songs", Path.GetFileName(file)));
        }

        Restart(Settings(sources: edited));
        // Only tables whose number rose are listed, and that must be the brands alone. The lookup
        // throws if the edited server offers a table that the first one did not.
        Assert.Equal(
            [Routes.GetBrandsMaster.TableName],
            (await Versions()).Where(table => table.Value > before[table.Key]).Select(table => table.Key));

        async Task<Dictionary<string, int>> Versions() =>
            (await Nobody.Call(Routes.GetVersion)).masterData.ToDictionary(table => table.endpoint, table => table.version);
    }

    /// <summary>
    /// Two refusals are checked: a second server on a folder in use, and a stopped folder whose
    /// schema number is not the server's. The seeded player is the proof that the data was kept.
    /// </summary>
    [Fact]
    public void ADataFolderInUseOrOfAnotherSchemaIsRefusedAndKept()
    {
        string id = Seed().Id;
        Assert.Contains("Another server", Assert.Throws<ServerStartException>(() => GameServer.Start(Settings())).Message);
        Stop();

        // One newer than the server knows, and one with tables of nobody's schema.
        foreach (int version in new[] { 99, 0 })
        {
            // Sets the number that SQLite keeps in the database's header. Zero is what a database
            // has when nobody ever set it, so together with existing tables it means a schema from
            // elsewhere.
            Sql($"PRAGMA user_version = {version}");
            Assert.Contains(
                $"schema version {version}", Assert.Throws<ServerStartException>(() => GameServer.Start(Settings())).Message);
            // The refused start must not have written its own number over the one it found.
            Assert.Equal([$"{version}"], Sql("PRAGMA user_version"));
            Assert.Contains(id, Sql("SELECT Id FROM Players"));
        }
    }

    [Fact]
    public void APortThatAnotherProgramHoldsOrADataFolderThatCannotBeOneIsNamedInOneLine()
    {
        // Port 0 lets the system pick a free port. The listener holds it until the test ends, so
        // the start below is certain to find it taken.
        using var other = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        other.Start();
        int taken = ((IPEndPoint)other.LocalEndpoint).Port;
        Assert.Equal(
            $"The server cannot start: another program is listening on port {taken}. Choose another port with --port.",
            Assert.Throws<ServerStartException>(() => GameServer.Start(Settings() with { Port = taken })).Message);

        // The refused start let go of the folder: the next one on a free port serves.
        Restart(Settings());
        Stop();

        string file = Path.Combine(Folder, "a file");
        File.WriteAllText(file, "kept");
        Assert.Equal(
            $"The server cannot start: {file} is a file, not a folder. Choose another folder with --data.",
            Assert.Throws<ServerStartException>(() => GameServer.Start(Settings() with { DataFolder = file })).Message);
        // A path below a file can never become a folder, so creating it fails on any system. Only
        // the start of the message is compared, because the text in the brackets is not fixed
        // here.
        string under = Path.Combine(file, "server");
        Assert.StartsWith(
            $"The server cannot start: the data folder {under} cannot be written (",
            Assert.Throws<ServerStartException>(() => GameServer.Start(Settings() with { DataFolder = under })).Message);
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public async Task OnlyItsOwnerCanReadTheDataFolderWhicheverServerMadeIt()
    {
        // Unix file modes do not exist on Windows, where reading them throws.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The six permission bits of group and others. Masked with them, mode 600 gives 0 and
        // passes, while 640 leaves GroupRead and fails.
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        Client her = Seed();
        // Uploads a picture so that the check below has more than the database's own files to look
        // at.
        await her.Call(Routes.UpdateMyProfile, new() { thumbnailImage = Png() });
        Assert.All(Everything(), entry => Assert.Equal((entry, (UnixFileMode)0), (entry, File.GetUnixFileMode(entry) & Others)));

        // An older server left all of it open to every local user.
        Stop();
        foreach (string entry in Everything())
        {
            // Opens each entry to group and others for reading, so the next start has something to
            // close again.
            File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        her = new Client(Server.Connection, her.Account);
        await her.Call(Routes.UploadMyPhoto, new() { slot = 1, image = Png() });
        Assert.All(Everything(), entry => Assert.Equal((entry, (UnixFileMode)0), (entry, File.GetUnixFileMode(entry) & Others)));
        // The write-ahead log is there while the server has the database open. Finding it in the
        // list shows that the check above covered it.
        Assert.Contains(Path.Combine(DataFolder, "server.db-wal"), Everything());

        // Lists the folder anew at each call, so files made since the last check are included.
        List<string> Everything() =>
            [DataFolder, .. Directory.GetFileSystemEntries(DataFolder, "*", SearchOption.AllDirectories)];
    }

    [Fact]
    public async Task AnyAddressButLoopbackIsServedOverHttpsWithThePinnedCertificate()
    {
        Restart(Settings(host: "idols.example"));
        // The made-up host name cannot be looked up, so the request goes to the loopback address
        // while the scheme and the port of the real base stay.
        var address = new UriBuilder(Server.Connection.CdnBase) { Host = "127.0.0.1", Path = "pages/terms" };
        Assert.Equal("https", address.Scheme);
        var handler = new SocketsHttpHandler { UseProxy = false };
        // The certificate is accepted by its SHA-256 hash alone, which replaces the usual checks
        // of name and issuer. Those could not pass here, as the address is not the host that the
        // server was given.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate?.GetCertHashString(HashAlgorithmName.SHA256) == Server.Connection.CertificateSha256;
        using var http = new HttpClient(handler);
        Assert.Contains("利用規約", await http.GetStringAsync(address.Uri));

        string file = Path.Combine(Folder, "join.json");
        Server.WriteJoinFile(file);
        // The file is read back and compared as a whole, so a setting lost in writing or reading
        // shows up.
        Assert.Equal(Server.Connection, JsonHandler.FromJson<ConnectionSettings>(File.ReadAllText(file)));
    }

    [Fact]
    public async Task DeveloperCallsExistOnlyInDevelopmentMode()
    {
        Client her = Seed();
        var grant = new GrantSilverRequest { userIdList = [her.Id], silverDollar = "7" };
        // The player names herself with a valid amount, so it is the mode that refuses the call.
        Assert.Equal(REQUEST_ERR_DATA, await her.Code(Routes.DebugAddSilverDollar, grant));

        Restart(Settings(development: true));
        her = new Client(Server.Connection, her.Account);
        await her.Call(Routes.DebugAddSilverDollar, grant);
        // The amount must be a number to its last character. Nothing of the 7 is credited, as the
        // 5007 below shows: 5000 to begin with and 7 from the one good call.
        Assert.Equal(REQUEST_ERR_DATA, await her.Code(Routes.DebugAddSilverDollar, new() { userIdList = [her.Id], silverDollar = "7 dollars" }));
        await her.Call(Routes.DebugCreateFriend, new() { userId = her.Id, createNum = 2 });
        MyStatusDataModel status = await her.Call(Routes.GetMyStatus);
        Assert.Equal((5007, 2), (status.dollarsSilver, status.friendNum));

        Client other = Seed();
        // One id that is not the caller's own refuses the call, even with hers beside it.
        var skipBoth = new SetTutorialProgressRequest { userIdList = [her.Id, other.Id], progress = TutorialProgress.TTR_3 };
        Assert.Equal(API_ERR_USER, await her.Code(Routes.DebugTutorial, skipBoth));
        await her.Call(Routes.DebugTutorial, new() { userIdList = [her.Id], progress = TutorialProgress.TTR_3 });
        Assert.Equal(TutorialProgress.TTR_3, (await her.Call(Routes.GetMyTutorialProgress)).progress);
        Assert.NotEqual(TutorialProgress.TTR_3, (await other.Call(Routes.GetMyTutorialProgress)).progress);
    }
}
