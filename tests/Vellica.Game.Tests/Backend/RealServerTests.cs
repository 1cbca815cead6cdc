/*
 * Runs the game's client against a started server and judges it by the client's own log. The
 * constructor seeds two accounts, runs the client's start, takes the first account's token and
 * only then hooks Remember, so _log holds no line of the setup. SentRoutes turns the remembered
 * request lines back into routes, which the tests compare with the routes they expect. Dispose
 * undoes the hook before it stops the server.
 */
using System.Text.RegularExpressions;
using Vellica.Server;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Backend;

/// <summary>The real client against the real server, so that a path, a field or a spelling on which they differ fails.</summary>
public sealed partial class RealServerTests : BackendTest
{
    private readonly List<string> _log = [];
    private readonly GameServer _server;
    private readonly SeededAccount _me;
    private readonly SeededAccount _other;

    // The routes whose endpoints no code of the game calls, which the tour leaves alone.
    private static readonly Route[] Uncalled =
    [
        Routes.EndPromise, Routes.BuyPromisePoints, Routes.MarkMovieAsWatched, Routes.ReceiveShopItem, Routes.GetGachaList,
        Routes.PostExcuteGacha, Routes.GetUserHashTags, Routes.GetHashTagsWithMyOwnFlag, Routes.GetShootingMotions,
        Routes.UpdateMyPreference,
    ];

    public RealServerTests()
    {
        _server = RealServer.Start(Folder);
        (_me, _other) = (_server.Seed(new AccountSeed { Friends = 2 }), _server.Seed());
        Complete(async () => await Sys.Root.StartRoutine(UniUtil.GetUriInfo(Assert.True)));
        LocalStorage.Token = _me.Token;
        Log.Verbose = true;
        Log.Written += Remember;
    }

    public override void Dispose()
    {
        // Log outlives the test, so a handler left on it would go on filling this instance's list
        // during later tests.
        Log.Written -= Remember;
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EveryEndpointSucceeds()
    {
        Func<Task>[] tour =
            [Stock, Wardrobe, Friends, Balloons, Photos, Progress, Shops, Gacha, Money, Promises, Reads, Accounts];
        foreach (var stop in tour)
            Complete(stop);

        var sent = SentRoutes();
        var codes = _log.Where(line => line.StartsWith("Error_Code ="));
        // Pairs the nth request with the nth code line, which needs the calls to run one after
        // another. The failing pairs are listed, so the message names the route and its code.
        Assert.Empty(sent.Zip(codes).Where(call => call.Second != "Error_Code =0").Select(call => $"{call}").ToList());
        Assert.Empty(Routes.All.Except(sent).Except(Uncalled));
        // With the check above this holds Uncalled to the truth: a route that the tour begins to
        // send must leave that list.
        Assert.Empty(sent.Intersect(Uncalled));
        Assert.Equal(0, Sys.QyxScene.GetNetworkErrorCode());
        Assert.DoesNotContain(_log, line => line.Contains(_me.Token) || line.Contains("-password") || line.Contains(SocialToken));
    }

    [Fact]
    public void ASecondStartFetchesOnlyTheTableWhoseVersionRose()
    {
        GameData.MasterVersionList = Complete(() => Repository.GetVersion())!.masterData;
        Assert.True(Complete(MasterDataManager.Instance.LoadAllMaster));
        Assert.Contains(Routes.GetCoordinateItemsMaster, SentRoutes());

        DataFolder.Open(Folder);
        Sys.Repository.RequestFlagReset();
        // One version rises by one and the log is emptied, so what SentRoutes finds below comes
        // from the second load alone.
        GameData.MasterVersionList.Single(table => table.endpoint == Routes.GetBrandsMaster.TableName).version++;
        _log.Clear();
        Assert.True(Complete(MasterDataManager.Instance.LoadAllMaster));
        // Tables of version 0 are left out of the comparison, so a request for one of them does
        // not fail the test.
        var versioned = GameData.MasterVersionList.Where(table => table.version > 0).Select(table => table.endpoint);
        Assert.Equal([Routes.GetBrandsMaster.TableName], SentRoutes().Select(route => route.TableName).Intersect(versioned));
    }

    [Fact]
    public void APurchaseThatIsSentAgainIsChargedOnce() => Complete(async () =>
    {
        var before = (await Repository.GetMyStatusDataModel())!;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var purchase = new BuyPromiseTicketsRequest { numPromiseTickets = $"{before.shopPromiseTicketQuantity}" };
            // The request is built anew for each attempt; the equal key is what marks the second
            // as a repeat of the first.
            var queued = new WebRequestTask(RequestBuilder.Build(Routes.BuyPromiseTickets, purchase, "one-key"), isToken: true);
            WebRequestPoolManager.Instance.AddTask(queued);
            await queued;
        }

        var after = (await Repository.GetMyStatusDataModel(isRequest: true))!;
        // Two charges would show here as twice the quantity, and below as twice the price.
        Assert.Equal(before.shopPromiseTicketQuantity, after.promiseTicketNum - before.promiseTicketNum);
        Assert.Equal(before.shopPromiseTicketDollarValue, before.GetDollarsGold - after.GetDollarsGold);
    });

    private void Remember(LogLevel level, string line) => _log.Add(line);

    // A literal path beats one with variables, as it does on the server.
    private List<Route> SentRoutes() =>
    [
        .. _log.Where(line => line.StartsWith("Send Request")).Select(line => Routes.All
            .Where(route => Regex.IsMatch(line, $@"{route.Method} : \S+/api/{Regex.Replace(route.Path, "{.+?}", "[^/]+")}($|\?)"))
            .MinBy(route => route.Path.Count('{'))!),
    ];
}
