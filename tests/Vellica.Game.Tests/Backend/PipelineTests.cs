/*
 * Runs repository calls, and a few queued requests, against a scripted server and checks what goes
 * out, how replies are read and how failures end. Replies are scripted before the calls and handed
 * out in that order, so a test's expected outcome depends on how many it scripts. Complete drives
 * a call to its end, while tests that care about the moment attach the game loop and step Frames
 * themselves. Server.Requests then shows what was sent. The settings, the token and the data
 * holders are static, so a test that checks a holder is left alone first notes the object it has.
 */
using System.Text;
using System.Web;
using static Vellica.Protocol.NETWORK_ERROR_CODE;

namespace Vellica.Game.Tests.Backend;

public sealed class PipelineTests : ScriptedServerTest
{
    private const string Dollars = """{"gold":7}""";

    /// <summary>
    /// Five ways to be unreadable: no text, JSON cut short, a value of the wrong type, text sealed
    /// with another key of 32 characters, and text sealed with the right key but cut to 30
    /// characters.
    /// </summary>
    public static TheoryData<string> UnreadableReplies =>
    [
        "", """{"gold":7""", """{"gold":"many"}""",
        WireCipher.Seal(Dollars, new string('x', 32)), WireCipher.Seal(Dollars, Key)[..30],
    ];

    /// <summary>
    /// The three calls are made at once and the token changes after the first has started. Headers
    /// taken when a call is queued would therefore give the second request the old token.
    /// </summary>
    [Fact]
    public void RequestsGoOutInOrderWithTheHeadersOfTheMomentTheyStart()
    {
        Server.Reply("""{"token":"fresh"}""");
        Server.Reply("{}", times: 2);
        // Listing the login's path sends that one request to the first server, hence the /first
        // prefix on it and on neither of the others.
        GameManager.Settings.apilist = [Routes.Login.Path];

        GameLoop.Attach();
        var calls = Task.WhenAll(
            Repository.Login("hana", "secret", "T1", "D1"),
            Repository.GetMyProfileDataModel(),
            Repository.MigrateAccount("CODE", "old", "new", "D1"));
        // Lets the login start under the empty token. The test then sets the new token itself, so
        // what the login's reply holds plays no part in the headers.
        Frames();
        LocalStorage.Token = "fresh";
        Complete(() => calls);

        Assert.Equal(
            ["POST /first/User/Login", "GET /User/Profiles/Me?", "POST /User/Migrate"], Server.Requests.Select(r => r.Line));
        // The login went out with no token after the word Bearer, the profile request with the new
        // one, and the migration has no such header at all.
        Assert.Equal(["Bearer", "Bearer fresh", null], Server.Requests.Select(r => r.Headers["Authorization"]));
        Assert.Equal("username=hana&password=secret&terminalCode=T1&deviceToken=D1", Server.Requests[0].Form);
        Assert.Equal("migrationCode=CODE&migrationPassword=old&password=new&deviceToken=D1", Server.Requests[2].Form);
        var headers = Server.Requests[1].Headers;
        Assert.Equal(("1.0.1", "2", "1"), (headers["AppVer"], headers["OsType"], headers["DataVer"]));
    }

    // The first server takes the routes listed for it, by their unfilled path in its exact case, unless both servers bear one name.
    [Theory]
    [InlineData("User/Login", "api1", "/first/User/Login")]
    [InlineData("user/login", "api1", "/User/Login")]
    [InlineData("User/Login", "api2", "/User/Login")]
    public void TheListedRoutesGoToTheFirstServerUnlessBothAreOne(string listed, string firstName, string path)
    {
        // In the third row apipathname becomes [api2, api2], so the listed login goes out without
        // /first. In the second row the listed path differs from the route's by case alone, which
        // is enough not to match.
        Server.Reply("{}");
        (GameManager.Settings.apilist, GameManager.Settings.apipathname) = ([listed], [firstName, "api2"]);
        Complete(() => Repository.Login("hana", "secret", "T1", "D1"));
        Assert.Equal($"POST {path}", Server.Requests.Single().Line);
    }

