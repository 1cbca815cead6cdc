using System.Text.Json;
using Vellica.DevTools.Launchers;
using Vellica.Engine.Assets;
using Vellica.Engine.Net;
using Vellica.Game.Backend;
using Vellica.Game.Core.Boot;
using Vellica.Server.Accounts;

namespace Vellica.Desktop;

/// <summary>
/// Joins the content, this checkout's or the package's, and a server's settings into what the game and the server start with.
/// </summary>
public static class Installation
{
    private static readonly Lazy<ContentFolders> Found = new(() =>
    {
        try
        {
            return ContentFolders.OfGame();
        }
        catch (ContentException error)
        {
            throw new StartupException(error.Message);
        }
    });

    /// <summary>True for a game unpacked from a package, whose content is made already.</summary>
    public static bool IsPackaged
    {
        get
        {
            try
            {
                return Content.IsPackage;
            }
            catch (StartupException)
            {
                return false;
            }
        }
    }

    private static ContentFolders Content => Found.Value;

    /// <summary>The account that the developer tools make at their first use.</summary>
    public static AccountSeed TestAccount => new() { Friends = 5, Outfits = [2, 3, 4], JoinedOffers = [PromiseDummyScene.ShootOffer] };

    /// <summary>Writes an account into the save file, as if it had been made on this device.</summary>
    public static void Install(SeededAccount account)
    {
        LocalStorage.UserID = account.UserId;
        LocalStorage.Username = account.Username;
        LocalStorage.Password = account.Password;
        LocalStorage.TerminalCode = account.TerminalCode;
        LocalStorage.FriendCode = account.FriendCode;
        LocalStorage.SaveLocalDataToStorage();
    }

    /// <summary>Brings a checkout's content up to date. A package's is made already, and is left as it came.</summary>
    /// <exception cref="StartupException">The content is not found, or cannot be made: the tool's own words say why.</exception>
    public static void BuildContent()
    {
        if (Content.IsPackage)
            return;

        if (ContentTool.Build() is { Count: > 0 } problems)
        {
            throw new StartupException(
                $"The game's content could not be made:\n{string.Join('\n', problems)}\nMend that, and start again.");
        }
    }

    public static ServerSettings ServerIn(string folder) => new()
    {
        DataFolder = folder,
        SourceFolder = Content.Sources,
        CdnFolder = Content.Cdn,
    };

    /// <summary>Lets the engine find the packaged files.</summary>
    public static void MountContent() => Resources.PackagedFolder = Content.Packaged;

    /// <summary>Makes the engine trust a server, and answers the settings with which the game reaches it.</summary>
    public static BuildSettings Join(ConnectionSettings server)
    {
        TrustedCertificates.Pinned = server.CertificateSha256;
        var keys = ContentKeys.ReadFrom(Content.Packaged);
        return new BuildSettings
        {
            key0 = [server.CdnBase, .. ValuesOf(server.AssetCookie)],
            key1 = [server.UserImageBase, .. ValuesOf(server.UserImageCookie)],
            key2 = ValuesOf(server.UserImageCookie),
            cfs = [ConnectionSettings.UrlInfoSuffix, "Cache-Control", "no-cache", "Pragma", "no-cache", CdnCookie.Header, CdnCookie.Format],
            sckey = [server.ReplyKey],
            ABCKey = keys.BundleKey,
            ABCOfs = keys.BundleOffset,
            MCKey = keys.MediaKey,
        };
    }

    public static ConnectionSettings ReadJoinFile(string path)
    {
        try
        {
            return JsonHandler.FromJson<ConnectionSettings>(File.ReadAllText(path))
                is { CdnBase: not null, ReplyKey: not null, AssetCookie: not null, UserImageCookie: not null } settings
                ? settings
                : throw new JsonException();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"{path} is not a server's settings file. Use the one that '{StartCommand.Here} serve' writes.");
        }
    }

    private static string[] ValuesOf(CdnCookie cookie) => [cookie.Policy, cookie.Signature, cookie.KeyPairId];
}
