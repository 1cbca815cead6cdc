/*
 * Measures a game server, started in the bench's own folder, under load and with many accounts.
 * ManyPlayersAtOnce lets 200 clients walk through Round at a fixed pace, and Play hands back the
 * replies from the measured stretch. PlazaAmongManyAccounts times one read, has CopyAccount swell
 * the tables, and times it again. Both reduce their times with Percentile, and FastClock moves the
 * server's time on quickly enough for a promise to be reported within a round.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vellica.Content.Building;
using Vellica.Protocol.Catalogue;
using Vellica.Server;
using Vellica.Server.Accounts;
using Vellica.Server.Tests.Support;

namespace Vellica.Journeys.Serving;

public static class ServerBenches
{
    /// <summary>
    /// One call per player every 200 / 1100 = 0.18 seconds makes 1100 a second for all. More
    /// players alone leave that sum unchanged, as the pace follows from their number.
    /// </summary>
    private const int Players = 200;

    // Together the players ask a tenth more often than the target.
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(Players / 1100.0);
    /// <summary>
    /// A round has 17 calls and takes about 3.1 seconds, so the last player has joined long before
    /// this is over.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Must stand above Round: static fields are set in the order of the text, and Round reads the
    /// id from this one.
    /// </summary>
    private static readonly PromiseRequest Offer = new() { promiseId = "offer-summer" };

    /// <summary>A visit home, an official promise from the lobby to its result, and a draw from the gacha.</summary>
    private static readonly (Route Route, IRequestModel Request)[] Round =
    [
        .. Reads(Routes.GetMyCharacter, Routes.GetMyStatus, Routes.GetPlazaData, Routes.GetMyFriends, Routes.GetBadgeData),
        .. Reads(Routes.GetHasItemList, Routes.GetJoinablePromises, Routes.GetUnFinishedPromises, Routes.GetCancelPromises),
        (Routes.JoinPromise, Offer),
        (Routes.BeginPromise, Offer),
        (Routes.GetPromise, Offer),
        (Routes.ResultPromise, new ResultPromiseRequest { promiseId = Offer.promiseId, score = 7000, goldMedal = 2 }),
        .. Reads(Routes.GetShopGachaInfo, Routes.ShopGachamyPlayInfo),
        (Routes.ShopGachaExecute, new GachaCourseRequest { gachaId = "gacha-sweet", gachaCourseId = "gold-1" }),
        .. Reads(Routes.GetCoordinateItems),
    ];

    [Bench("server-load")]
    public static async Task ManyPlayersAtOnce(Player player, Figures figures)
    {
        using GameServer server = Start(player.Venue.Folder);
        // Any code but SUCCESS counts as an error, so these goods must last for the draw in every
        // round, about eight rounds in the 25 seconds of play.
        var seed = new AccountSeed { Friends = 5, Goods = [new(100_000, Amount.Gold)] };
        Client[] clients = [.. Enumerable.Range(0, Players).Select(_ => new Client(server.Connection, server.Seed(seed)))];
        List<(double Milliseconds, bool Failed)> replies = await Play(clients);
        // At full pace about 11,000 replies fall into the ten seconds; fewer than 10,000 miss the
        // target.
        figures.AtLeast("Server: replies to 200 players", replies.Count / Measured.TotalSeconds, 1000, "a second");
        figures.AtMost("Server: reply time, p99", Percentile(replies.Select(reply => reply.Milliseconds), 0.99), 50, "ms");
        figures.AtMost("Server: errors", replies.Count(reply => reply.Failed), 0, "replies");
    }

    [Bench("server-plaza")]
    public static async Task PlazaAmongManyAccounts(Player player, Figures figures)
    {
        using GameServer server = Start(player.Venue.Folder);
        var her = new Client(server.Connection, server.Seed(new AccountSeed { Friends = 5 }));
        // 99 copies and her own account make 100; the second call adds 99,900 for 100,000. The
        // ranges must not overlap, as the ids are made from them.
        CopyAccount(server, her.Id, first: 2, last: 100);
        // The result is dropped on purpose: this run warms the server up, so that the first figure
        // kept is not slowed by a cold start.
        await TimePlaza(her);
        double amongFew = await TimePlaza(her);
        CopyAccount(server, her.Id, first: 101, last: 100_000);
        // A ratio, so the speed of the machine largely cancels out: 2 ms among few allows 3 ms
        // among many.
        figures.AtMost("Server: plaza read among 100,000 accounts against 100", await TimePlaza(her) / amongFew, 1.5, "times");
    }

    private static IEnumerable<(Route, IRequestModel)> Reads(params Route[] routes) =>
        routes.Select(route => (route, (IRequestModel)new EmptyRequest()));

    /// <summary>
    /// The caller has to dispose the server. CopyAccount finds the database through the same
    /// DataFolder.
    /// </summary>
    private static GameServer Start(string folder) => GameServer.Start(new ServerSettings
    {
        DataFolder = Path.Join(folder, "bench"),
        SourceFolder = ContentFolders.OfCheckout().Sources,
        CdnFolder = folder,
        Clock = new FastClock(),
    });

    /// <summary>Answers the replies of the stretch in which every player is playing and the server has warmed up.</summary>
    private static async Task<List<(double Milliseconds, bool Failed)>> Play(Client[] clients)
    {
        // The players' tasks may go on in different threads and add at the same time, which a
        // plain list does not bear.
        ConcurrentBag<(double, bool)> replies = [];
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(async (client, index) =>
        {
            // They arrive over the length of a round, so that they are not all at the same call at once.
            TimeSpan due = Pace * Round.Length * index / clients.Length;
            // The due time grows by a fixed step whatever the reply took, so a slow reply does not
            // thin out the load: a player who is late catches up.
            for (int step = 0; clock.Elapsed < WarmUp + Measured; step++, due += Pace)
            {
                // Task.Delay refuses most negative times. A call due at 2.0 seconds when the clock
                // is at 2.3 waits zero and is sent at once.
                await Task.Delay(TimeSpan.FromTicks(Math.Max(0, (due - clock.Elapsed).Ticks)));
                (Route route, IRequestModel request) = Round[step % Round.Length];
                TimeSpan sent = clock.Elapsed;
                NETWORK_ERROR_CODE code = (await client.Send(route, request)).Code;
                // The moment of sending decides: a call sent at 24.9 and answered at 25.3 seconds
                // counts with 400 ms, one sent at 14.9 does not.
                if (sent >= WarmUp && sent < WarmUp + Measured)
                {
                    replies.Add(((clock.Elapsed - sent).TotalMilliseconds, code != NETWORK_ERROR_CODE.SUCCESS));
                }
            }
        }));
        return [.. replies];
    }

    /// <summary>
    /// Sends 1000 reads one after another and takes the median, which a few slow replies hardly
    /// move.
    /// </summary>
    private static async Task<double> TimePlaza(Client client)
    {
        List<double> times = [];
        for (int count = 0; count < 1000; count++)
        {
            long start = Stopwatch.GetTimestamp();
            await client.Call(Routes.GetPlazaData);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Percentile(times, 0.5);
    }

    // Registering hashes a password, which is slow on purpose, so the crowd is made by copying one row.
    private static void CopyAccount(GameServer server, string id, int first, int last)
    {
        // Without pooling, disposing truly closes the connection and drops the temporary table
        // Crowd with it, so the next call can create it again.
        using var connection =
            new SqliteConnection($"Data Source={Path.Join(server.Settings.DataFolder, "server.db")};Pooling=False");
        connection.Open();
        // Ids are the row number plus $first: 2 to 100 gives copy-3 to copy-101, and 101 to
        // 100,000 goes on from copy-102. Names and friend codes need a second UPDATE, since within
        // the first one Id would still be the old value. The copies befriend resident-1 and not
        // her, so her own list of friends does not grow.
        using var copy = new SqliteCommand(
            """
            CREATE TEMP TABLE Crowd AS
                WITH RECURSIVE Numbers(n) AS (SELECT $first UNION ALL SELECT n + 1 FROM Numbers WHERE n < $last)
                SELECT Players.* FROM Players, Numbers WHERE Id = $id;
            UPDATE Crowd SET Id = 'copy-' || (rowid + $first), TokenHash = NULL;
            UPDATE Crowd SET Username = Id, FriendCode = Id;
            INSERT INTO Players SELECT * FROM Crowd;
            INSERT INTO Friendships (OffererId, OffereeId, IsApproved, At, OffererKnows, OffereeKnows)
                SELECT Id, 'resident-1', 1, LastLoginAt, 1, 1 FROM Crowd;
            """,
            connection);
        copy.Parameters.AddRange([new SqliteParameter("$id", id), new("$first", first), new("$last", last)]);
        copy.ExecuteNonQuery();
    }

    /// <summary>
    /// Takes the value at the index rounded down, without interpolating: for 1000 values and 0.5
    /// that is index 499. An empty list throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        List<double> sorted = [.. values.Order()];
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    /// <summary>
    /// The server's clock in a round that takes seconds, from noon: it runs as fast as the round must, for a promise's report
    /// to follow its beginning by the length of its live.
    /// </summary>
    private sealed class FastClock : TimeProvider
    {
        /// <summary>
        /// Result follows Begin by two steps, about 0.36 real seconds, which become some 145
        /// seconds on the server. A lower speed or a quicker pace shortens that gap.
        /// </summary>
        private const int Speed = 400;

        /// <summary>
        /// Starting at noon leaves twelve hours to midnight, 108 real seconds at this speed, so the
        /// 25 seconds of play stay well within one day.
        /// </summary>
        private readonly DateTimeOffset _noon = new(DateTime.Today.AddHours(12));
        private readonly long _start = Stopwatch.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => _noon + Stopwatch.GetElapsedTime(_start) * Speed;
    }
}
