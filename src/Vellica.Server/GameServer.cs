/*
 * Starts, owns and stops the whole server. Start claims the data folder, opens the database and
 * loads the catalogue; the constructor then sets the database preparing, maps the routes, begins
 * to listen and works out the address and keys that clients need. Start and Dispose do their work
 * on a thread of their own through OffThread, and Seed does its work on the thread pool, while the
 * caller blocks until the result is there. Failures of the expected kinds leave Start as a
 * ServerStartException with a message for the operator.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vellica.Server;

/// <summary>A running game server with its CDN and web pages. It works on its own threads until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    private readonly World _world;
    private readonly SwitchBoard _switches;
    private readonly WebApplication _app;

    private GameServer(World world)
    {
        _world = world;
        ServerSettings settings = world.Settings;
        world.Database.BeginPreparing(db =>
        {
            Residents.Settle(new Call(world, db));
            world.Pictures.Sweep(db);
        });
        _switches = new SwitchBoard(world, Console.WriteLine);

        // A name other than localhost does not parse as an address and so counts as not loopback,
        // even if it would resolve to this machine. The result decides between plain HTTP here and
        // HTTPS for other machines.
        bool loopback =
            settings.Host == "localhost" || IPAddress.TryParse(settings.Host, out IPAddress? ip) && IPAddress.IsLoopback(ip);
        // A null certificate is also what tells BuildHost to listen on loopback without TLS.
        X509Certificate2? certificate = loopback ? null : ServerSecrets.LoadOrCreateCertificate(settings.DataFolder);
        _app = BuildHost(settings, certificate);
        var api = new Api(_app, world);
        MapFeatures(api);
        api.RehearseFirstCalls();
        VideoEndpoints.Map(_app, world);
        CdnEndpoints.Map(_app, world);
        PageEndpoints.Map(_app, world);
        // The port is bound here, after the routes are mapped. A port already in use surfaces as
        // an IOException around an AddressInUseException, which Start looks for.
        _app.Start();
        _switches.Watch();

        // The port is read back from the running host, because with port 0 in the settings the
        // system picks one and only the host knows it.
        int port = new Uri(_app.Urls.First()).Port;
        UriBuilder address = loopback ? new("http", $"{IPAddress.Loopback}", port) : new("https", settings.Host, port);
        world.BaseUrl = address.Uri.AbsoluteUri;
        // The base address ends in a slash, so the CDN root is appended directly. The last value
        // is the certificate's SHA-256 fingerprint, or null on loopback, where there is no
        // certificate.
        Connection = new ConnectionSettings(
            world.BaseUrl + CdnEndpoints.Root, world.Secrets.ReplyKey, world.Secrets.AssetCookie, world.Secrets.UserImageCookie,
            certificate?.GetCertHashString(HashAlgorithmName.SHA256));
    }

    public ConnectionSettings Connection { get; }

    public ServerSettings Settings => _world.Settings;

    /// <summary>Returns as soon as the server listens; calls that arrive before its database is ready wait for it.</summary>
    /// <exception cref="ServerStartException">The catalogue, the data folder or the port cannot be used.</exception>
    public static GameServer Start(ServerSettings settings) => OffThread(() =>
    {
        // Declared outside the try so that both handlers can dispose it; it is still null if
        // claiming the folder or opening the database failed.
        Database? database = null;
        try
        {
            ClaimFolder(settings.DataFolder);
            database = new Database(settings.DataFolder);
            GameCatalogue catalogue = GameCatalogue.Load(settings.SourceFolder);
            return new GameServer(new World(settings, catalogue, ServerSecrets.LoadOrCreate(settings.DataFolder), database));
        }
        catch (IOException error) when (error.InnerException is AddressInUseException)
        {
            // This handler has to stand before the next one, which also takes IOException and
            // would lose the advice about the port.
            database?.Dispose();
            throw new ServerStartException(
                $"The server cannot start: another program is listening on port {settings.Port}. Choose another port with --port.", error);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or JsonException
            or SqliteException or CryptographicException or System.Net.Sockets.SocketException)
        {
            database?.Dispose();
            throw new ServerStartException($"The server cannot start: {error.Message}", error);
        }
    });

    // The operator is told of the folder in the words of --data, rather than in those of the call that failed.
    private static void ClaimFolder(string folder)
    {
        string shown = Path.GetFullPath(folder);
        if (File.Exists(folder))
        {
            // Thrown outside the try below, which would otherwise catch it and wrap it in a second
            // message about the same folder.
            throw new IOException($"{shown} is a file, not a folder. Choose another folder with --data.");
        }

        try
        {
            PrivateFiles.Claim(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Both kinds of failure become an IOException, which Start turns into a
            // ServerStartException. The inner message loses its full stop because it stands in
            // brackets within a sentence.
            throw new IOException($"the data folder {shown} cannot be written ({error.Message.TrimEnd('.')}). Choose another folder with --data.", error);
        }
    }

    /// <summary>Writes the settings file with which other games join. Whoever holds it can register and download.</summary>
    public void WriteJoinFile(string path) =>
        ServerSecrets.WritePrivate(path, Encoding.UTF8.GetBytes(JsonHandler.ToJson(Connection, prettyPrint: true)));

    /// <summary>Makes an account that is already some way into the game.</summary>
    public SeededAccount Seed(AccountSeed? seed = null) =>
        Task.Run(() => _world.Database.Write(db => AccountSeeder.Make(new Call(_world, db), seed ?? new AccountSeed())))
            .GetAwaiter().GetResult();

    public void Dispose() => OffThread(() =>
    {
        // Calls in progress get up to two seconds to finish. The database is disposed last, after
        // the host and the switch board, which both work on the same world. The value returned at
        // the end only satisfies OffThread, which needs a result.
        _app.StopAsync(TimeSpan.FromSeconds(2)).GetAwaiter().GetResult();
        ((IDisposable)_app).Dispose();
        _switches.Dispose();
        _world.Database.Dispose();
        return true;
    });

    // The caller may be the game's main thread, whose context must not capture the server's continuations.
    private static T OffThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            .GetAwaiter().GetResult();

    private static WebApplication BuildHost(ServerSettings settings, X509Certificate2? certificate)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // The empty builder brings no web server or routing, so what the host needs is registered
        // by hand here and on the next line.
        builder.Services.AddRoutingCore().AddLogging().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = 2 * PictureStore.MaxBytes;
            // Kestrel's default is 8 KB. The value has to stay within its request buffer limit, 1
            // MB by default, or the host refuses to start.
            kestrel.Limits.MaxRequestLineSize = 64 * 1024;
            if (certificate is null)
            {
                kestrel.Listen(IPAddress.Loopback, settings.Port);
            }
            else
            {
                // Listens on all addresses rather than on the configured host, which may be a
                // name; that host appears only in the address handed to clients.
                kestrel.ListenAnyIP(settings.Port, listen =>
                {
                    // Without this, Kestrel would also offer HTTP/2 during the TLS handshake.
                    listen.Protocols = HttpProtocols.Http1;
                    listen.UseHttps(new HttpsConnectionAdapterOptions { ServerCertificate = certificate });
                });
            }
        });
        return builder.Build();
    }

    private static void MapFeatures(Api api)
    {
        SignInEndpoints.Map(api);
        TakeoverEndpoints.Map(api);
        ServiceEndpoints.Map(api);
        MasterEndpoints.Map(api);
        CharacterEndpoints.Map(api);
        WardrobeEndpoints.Map(api);
        TutorialEndpoints.Map(api);
        StatusEndpoints.Map(api);
        TheaterEndpoints.Map(api);
        PlazaEndpoints.Map(api);
        GiftEndpoints.Map(api);
        FriendEndpoints.Map(api);
        LikeEndpoints.Map(api);
        BalloonEndpoints.Map(api);
        ProfileEndpoints.Map(api);
        PhotoEndpoints.Map(api);
        GoldEndpoints.Map(api);
        PassportEndpoints.Map(api);
        OutfitShopEndpoints.Map(api);
        GoodsEndpoints.Map(api);
        GachaEndpoints.Map(api);
        LobbyEndpoints.Map(api);
        PlayEndpoints.Map(api);
        DeveloperEndpoints.Map(api);
        // Stays last, after each feature has mapped its own routes.
        api.RefuseTheRest();
    }

    // The default lifetime would take Ctrl+C and the termination signal away from the process that owns the server.
    private sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Returns a finished task, so the host waits for no signal and goes on starting at once.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