    /// <summary>
    /// A slash, question mark or hash is escaped, so typed text cannot open a new segment or a
    /// query. Two dots would be collapsed as a step up the path and an empty text would leave no
    /// segment, so both get an escaped space: ".." is sent as "..%20".
    /// </summary>
    [Theory]
    [InlineData("../Statuses/Me", "..%2FStatuses%2FMe")]
    [InlineData("a?b#c", "a%3Fb%23c")]
    [InlineData("..", "..%20")]
    [InlineData("", "%20")]
    public void ATypedFriendCodeStaysInItsSegment(string typed, string sent)
    {
        Server.Reply("{}");
        Complete(() => Repository.SearchUserByFriendCode(typed));
        Assert.Equal($"GET /User/Friends/{sent}?", Server.Requests.Single().Line);
    }

    // The brackets go as written; each id is escaped as a value of its own, so that none can add another to the query.
    [Fact]
    public void EachIdOfAQueryStaysOneValue()
    {
        Server.Reply("[]");
        string[] ids = ["a", "b&userIds[]=c", "d e"];
        Complete(() => Repository.GetBalloonTalksStatus(ids));

        // Splits at the first question mark alone, so a later one would stay in the query. With no
        // question mark both parts are empty and the path check fails.
        var (path, query) = Server.Requests.Single().Line.Split('?', 2) is [var before, var after] ? (before, after) : ("", "");
        Assert.Equal("GET /User/BalloonTalks/Me/_UserId/Status", path);
        // Checked on the raw text, because parsing decodes escaped brackets and would hide the
        // difference.
        Assert.StartsWith("userIds[]=a&userIds[]=", query);
        // Unescaped, the second id would split in two and the query would read as four values: a,
        // b, c and "d e".
        Assert.Equal(ids, HttpUtility.ParseQueryString(query).GetValues("userIds[]"));
    }

    // The package segment of the purchase's path is a fixed word: the request has no package to fill it with.
    [Fact]
    public void AReceiptIsHandedOverUnderTheFixedPackagePath()
    {
        // The body is plain text and not JSON, and the purchase still counts as done.
        Server.Reply("ok");
        Assert.True(Complete(() => Repository.BuyDollars("gold_1", "receipt")));

        var request = Server.Requests.Single();
        Assert.Equal("POST /User/Dollars/_DollarPackageId/Buy", request.Line);
        Assert.StartsWith("productId=gold_1&payload=receipt&platform=", request.Form);
    }

