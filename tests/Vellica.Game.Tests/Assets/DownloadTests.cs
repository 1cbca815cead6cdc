/*
 * Runs the asset download against a scripted CDN server and checks which files a manifest check
 * lists, what a worker fetches and what stays in the cache. A typical test runs a check, queues
 * the server's replies, calls Download and then checks again, because what one run leaves on disk
 * decides what the next check lists. Replies are handed out in the order they were queued, so each
 * must be in place before the request that takes it. Further tests cover the url info, the
 * cookies, the clearing of the cache, the range handler for resumed files and the stall timer.
 */
using System.Reflection;

namespace Vellica.Game.Tests.Assets;

public sealed class DownloadTests : CdnTest
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so the state held here carries over
    /// between the checks of one test but not between tests.
    /// </summary>
    private readonly DownloadAssets _downloads = new();

    [Fact]
    public void AChangedChecksumFetchesThatFileAlone()
    {
        Check(_downloads, ("a/one", 1), ("a/two", 2));
        // Both files are new, and each counts for ten bytes, the length of the body queued next.
        Assert.Equal(20, _downloads.GetDownloadVolume());
        Server.Reply("old bytes.", times: 2);
        Assert.True(Download());
        Assert.StartsWith("GET /ab/a/two?timestamp=", Server.Requests[^1].Line);
        // A file request carries the three cookie values bare, joined by commas, whereas a
        // manifest request names each one, as the manifest test below shows.
        Assert.Equal("p0,s0,k0", Server.Requests[^1].Headers["Cookie"]);

        Check(_downloads, ("a/one", 1), ("a/two", 3));
        Assert.Equal(1, _downloads.MaxDownloadCount());
        // One reply is enough, since only "a/two" changed its checksum from 2 to 3. The old text
        // under "a/one" then proves that this file was left alone.
        Server.Reply("new bytes.");
        Assert.True(Download());
        Assert.Equal(["old bytes.", "new bytes."], [Cached("a/one"), Cached("a/two")]);

        // The same manifest again lists nothing, so the finished run must have recorded the new
        // checksum 3 locally.
        Check(_downloads, ("a/one", 1), ("a/two", 3));
        Assert.False(_downloads.IsNeedDownload());
    }

    [Fact]
    public void AFileDeletedOrCutShortSinceItsDownloadIsFetchedAgain()
    {
        Check(_downloads, ("one", 1), ("two", 2), ("three", 3));
        Server.Reply("ten bytes.", times: 3);
        Assert.True(Download());
        File.Delete(QyxDef.DL_CACHE_ROOT + "one");
        // Three bytes are left where ten were downloaded. With the deleted "one" that makes two
        // files to fetch, although no checksum changed; "three" is intact and stays out.
        File.WriteAllText(QyxDef.DL_CACHE_ROOT + "two", "ten");

        Check(_downloads, ("one", 1), ("two", 2), ("three", 3));
        Assert.Equal(2, _downloads.MaxDownloadCount());
        Server.Reply("ten bytes.", times: 2);
        Assert.True(Download());
        Check(_downloads, ("one", 1), ("two", 2), ("three", 3));
        Assert.False(_downloads.IsNeedDownload());
    }

    [Fact]
    public void ARunThatBreaksOffVouchesForNothingAndTheNextCompletesIt()
    {
        Check(_downloads, ("one", 1), ("two", 2));
        Server.Reply("1");
        Server.Reply("an error page", status: 500);
        Assert.False(Download());
        // Directories and files are both listed here, so a lone "one" means that neither a piece
        // of "two" nor a local list was left behind.
        Assert.Equal(["one"], Directory.GetFileSystemEntries(QyxDef.DL_CACHE_ROOT).Select(Path.GetFileName));
        // RemoveAll returns how many it removed, so this counts the error and takes it out of the
        // list in one step.
        Assert.Equal(1, Errors.RemoveAll(error => error.EndsWith("two")));

        Check(_downloads, ("one", 1), ("two", 2));
        // Only "two" still needs a body. Were "one" fetched again, it would take this reply and no
        // longer hold "1" below.
        Server.Reply("2");
        Assert.True(Download());
        Assert.Equal(["1", "2"], [Cached("one"), Cached("two")]);
    }

    // A cancel stops the first worker that finishes a file, once: a worker started later goes on to the end.
    [Fact]
    public void ACancelStopsOneWorkerAfterItsFile()
    {
        Check(_downloads, ("one", 1), ("two", 2), ("three", 3));
        Server.Reply("ten bytes.", times: 3);
        // The worker is started but not awaited, so that the cancel reaches it while its first
        // file is still under way.
        var first = Sys.Root.StartRoutine(_downloads.CoDownloadAssetsCore());
        _downloads.CancelDownload();
        Complete(async () => await first);
        Assert.Equal(1, _downloads.NowDownloadCount());

        // Nothing new is queued: the two replies left of the three serve the remaining files, and
        // the count goes on from 1 to 3 instead of starting over.
        Assert.True(Download());
        Assert.Equal(3, _downloads.NowDownloadCount());
    }

    [Fact]
    public void NamesThatLeaveTheCacheAreRefused()
    {
        // The names climb out directly, start at the root, climb out after entering a folder,
        // climb with a backslash, or are empty. The check lists none of them.
        Check(_downloads, ("../x", 1), ("/x", 1), ("a/../../x", 1), (@"..\x", 1), ("", 1));
        Assert.False(_downloads.IsNeedDownload());

        // The download routine is called directly here, past the check, and must refuse the name
        // by itself. The queued body would be there to write if it did not.
        Server.Reply("evil");
        Assert.False(Answer(result => UniUtil.DownloadAsset(new DownloadFile { name = "../x" }, result)));
        Assert.False(File.Exists(Folder + "/x"));
        Errors.Clear();
    }

    /// <summary>
    /// The bodies are no JSON, an object without files, a list holding null, and a valid list that
    /// fails by its status alone.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"files":[null]}""", 200)]
    [InlineData("""{"files":[]}""", 403)]
    public void ABadManifestEndsTheCheck(string body, int status)
    {
        Server.Reply(body, status: status);
        Assert.False(Answer(_downloads.CheckDownloadAssets));
        Assert.False(_downloads.IsDiffChecked);
        // One request was made before the test began, so a total of two means that the first bad
        // manifest kept the others from being asked for.
        Assert.Equal(2, Server.Requests.Count);
    }

    // Only a request that failed is logged as an error; a body that is no record fails without one. Neither is tried again.
    [Theory]
    [InlineData("""{"abpath":"other/","userurl":"not a cipher text","ivKey":"0123456789abcdef"}""", 200, false)]
    [InlineData("[]", 200, false)]
    [InlineData("""{"abpath":"other/"}""", 500, true)]
    public void BadUrlInfoLeavesTheEarlierAddressesInForce(string body, int status, bool isLogged)
    {
        var (requests, userImages) = (Server.Requests.Count, UniUtil.UserImageUrlBase);
        Server.Reply(body, status: status);
        // Collecting the answers shows that the callback came exactly once, which a single flag
        // could not tell.
        List<bool> answers = [];
        Complete(async () => await Sys.Root.StartRoutine(UniUtil.GetUriInfo(answers.Add)));

        Assert.Equal([false], answers);
        Assert.Equal(requests + 1, Server.Requests.Count);
        // The first case brings a readable "abpath" beside an unusable "userurl", yet "ab/" stays:
        // an answer is taken as a whole or not at all.
        Assert.Equal(("ab/", userImages), (UrlInfoDataModel.instance.abpath, UniUtil.UserImageUrlBase));
        Assert.Equal(isLogged ? 1 : 0, Errors.RemoveAll(error => error == "Url Info Download Error !"));
        Assert.Empty(Errors);
    }

    // Only the target "review", spelled so, puts the players' pictures under the review cookie, and a later answer naming
    // another target does not take it back.
    [Theory]
    [InlineData("review", "p2,s2,k2")]
    [InlineData("Review", "p1,s1,k1")]
    [InlineData(" review", "p1,s1,k1")]
    public void TheReviewTargetSwitchesThePicturesCookieForGood(string target, string cookie)
    {
        GameManager.Settings.key2 = ["p2", "s2", "k2"];
        List<string> sent = [];
        foreach (var answer in new[] { $$"""{"target":"{{target}}"}""", """{"target":"prod"}""" })
        {
            // The first reply answers the url info and the second, a single byte, the picture
            // whose cookie is recorded.
            Server.Reply(answer);
            Server.Reply([1]);
            Complete(async () => await Sys.Root.StartRoutine(UniUtil.GetUriInfo(Assert.True)));
            Complete(() => BytesDownloader.Call(Server.Url + "user/a.png"));
            sent.Add(Server.Requests[^1].Headers["Cookie"]!);
        }

        var expected = string.Format(CultureInfo.InvariantCulture, "CloudFront-Policy={0};CloudFront-Signature={1};CloudFront-Key-Pair-Id={2}", cookie.Split(','));
        Assert.Equal([expected, expected], sent);
    }

    [Fact]
    public void ClearingTheCacheForgetsFilesAndTablesButNotTheAccount()
    {
        Check(_downloads, ("one", 1));
        Server.Reply("1");
        Download();
        DataFolder.SaveFile.Set(Routes.GetBadWordMaster.TableName + "_value", "[]");
        LocalStorage.SaveLocalDataToStorage();

        GlobalDefine.DeleteCache();
        // The folder itself must be gone, not merely emptied.
        Assert.False(Directory.Exists(QyxDef.DL_CACHE_ROOT));
        Assert.DoesNotContain(DataFolder.SaveFile.Keys, key => key.Contains("_value"));
        Assert.True(LocalStorage.HasLocalDataFromStorage());
    }

    /// <summary>
    /// The file starts with the three bytes "abc", so the request asks for "bytes=3-". A 206 brings
    /// the rest and is appended, a 200 brings the whole file and replaces what was there, and a 400
    /// is refused with the file untouched.
    /// </summary>
    [Theory]
    [InlineData(206, "def", "abcdef")]
    [InlineData(200, "abcdef", "abcdef")]
    [InlineData(400, "an error page", "abc")]
    public void AResumedFileTakesOnlyWhatBelongsInIt(int status, string body, string expected)
    {
        var path = Folder + "/movie";
        File.WriteAllText(path, "abc");
        Server.Reply(body, status: status);
        using var request = WebRequest.Get(Server.Url);
        var handler = new DownloadHandlerFileRange(path, request);
        var refusals = Logged("[Download] ReceiveData return false: ", () => Complete(request.Send));
        handler.ManualDispose();

        Assert.Equal(status < 400 ? [] : [$"data: System.Byte[] length: {body.Length} responseCode: {status}"], refusals);
        Assert.Equal("bytes=3-", Server.Requests[^1].Headers["Range"]);
        Assert.Equal(expected, File.ReadAllText(path));
        Assert.Equal(status < 400 ? 1 : 0, handler.DownloadProgress);
    }

    // Each block is written as long as it says, and reported with the size of the file. The speed is sampled once a whole
    // second has passed, over what the file gained since, and shown in KiB a second cut to two places.
    [Fact]
    public void TheSpeedIsSampledEachSecondOverWhatTheFileGained()
    {
        var path = Folder + "/movie";
        using var request = WebRequest.Get(Server.Url);
        var handler = new DownloadHandlerFileRange(path, request);
        var sizes = new List<ulong>();
        handler.DownloadedSizeUpdateEvent += sizes.Add;
        var block = new byte[1024 * 1024];

        Handle(handler, "ReceiveContentLength", 4000L);
        GameLoop.Tick(0.5, draw: false);
        // The block is a mebibyte long but only the given length counts, so 1000 and then 2048
        // bytes are written.
        Handle(handler, "ReceiveData", block, 1000);
        var early = handler.Speed;
        GameLoop.Tick(0.5, draw: false);
        Handle(handler, "ReceiveData", block, 2048);
        var (speed, progress) = (handler.Speed, handler.DownloadProgress);
        handler.ManualDispose();

        // After half a second no sample exists yet. After one second 3048 / 1024 = 2.9765 is cut
        // to 2.97, where rounding would give 2.98, and the progress is 3048 / 4000 = 0.762.
        Assert.Equal((0f, 2.97f, 0.762f), (early, speed, progress));
        Assert.Equal([1000UL, 3048UL], sizes);
        Assert.Equal(3048, new FileInfo(path).Length);
    }

    /// <summary>
    /// The steps are not public, so they are found by name at run time: renaming one in the handler
    /// still compiles and fails only here, with a null reference.
    /// </summary>
    private static void Handle(DownloadHandlerFileRange handler, string step, params object[] arguments) =>
        typeof(DownloadHandlerFileRange).GetMethod(step, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(handler, arguments);

    [Fact]
    public void EachWayOfLettingAResumedFileGoSaysSoAndMayBeRepeated()
    {
        var path = Folder + "/movie";
        using var request = WebRequest.Get(Server.Url);
        var handler = new DownloadHandlerFileRange(path, request);

        var lines = Logged("[Download] ", () =>
        {
            handler.ManualDispose();
            handler.Dispose();
            handler.ManualDispose();
        });
        // The move needs a file that exists, although no data ever arrived, and on Windows it also
        // fails while a handle opened without delete sharing is still held.
        File.Move(path, path + ".mp4");

        Assert.Equal(["ManualDispose()", "Dispose()", "ManualDispose()"], lines);
        Assert.Equal(0, handler.Speed);
    }

    // The three manifests are asked for in turn, past every cache on the way; the first that fails ends the check with
    // nothing listed, and the next one is not asked for.
    [Fact]
    public void TheManifestsAreAskedForInTurnUntilOneFails()
    {
        var asked = Server.Requests.Count;
        Server.Reply(Manifest(("q", 1, 5)));
        Server.Reply("""{"files":[]}""", times: 2);
        Assert.True(Answer(_downloads.CheckDownloadAssets));
        var seen = Server.Requests.Skip(asked).ToList();
        // Splitting "GET /path?query" at blanks and question marks leaves the path at index 1, so
        // the changing timestamp stays out of the comparison.
        Assert.Equal(
            ["/ab/AssetBundle_ANDROID2/AssetList.json", "/ab/Sound/AssetList.json", "/ab/DownloadAssets/AssetList.json"],
            seen.Select(static request => request.Line.Split(' ', '?')[1]));
        Assert.Equal(
            ("max-age=0, no-cache, no-store", "no-cache", "CloudFront-Policy=p0;CloudFront-Signature=s0;CloudFront-Key-Pair-Id=k0"),
            (seen[0].Headers["Cache-Control"], seen[0].Headers["Pragma"], seen[0].Headers["Cookie"]));
        Assert.True(_downloads.IsNeedDownload());

        asked = Server.Requests.Count;
        Server.Reply("not found", status: 404);
        Assert.False(Answer(_downloads.CheckDownloadAssets));
        Assert.Equal(asked + 1, Server.Requests.Count);
        // The earlier check had listed "q" with 5 bytes; the failed one must wipe that and not
        // leave it standing.
        Assert.Equal((false, 0L, false), (_downloads.IsNeedDownload(), _downloads.GetDownloadVolume(), _downloads.IsDiffChecked));
    }

    // Each local entry answers for one server entry of its name, exactly as written; a second entry of that name, one of
    // another case and one whose checksum changed are fetched, and a version or size alone changes nothing.
    [Fact]
    public void EachLocalEntryAnswersForOneServerEntryOfItsName()
    {
        Directory.CreateDirectory(QyxDef.DL_CACHE_ROOT + "AssetBundle_ANDROID2");
        File.WriteAllText(QyxDef.DL_CACHE_ROOT + QyxDef.ASSETBUNDLE_LIST_JSON, Manifest(("a", 1, 10), ("b", 7, 20), ("c", 3, 30), ("d", 5, 10)));
        foreach (var (name, size) in new[] { ("a", 10), ("b", 20), ("c", 30), ("d", 999) })
            File.WriteAllBytes(QyxDef.DL_CACHE_ROOT + name, new byte[size]);
        // By entry: "a" matches; "b" went from checksum 7 to 2; the first "c" uses up the local
        // one and the second finds none; "d" matches by checksum, and its file already has the 999
        // bytes named here; "A" has no local twin. That leaves 20 + 40 + 60 = 120 bytes in three
        // files.
        Server.Reply(Manifest(("a", 1, 10), ("b", 2, 20), ("c", 3, 30), ("c", 3, 40), ("d", 5, 999), ("A", 1, 60)));
        Server.Reply("""{"files":[]}""", times: 2);

        Assert.True(Answer(_downloads.CheckDownloadAssets));
        Assert.Equal((3, 120L), (_downloads.MaxDownloadCount(), _downloads.GetDownloadVolume()));
        Server.Reply("x", times: 3);
        // The sizes reported are those of the manifest, not of the one-byte bodies received.
        Assert.Equal(["b:20", "c:40", "A:60"], Fetched(_downloads));
    }

    // Downloads stand still when their summed progress has not moved for more than 30 seconds.
    [Fact]
    public void DownloadsHaveStalledOnlyAfterMoreThanThirtySecondsWithoutProgress()
    {
        UniUtil.ClearReqeustList();
        var start = Time.UnscaledElapsed;
        // The check comes before the frame advances, so the last one inside the loop is made at 30
        // seconds or less, and the one after it at the first frame beyond.
        while (Time.UnscaledElapsed - start <= 30)
        {
            Assert.False(UniUtil.UpdateAndCheckRequestList());
            Frames();
        }

        Assert.True(UniUtil.UpdateAndCheckRequestList());
    }

    private static string Manifest(params (string Name, uint Crc, int Size)[] files) =>
        JsonHandler.ToJson(new DownloadFiles { files = [.. files.Select(static file => new DownloadFile { name = file.Name, crc = file.Crc, size = file.Size })] });

    // The files that a worker fetches, in its order, each with the size that it is told.
    private static List<string> Fetched(DownloadAssets downloads)
    {
        List<string> fetched = [];
        Complete(async () => await Sys.Root.StartRoutine(downloads.CoDownloadAssetsCore(downloaded: (name, size) => fetched.Add($"{name}:{size}"))));
        return fetched;
    }

    private bool? Download()
    {
        // The worker runs on its own while the wait below gives the answer; a failure reaches the
        // shared object only through this callback, which sets the error flag. A null answer
        // passes neither Assert.True nor Assert.False.
        Sys.Root.StartRoutine(_downloads.CoDownloadAssetsCore(_ => _downloads.IsCoreDownloadError = true));
        return Answer(_downloads.WaitDownloadAssets);
    }
}
