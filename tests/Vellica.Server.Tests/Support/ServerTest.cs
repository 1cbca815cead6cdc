/*
 * Holds what a test needs around its server: a temporary folder, a clock, a log of faults and
 * helpers that seed accounts and call routes. The server starts when Server is first read, so a
 * test can move the clock or write files before that. Restart puts another server on the same
 * folder and clock, and the stored accounts outlive it. At the end Dispose stops the server,
 * deletes the folder and checks the log.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Vellica.Server.Tests.Support;

/// <summary>
/// Gives each test a real server of its own, on a clock that the test moves. A fault in its log fails the test.
/// </summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// The server may log from several threads at once, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _faults = [];
    private readonly HandClock _clock = new();
    /// <summary>
    /// Null before the first use and after Stop; reading Server then starts a new one with the
    /// default settings.
    /// </summary>
    private GameServer? _server;

    public static string Sources { get; } = FindSources();

    /// <summary>
    /// Loaded once for the tests to share. It must stay below Sources, because static initialisers
    /// run in the order they are written.
    /// </summary>
    protected static GameCatalogue Catalogue { get; } = GameCatalogue.Load(Sources);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vellica-server-").FullName;

    protected string DataFolder => Path.Combine(Folder, "data");

    protected GameServer Server => _server ??= GameServer.Start(Settings());

    protected Client Nobody => new(Server.Connection);

    public void Dispose()
    {
        // The server must let go of its files before the folder is deleted. The faults are checked
        // last, so that those logged while stopping count and a failed check leaves no folder
        // behind.
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }

    protected static byte[] Png(int width = 8, int height = 8)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Pink);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    protected static UserRequest User(string id) => new() { userId = id };

    protected static async Task<int> Gold(Client player)
    {
        DollarsDataModel held = await player.Call(Routes.GetMyDollars);
        return held.gold + held.freeGold;
    }

    protected static async Task<int> Silver(Client player) => (await player.Call(Routes.GetMyDollars)).silver;

    protected ServerSettings Settings(bool development = false, string host = "127.0.0.1", string? sources = null) => new()
    {
        DataFolder = DataFolder,
        SourceFolder = sources ?? Sources,
        CdnFolder = Path.Combine(Folder, "cdn"),
        Development = development,
        Host = host,
        Clock = _clock,
        RandomSeed = 1,
        Log = _faults.Enqueue,
    };

    protected void Restart(ServerSettings settings)
    {
        // If the start below throws, Stop has already cleared the field, so Dispose has nothing
        // more to stop.
        Stop();
        _server = GameServer.Start(settings);
    }

    protected void Stop()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>The faults logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeFaults()
    {
        List<string> faults = [];
        while (_faults.TryDequeue(out string? fault))
        {
            faults.Add(fault);
        }

        return faults;
    }

    protected Client Seed(AccountSeed? seed = null) => new(Server.Connection, Server.Seed(seed));

    protected void Pass(TimeSpan time) => _clock.Now += time;

    /// <summary>Lets the time of a whole live pass, or of a shoot, as a player's would before she reports it.</summary>
    protected void PlayTheLive() => Pass(TimeSpan.FromMinutes(2));

    protected Task<HttpResponseMessage> Download(string path, CdnCookie? cookie, string? range = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, Server.Connection.CdnBase + path);
        request.Headers.TryAddWithoutValidation(CdnCookie.Header, cookie?.ToHeaderValue());
        request.Headers.TryAddWithoutValidation("Range", range);
        return Client.Http.SendAsync(request);
    }

    protected Task<string> Page(string path) =>
        Client.Http.GetStringAsync(new Uri(new Uri(Server.Connection.CdnBase), "/pages/" + path));

    /// <summary>The rows of a query on the server's database, each as one text.</summary>
    protected List<string> Sql(string query)
    {
        // Without pooling the file is closed together with the connection; a pooled one could keep
        // it open when Dispose deletes the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "server.db")};Pooling=False");
        connection.Open();
        using SqliteDataReader reader = new SqliteCommand(query, connection).ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
        {
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)));
        }

        return rows;
    }

    private static string FindSources()
    {
        // Climbs from the folder of the test binaries until it finds the one with the solution
        // file, and takes the content folder beside it.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vellica.slnx")))
        {
            folder = folder.Parent!;
        }

        return Path.Combine(folder.FullName, "content");
    }

    internal sealed class HandClock : TimeProvider
    {
        /// <summary>
        /// Stands still until a test moves it. Dates written out in tests, such as those of the
        /// switches, count on this start at 12:00 UTC.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 3, 10, 12, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Fixed to UTC, so that results don't depend on the time zone of the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