    // A verb that HTTP does not have, or a path that lacks one of its values, is refused before anything is sent, and neither
    // callback runs.
    [Theory]
    [InlineData("verb", typeof(ArgumentOutOfRangeException))]
    [InlineData("path", typeof(ArgumentException))]
    public void ARequestThatCannotBeBuiltEndsTheCallWithAnError(string lacking, Type error)
    {
        // A reply is ready, so a request that did go out would be answered and would show up in
        // Server.Requests below.
        Server.Reply("{}");
        var called = false;
        var thrown = Record.Exception(() => Complete(() => lacking == "verb"
            ? new OddVerbEndpoint().Call(_ => called = true, _ => called = true)
            : Repository.GetUserStatusDataModelProfile(null!, _ => called = true, _ => called = true)));
        // IsType wants the exact type. ArgumentOutOfRangeException derives from ArgumentException,
        // so a looser check would let a verb error pass for a path error.
        Assert.IsType(error, thrown);
        Assert.False(called);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// Two failures by status and two by result code use up four attempts of one shared allowance,
    /// and the fifth brings the balance. Separate allowances or a new key for each resend would
    /// break the counts at the end.
    /// </summary>
    [Fact]
    public void ResendsShareOneKeyAndOneAllowance()
    {
        Server.Reply(status: 500, times: 2);
        Server.Reply(code: UPDATE_DB_ERR, times: 2);
        Server.Reply(Dollars, times: 2);
        // Five attempts have four waits between them, so 4 to 5 seconds in all means about one
        // second for each wait.
        var (successes, start) = (0, Time.Elapsed);

        Assert.Equal(7, Complete(() => Repository.GetMyDollarsDataModel(_ => successes++))!.gold);
        Assert.Equal(1, successes);
        Assert.InRange(Time.Elapsed - start, 4, 5);

        // A second call takes the sixth reply. Its request must carry a key of its own, which
        // gives the counts of 5 and 1.
        Complete(() => Repository.GetMyDollarsDataModel());
        Assert.Equal([5, 1], Server.Requests.CountBy(r => r.Headers[WireHeaders.RequestKey]!).Select(key => key.Value));
    }

    /// <summary>
    /// Steps the frames by hand to compare two moments: the first frame after which the server has
    /// the request, and the success callback. The loop ends with the callback or after 600 frames,
    /// so a lost reply fails the test instead of hanging it.
    /// </summary>
    [Fact]
    public void AGoodReplyIsHandedOnTenMillisecondsAfterItIsRead()
    {
        Server.Reply(Dollars);
        double? answered = null, handedOn = null;
        GameLoop.Attach();
        var call = Repository.GetMyDollarsDataModel(_ => handedOn = Time.Elapsed);
        for (var frame = 0; frame < 600 && handedOn is null; frame++)
        {
            Frames();
            // Once set, the time is kept, so later frames do not move it.
            answered ??= Server.Requests.Count == 1 ? Time.Elapsed : null;
        }

        Assert.True(call.IsCompletedSuccessfully);
        // The lower bound is the ten milliseconds themselves; the upper one leaves room for the
        // frames on which the work is done.
        Assert.InRange(handedOn!.Value - answered!.Value, 0.01, 0.05);
    }

    /// <summary>
    /// A bad status is reported as CONNECT_ERROR even under the code SUCCESS. UPDATE_DB_ERR, once
    /// the attempts are used up, is reported as UNEXPECTED_ERR and not by its own name.
    /// </summary>
    [Theory]
    [InlineData(503, SUCCESS, CONNECT_ERROR)]
    [InlineData(200, UPDATE_DB_ERR, UNEXPECTED_ERR)]
    public void ACallGivesUpAfterFiveAttempts(int status, NETWORK_ERROR_CODE sent, NETWORK_ERROR_CODE reported)
    {
        // Nine replies are more than the client may use, so the count of five is the client's own
        // limit and not the end of the script.
        Server.Reply(code: sent, status: status, times: 9);
        List<NETWORK_ERROR_CODE> codes = [];

        Assert.Null(Complete(() => Repository.GetMyDollarsDataModel(onError: codes.Add)));
        Assert.Equal([reported], codes);
        Assert.Equal(5, Server.Requests.Count);
    }

    /// <summary>
    /// With no error callback, a lost connection ends the call as cancelled, unlike a refusal,
    /// which gives an empty result. The code remains readable from the scene. ThrowsAny also
    /// accepts the derived TaskCanceledException.
    /// </summary>
    [Fact]
    public void WithTheServerGoneACallWithoutACallbackIsCancelled()
    {
        Server.Dispose();
        Assert.ThrowsAny<OperationCanceledException>(() => Complete(Repository.GetPlazaDataModel));
        Assert.Equal((int)CONNECT_ERROR, Sys.QyxScene.GetNetworkErrorCode());
    }

    /// <summary>
    /// One balance comes bare, sealed with the key, and as the sole element of an array. All three
    /// must give the record with 7 gold.
    /// </summary>
    [Fact]
    public void PlainEncipheredAndWrappedRepliesReadAlike()
    {
        foreach (var body in new[] { Dollars, WireCipher.Seal(Dollars, Key), $"[{Dollars}]" })
        {
            Server.Reply(body);
            Assert.Equal(7, Complete(() => Repository.GetMyDollarsDataModel())!.gold);
        }
    }

    /// <summary>
    /// The rows are not enumerated at discovery; they are made when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableReplies), DisableDiscoveryEnumeration = true)]
    public void AnUnreadableReplyStopsTheSceneAndLeavesTheHolder(string body)
    {
        var before = MyDollarsInfo.instance.data;
        Server.Reply(body);

        // The error dialog's own setter is the callback, and through it the scene reaches the
        // error route. The holder must then keep the very same object, not an equal one.
        Assert.Null(Complete(() => Repository.GetMyDollarsDataModel(onError: SysErrorCtrl.Instance.SetNetErrorDialog)));
        Assert.True(IsOnErrorRoute);
        Assert.Same(before, MyDollarsInfo.instance.data);
    }

    // A reply of no record leaves the character and slot holders as they were; the balances are then unknown.
    [Fact]
    public void AReplyOfNoRecordLeavesTheHoldersButEmptiesTheBalances()
    {
        Server.Reply("""{"hasCharacter":true}""");
        Server.Reply("[]");
        Server.Reply(Dollars);
        // One null for each of the three calls repeated below, after the first round has filled
        // the holders.
        Server.Reply("null", times: 3);
        Complete(() => new GetExistsMyCharacterEndpoint().Call());
        var slots = Complete(() => new GetCoordinateSlotEndpoint().Call());
        Complete(() => new GetMyDollarsEndpoint().Call());
        // The slot list is empty, so its content could not show whether it was replaced. The check
        // is therefore that the call returned the very list that the holder keeps, and the second
        // round compares with that same object.
        Assert.Equal((true, true, 7), (ExistsMyCharacterDataModel.instance.hasCharacter, slots is [] && ReferenceEquals(slots, MyCoordinateSlotInfo.instance.data), MyDollarsInfo.instance.data?.gold));

        Complete(() => new GetExistsMyCharacterEndpoint().Call());
        Complete(() => new GetCoordinateSlotEndpoint().Call());
        Assert.Null(Complete(() => new GetMyDollarsEndpoint().Call()));
        Assert.Equal((true, true, null), (ExistsMyCharacterDataModel.instance.hasCharacter, ReferenceEquals(slots, MyCoordinateSlotInfo.instance.data), MyDollarsInfo.instance.data));
    }

    /// <summary>
    /// A refusal ends without an exception: null where a record is expected, false for a purchase.
    /// It does not lead to the error route.
    /// </summary>
    [Fact]
    public void ARefusalWithoutACallbackIsNoResult()
    {
        var before = MyDollarsInfo.instance.data;
        // The body is a readable balance under a refusing code, so reading the body without regard
        // to the code would change the holder.
        Server.Reply(Dollars, NOTHING_TO_CHARGE, times: 2);

        Assert.Null(Complete(() => Repository.GetMyDollarsDataModel()));
        Assert.False(Complete(() => Repository.BuyDollars("1", "receipt")));
        Assert.Same(before, MyDollarsInfo.instance.data);
        Assert.False(IsOnErrorRoute);
    }

    /// <summary>
    /// No reply is scripted, since the call must end before sending. Its error callback gets the
    /// code set for the dialog, here MAINTENANCE.
    /// </summary>
    [Fact]
    public void NothingIsSentWhileTheErrorDialogShows()
    {
        SysErrorCtrl.Instance.SetPartErrorCode(MAINTENANCE);
        Sys.QyxScene.NetworkErrorDialogReset(true);
        List<NETWORK_ERROR_CODE> codes = [];

        Complete(() => Repository.GetVersion(onError: codes.Add));
        // The dialog is taken down before the checks, so that a failed check does not leave it up
        // in the shared scene.
        Sys.QyxScene.NetworkErrorDialogReset(false);
        Assert.Equal([MAINTENANCE], codes);
        Assert.Empty(Server.Requests);
    }

    // Awaiting a queued request gives its body, also where its maker had it written to a file, and the next one goes after.
    [Fact]
    public void AQueuedRequestIsReadIntoMemoryWhateverHandlerItWasGiven()
    {
        Server.Reply("hello");
        Server.Reply("next");
        var file = Path.Join(Folder, "body.bin");
        using var written = new WebRequest("GET", Server.Url + "written") { Handler = new DownloadHandlerFile(file) };
        using var next = WebRequest.Get(Server.Url + "next");
        var (first, second) = (new WebRequestTask(written, isToken: false), new WebRequestTask(next, isToken: false));
        WebRequestPoolManager.Instance.AddTask(first);
        WebRequestPoolManager.Instance.AddTask(second);

        Assert.Equal("hello", Encoding.UTF8.GetString(Complete(async () => await first)));
        Assert.Equal("next", Encoding.UTF8.GetString(Complete(async () => await second)));
        // Passes when the file is missing and also when it exists but is empty; what matters is
        // that the body did not go there.
        Assert.False(File.Exists(file) && new FileInfo(file).Length > 0);
    }

    // A player's picture goes through the queue with the user pictures' own cookie and the token; an error page comes back
    // as it is, and neither the token nor a cookie value reaches the log.
    [Fact]
    public void AUserPictureIsFetchedWithItsOwnCookieAndTheTokenWhateverItsStatus()
    {
        (GameManager.Settings.key0, GameManager.Settings.key1) = (["", "p0", "s0", "k0"], ["", "P1", "S1", "K1"]);
        // key0 and key1 hold different values, so the cookie shows which was used: P1, S1 and K1
        // are elements 1 to 3 of key1.
        LocalStorage.Token = "secret-token";
        Server.Reply("bad", status: 404);
        byte[] body = [];

        var lines = Logged("", () => body = Complete(() => BytesDownloader.Call(Server.Url + "u/1.png")));

        Assert.Equal("bad", Encoding.UTF8.GetString(body));
        var headers = Server.Requests.Single().Headers;
        Assert.Equal(
            ("max-age=0, no-cache, no-store", "no-cache", "CloudFront-Policy=P1;CloudFront-Signature=S1;CloudFront-Key-Pair-Id=K1", "Bearer secret-token"),
            (headers["Cache-Control"], headers["Pragma"], headers["Cookie"], headers["Authorization"]));
        Assert.Contains($"ByteDownloader.Call: {Server.Url}u/1.png", lines);
        // The size is that of the error page's body, the three bytes of "bad".
        Assert.Contains("Downloaded size: 3", lines);
        Assert.DoesNotContain(lines, line => line.Contains("secret-token", StringComparison.Ordinal) || line.Contains("P1", StringComparison.Ordinal));
    }

    // A server that stops talking would otherwise hold every later call for good: its request ends as a broken connection.
    [Fact]
    public void ARequestToASilentServerEndsAndTheQueueGoesOn()
    {
        // Port 0 lets the system pick a free one. The listener never accepts, so the client can
        // connect but gets no answer.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        Server.Reply("next");
        using var unanswered = WebRequest.Get($"http://{silent.LocalEndpoint}/");
        // Shortened so that the silence ends after 0.3 seconds.
        unanswered.SilenceTimeout = TimeSpan.FromSeconds(0.3);
        using var next = WebRequest.Get(Server.Url + "next");
        var (first, second) = (new WebRequestTask(unanswered, isToken: false), new WebRequestTask(next, isToken: false));
        WebRequestPoolManager.Instance.AddTask(first);
        WebRequestPoolManager.Instance.AddTask(second);

        // Awaiting the broken request gives an empty body and does not throw; the failure is seen
        // in its Result.
        Assert.Empty(Complete(async () => await first));
        Assert.Equal(WebResult.ConnectionError, unanswered.Result);
        Assert.Equal("next", Encoding.UTF8.GetString(Complete(async () => await second)));
    }

    /// <summary>
    /// A cast lets an enumeration hold a number that has no name, which is how a request with an
    /// unknown verb can be made at all.
    /// </summary>
    private sealed class OddVerbEndpoint() : AsyncEndpoint<EmptyRequest, string>(new Route<EmptyRequest, string>((Verb)99, "Odd"));
}
