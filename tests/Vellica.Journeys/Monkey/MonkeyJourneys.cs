using System.Reflection;
using Vellica.DevTools.Hosting;
using Vellica.Protocol.Catalogue;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Monkey;

public static class MonkeyJourneys
{
    private const double SecondsEach = 10 * 60;

    /// <summary>
    /// The developer's launchers of the scenes that no scene of the game asks for, so that she sometimes comes back in one of them,
    /// with the scene that each asks for in turn, if the game has none of that name: the scene machine logs that and comes back.
    /// The empty tutorial scene is not among them: it has nothing to tap and no way out.
    /// </summary>
    private static readonly (string Launcher, string? Missing)[] Launchers =
        [("idol-select", "SceneCharaMake"), ("character-select", "SceneMusicSelect"), ("friend-tickets", null), ("movie", null)];

    /// <summary>Set VELLICA_MONKEY_SEEDS to a list of numbers to try others.</summary>
    [Journey("monkey")]
    public static async Task RandomPlayBreaksNothingAndIsNeverStuck(Player first)
    {
        var seeds = (Environment.GetEnvironmentVariable("VELLICA_MONKEY_SEEDS") ?? "1 2 3").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var reached = new SortedSet<string>();
        foreach (var (index, seed) in seeds.Select(int.Parse).Index())
            reached.UnionWith(await Play(index == 0 ? first : first.Venue.AddPlayer(), seed));

        var missed = AllScenes().Except(reached).ToList();
        Console.WriteLine($"[Monkey] The seeds reached {reached.Count} scenes{(missed.Count > 0 ? ", not " + string.Join(", ", missed) : "")}.");
    }

    /// <summary>
    /// Plays for a while at a time, with the server losing answers and restarting on its own. Between stretches it checks the
    /// balances, and may kill the game, and the server too, and start again from the title.
    /// </summary>
    private static async Task<SortedSet<string>> Play(Player player, int seed)
    {
        var venue = player.Venue;
        var dice = new Random(seed);
        var (scenes, tries, kills, checks) = (new SortedSet<string>(), new Dictionary<string, int>(), 0, 0);
        await Begin(player, seed);
        await ExpectOutages(player);
        var mishaps = venue.Mishaps = new Mishaps(seed) { LostAnswers = 0.08, MeanUptime = TimeSpan.FromMinutes(3) };
        for (var (played, stretch) = (0.0, 0); played < SecondsEach; stretch++)
        {
            var (monkeySeed, seconds) = (seed * 1000 + stretch, Math.Min(SecondsEach - played, dice.Next(20, 200)));
            var record = await player.Ask(() => new Monkey(monkeySeed, tries).Play(seconds));
            (tries, played) = (record.Tries, played + seconds);
            scenes.UnionWith(record.Scenes);
            if (dice.Next(3) > 0)
            {
                checks += await CheckBalances(player, seed) ? 1 : 0;
                continue;
            }

            // Killed, wherever she was, and sometimes the server with her.
            player.Quit();
            kills++;
            await CheckBalances(player: null, venue, seed);
            if (dice.Next(2) == 0)
                venue.StartServer();
            await (dice.Next(4) == 0 ? StartIn(player, Launchers[dice.Next(Launchers.Length)]) : player.Start());
            await ExpectOutages(player);
        }

        venue.Mishaps = null;
        player.Quit();
        Console.WriteLine($"[Monkey] Seed {seed}: {mishaps.AnswersLost} answers lost, {mishaps.Restarts} restarts of the server on its own, " +
            $"{kills} kills, {checks} checks of the game's balances; scenes {string.Join(' ', scenes)}");
        return scenes;
    }

    /// <summary>Seeds differ in how far she has come, and in what she holds.</summary>
    private static Task Begin(Player player, int seed)
    {
        var account = new AccountSeed
        {
            Friends = 4,
            Outfits = [2, 3],
            LoginBonusDue = true,
            HelpsSeen = seed % 2 == 0,
            Likes = seed % 5 == 1 ? 150 : 0,
            Goods = seed % 3 == 0 ? [new(20_000, Amount.Gold), new(50_000, Amount.Silver)] : [],
        };

        // Partway into the tutorial she comes in by the title, which takes her on from where she left off.
        return seed % 4 == 3
            ? player.StartWith(account with { Tutorial = TutorialProgress.TTR_1, Dressed = false })
            : player.StartAtHome(account);
    }

    /// <summary>
    /// Comes back with the account in the save file, as a developer does who opens a lone scene with its launcher. The developer's
    /// sign-in is no player's road and has no error route, so nothing goes wrong on purpose until the scene is open.
    /// </summary>
    private static async Task StartIn(Player player, (string Launcher, string? Missing) scene)
    {
        var mishaps = player.Venue.Mishaps;
        player.Venue.Mishaps = null;
        await player.Start(firstScene: null);
        if (scene.Missing is { } missing)
            await player.Expects($"There is no scene named '{missing}'");
        await player.Do(() => DevHost.Open(DevHost.Create(scene.Launcher)));
        player.Venue.Mishaps = mishaps;
    }

    // The game logs it as an error when the server cannot be reached for its files, and offers to try again; and when a
    // purchase is called off in the store's sheet, which a monkey does as often as it buys.
    private static async Task ExpectOutages(Player player)
    {
        await player.Expects("Url Info Download Error");
        await player.Expects("DownloadAsset() Download Error");
        await player.Expects("OnPurchaseFailed: FAIL.");
    }

    private static Task<bool> CheckBalances(Player player, int seed) => CheckBalances(player, player.Venue, seed);

    /// <summary>
    /// The server has logged no fault, every player's balances are the sums of her ledger, and a game, if it runs, holds and shows
    /// the server's. Answers whether the game's were compared, which they are not while it is unsettled.
    /// </summary>
    private static async Task<bool> CheckBalances(Player? player, Venue venue, int seed)
    {
        if (venue.TakeServerFaults() is [var fault, ..])
            throw new JourneyException($"Seed {seed}: the server failed: {fault}");

        // The game settles first, as the calls that it makes meanwhile change what the server holds.
        var game = player is null ? null : await player.Ask(() => Monkey.Balances());
        var ledgers = venue.Ledgers();
        foreach (var (id, (held, summed)) in ledgers.Where(ledger => ledger.Value.Held != ledger.Value.Summed))
            throw new JourneyException($"Seed {seed}: player {id} holds {held}, but her ledger adds up to {summed}.");

        if (game is null || !ledgers.TryGetValue(game.UserId, out var ledger))
            return false;
        var ledgerTail = $"Her ledger ends:\n{venue.LedgerTail(game.UserId)}";
        if (game.Held is not null && game.Held != ledger.Held)
            throw new JourneyException($"Seed {seed}: the game holds {game.Held}, but the server {ledger.Held}. {ledgerTail}");
        if (game.Shown.Find(shown => shown != ledger.Held) is { } wrong)
            throw new JourneyException($"Seed {seed}: the game shows {wrong}, but the server holds {ledger.Held}. {ledgerTail}");
        return game.Held is not null || game.Shown.Count > 0;
    }

    private static IEnumerable<string> AllScenes() =>
        from type in typeof(SceneHome).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
        from template in method.GetCustomAttributes<TemplateAttribute>()
        where template.Path.StartsWith("scene/Scene", StringComparison.Ordinal)
        select template.Path["scene/".Length..];
}
