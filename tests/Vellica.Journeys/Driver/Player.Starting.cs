using Vellica.Desktop;
using Vellica.Engine.Desktop;
using Vellica.Journeys.Driver.Inside;
using Vellica.Journeys.Driver.Link;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>Her seeded account, if she was given one.</summary>
    public SeededAccount Account { get => field ?? throw new JourneyException("She has no seeded account."); private set; }

    /// <summary>Starts the game, after killing it if it is running.</summary>
    /// <param name="firstScene">Null starts the services and no scene.</param>
    public async Task Start(string? firstScene = "SceneTitle")
    {
        await StartEngine();
        await Launch(Venue.Connection, firstScene);
    }

    /// <summary>Starts at the title with a seeded account in the save file.</summary>
    public async Task StartWith(AccountSeed? seed = null, string? firstScene = "SceneTitle")
    {
        await StartEngine();
        await Install(Account = Venue.Server.Seed(seed));
        await Launch(Venue.Connection, firstScene);
    }

    /// <summary>Starts with a seeded account, signs in and downloads as the title would, and opens a scene at once.</summary>
    /// <param name="scene">Null stops before any scene, so that its parameters can be set.</param>
    /// <param name="seed">By default an account that is past the tutorial.</param>
    public async Task StartAt(string? scene, AccountSeed? seed = null)
    {
        await StartWith(seed, firstScene: null);
        await SignIn();
        if (scene is not null)
            await JumpTo(scene);
    }

    public Task StartAtHome(AccountSeed? seed = null) => StartAt("SceneHome", seed);

    /// <summary>Signs in with the account in the save file, reading first what the title reads: the version and the pages.</summary>
    public Task SignIn() => Do(() => TestLogin.LoginAsTheTitle());

    /// <summary>
    /// Starts as a package does, with the game's server inside the game's own process rather than the journey's, with a seeded
    /// account in the save file; signs in and downloads as the title would, and stops before any scene.
    /// </summary>
    public async Task StartWithItsOwnServer(AccountSeed seed)
    {
        await StartEngine();
        await Do(async () =>
        {
            OwnServer.Start(seed);
            await Wait.NextFrame();
            await Wait.NextFrame();
        });
        await SignIn();
    }

    /// <summary>Kills the game, and comes back to a scene with the account in the save file.</summary>
    public async Task Restart(string scene = "SceneHome")
    {
        await Start(firstScene: null);
        await SignIn();
        await JumpTo(scene);
    }

    /// <summary>Starts afresh in a developer tool, as "./run dev" does.</summary>
    public async Task OpenTool(string name, params string[] options)
    {
        await StartWith(Installation.TestAccount, firstScene: null);
        await Do(() => DevHost.Open(DevHost.Create(name, options)));
    }

    /// <summary>Opens a scene without taking the way there.</summary>
    public async Task JumpTo(string scene)
    {
        await Do(() =>
        {
            SceneChangeMeter.Untapped();
            Sys.QyxScene.ReqJump(scene);
        });
        await Reaches(scene);
    }

    /// <summary>Starts the engine with an empty world, for a scene that lives with the tests.</summary>
    public Task StartEngine()
    {
        Quit();
        _game = new GameProcess(Venue.Clock);
        var (folder, profile, now) = (Folder, Venue.Folder + "/profile", Venue.Clock.Now);
        var (width, height) = Venue.WindowSize;
        return Do(() =>
        {
            Screen.Resize(width, height);
            Time.UseVirtualClock(now);
            Rng.Pin(1);
            Browser.Launch = static address => Log.Warning($"[Browser] {address}");
            DataFolder.UserProfile = profile;
            DataFolder.Open(folder);
            Installation.MountContent();
            Templates.Register(typeof(Player).Assembly);
        });
    }

    private Task Install(SeededAccount account) => Do(() => Installation.Install(account));

    private Task Launch(ConnectionSettings server, string? firstScene) => Do(async () =>
    {
        SceneQyxMain.Launch(Installation.Join(server), firstScene);
        await Wait.NextFrame();
        await Wait.NextFrame();
    });
}
