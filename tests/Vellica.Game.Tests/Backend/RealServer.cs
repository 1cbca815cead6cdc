/*
 * Links a test's client to a server started in the same process, by turning the server's
 * connection values into the static GameManager.Settings.
 */
using Vellica.Server;

namespace Vellica.Game.Tests.Backend;

/// <summary>Starts the real server on a test's folder, with the catalogue of the checkout, and points the client at it.</summary>
internal static class RealServer
{
    public static GameServer Start(string folder)
    {
        // The fixed seed is the same for each start.
        var server = GameServer.Start(new ServerSettings
        {
            DataFolder = folder + "/server",
            SourceFolder = FindSources(),
            CdnFolder = folder + "/cdn",
            Development = true,
            RandomSeed = 1,
        });
        var (cdn, key, cookie, _, _) = server.Connection;
        // Positions matter: key0 holds the address first, then the cookie's policy, signature and
        // key pair id.
        GameManager.Settings = new BuildSettings
        {
            key0 = [cdn, cookie.Policy, cookie.Signature, cookie.KeyPairId],
            cfs = [ConnectionSettings.UrlInfoSuffix, "X-A", "a", "X-B", "b", CdnCookie.Header, CdnCookie.Format],
            sckey = [key],
        };
        return server;
    }

    private static string FindSources()
    {
        // Climbs from the test's output folder to the one with the solution file, so tests must
        // run inside the checkout.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Vellica.slnx")))
            folder = folder.Parent!;
        return Path.Join(folder.FullName, "content");
    }
}
