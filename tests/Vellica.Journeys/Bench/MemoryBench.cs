using System.Diagnostics;
using System.Runtime.InteropServices;
using Vellica.DevTools.Launchers;
using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Theater;
using Vellica.Journeys.Driver.Link;
using Vellica.Journeys.Live;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Bench;

/// <summary>
/// Whether the game grows over a long session: rounds of the scenes that a player visits most, each drawn in every frame, for
/// twenty minutes of the game's time at least. What the first round leaves behind is the scenes' own; what grows after it is
/// held by nothing that the player still sees.
/// </summary>
public static class MemoryBench
{
    private const int Rounds = 3;
    private const double SessionSeconds = 20 * 60;

    // Every promise is played to its end once, so each round makes its own, with residents.
    // Her friends fill the plaza and have someone to talk to, and their photos fill the board.
    private static readonly AccountSeed Seed = new()
    {
        Friends = 6,
        Outfits = [2, 3, 4, 5, 6, 7, 8, 9, 12, 15, 18, 21, 24],
        Goods = [new(1_000_000, "ticket-gacha"), new(1_000_000, "ticket-promise")],
    };

    /// <summary>
    /// The rounds on the wall clock, as the window plays them, for twenty minutes at least; and beside them the same rounds of a
    /// game that runs its server inside its own process, as a package does, which players weigh whole with ps.
    /// </summary>
    [Bench("memory")]
    public static Task MixedSession(Player player, Figures figures) => OnTheWallClock(inWindow: false, async () =>
    {
        var packaged = player.Venue.AddPlayer();
        await Task.WhenAll(
            Plays(player, figures, "", ownServer: false, async () => await player.Ask(() => Time.UnscaledElapsed) < SessionSeconds),
            Plays(packaged, figures, " as a package runs it", ownServer: true,
                async () => await packaged.Ask(() => Time.UnscaledElapsed) < SessionSeconds));
    });

    /// <summary>The same rounds for half an hour, in a real window on the display that DISPLAY names.</summary>
    [Bench("memory-in-window", OnlyWhenNamed = true)]
    public static Task HalfAnHourInTheWindow(Player player, Figures figures) => OnTheWallClock(inWindow: true, async () =>
    {
        var clock = Stopwatch.StartNew();
        await Plays(player, figures, " in the window", ownServer: false, () => Task.FromResult(clock.Elapsed < TimeSpan.FromMinutes(30)));
    });

    private static async Task OnTheWallClock(bool inWindow, Func<Task> session)
    {
        (SceneChanges.IsTiming, GameProcess.InWindow) = (true, inWindow);
        try
        {
            await session();
        }
        finally
        {
            (SceneChanges.IsTiming, GameProcess.InWindow) = (false, false);
            SceneChanges.Take();
        }
    }

    /// <param name="ownServer">Whether the game runs its server inside its own process, as a package does, or joins the journey's.</param>
    /// <param name="goesOn">Whether another round follows the first three.</param>
    private static async Task Plays(Player player, Figures figures, string where, bool ownServer, Func<Task<bool>> goesOn)
    {
        if (ownServer)
            await player.StartWithItsOwnServer(Seed);
        else
            await player.StartAt(null, Seed);
        await player.Do(() => FrameMeter.DrawsEveryFrame = true);

        // Its lines are marked when two games play at once.
        var mark = where == "" ? "" : $"[{where.Trim()}] ";
        var serverPeak = 0L;
        var peaks = new Dictionary<string, long>();
        var shown = 0L;
        var firstRound = (Game: 0L, Server: 0L);
        for (var round = 0; round < Rounds || await goesOn(); round++)
        {
            foreach (var (name, visit) in Visits())
            {
                await visit(player);
                await player.Do(() => Puppet.LogLines.Clear());
                var visitPeak = await player.Ask(PeakSinceAsked);
                var seen = await player.Ask(AsPsShowsIt);
                peaks[name] = Math.Max(peaks.GetValueOrDefault(name), visitPeak);
                shown = Math.Max(shown, seen.Resident);
                // A game that joins the journey's server holds it apart, in this process.
                Console.WriteLine($"{mark}round {round + 1}, {name}: {Describe(seen)}; the game's peak in it {visitPeak / 1e6:0} MB"
                    + (ownServer ? "" : $"; its server as ps shows it {ResidentHere() / 1e6:0} MB"));
                if (round > 0)
                    continue;
                var game = await player.Ask(Held);
                var server = ownServer ? null : Held();
                serverPeak = Math.Max(serverPeak, PeakHere());
                Console.WriteLine($"{mark}after the first {name}: {Describe(game, server)}; the game's peak in it {visitPeak / 1e6:0} MB");
            }

            var roundEnd = await player.Ask(Held);
            var serverRoundEnd = ownServer ? null : Held();
            Console.WriteLine($"{mark}after round {round + 1}: {Describe(roundEnd, serverRoundEnd)}");
            if (round == 0)
                firstRound = (roundEnd.Resident, serverRoundEnd?.Resident ?? 0);
        }

        var end = await player.Ask(Held);
        var serverEnd = ownServer ? null : Held();
        var minutes = await player.Ask(() => Time.UnscaledElapsed) / 60;
        Console.WriteLine($"{mark}at the end, after {minutes:0.0} minutes of play: {Describe(end, serverEnd)}");
        var peak = Math.Max(peaks.Values.Max(), await player.Ask(PeakSinceAsked));
        Console.WriteLine($"{mark}the game's peak in each visit: "
            + string.Join(", ", peaks.Select(visit => $"{visit.Key} {visit.Value / 1e6:0} MB")));
        lock (figures)
        {
            figures.AtMost($"peak memory of the game over a mixed session{where}", peak / 1e6, 800, "MB");
            figures.AtMost($"the game's memory at a screen as ps shows it{where}", shown / 1e6, 800, "MB");
            if (serverEnd is not null)
                figures.AtMost($"peak memory of its server{where}", Math.Max(serverPeak, PeakHere()) / 1e6, 300, "MB");
            figures.AtMost($"the game's memory at the end against after the first round{where}", Growth(firstRound.Game, end.Resident), 5, "%");
            if (serverEnd is not null)
                figures.AtMost($"the server's memory at the end against after the first round{where}", Growth(firstRound.Server, serverEnd.Resident), 5, "%");
        }
    }

    /// <summary>
    /// One round. First what players did, in their order: a photo taken in the studio, the album opened from it, the photo
    /// uploaded and the feed that the upload leads to; then the friends, a balloon talk, the presents, and the theater with a
    /// movie. Then the live's road, a photo shoot, the shop with the gacha, the outfits, the other screens of the hub, and home.
    /// </summary>
    private static IEnumerable<(string Name, Func<Player, Task> Visit)> Visits()
    {
        yield return ("photo studio, a photo taken", Photographs);
        yield return ("album", OpensTheAlbum);
        yield return ("the photo uploaded", UploadsThePhoto);
        yield return ("photo feed", LooksAtTheFeed);
        yield return ("friends and balloon talk", TalksWithAFriend);
        yield return ("presents", OpensThePresents);
        yield return ("theater and a movie", WatchesAMovie);
        yield return ("live's road", PlaysTheRoad);
        yield return ("photo shoot", Shoots);
        yield return ("shop and gacha", Shops);
        yield return ("outfit selection", ChangesOutfits);
        yield return ("events", LooksAtTheEvents);
        yield return ("profile and photo feed", VisitsHerProfile);
        yield return ("friends' board", LooksAtTheBoard);
        yield return ("options", OpensTheOptions);
        yield return ("home", RestsAtHome);
    }

    // The flash holds the studio's menu back for a second.
    private static async Task OpensTheAlbum(Player player)
    {
        await player.Tap("Album");
        await player.Reaches("SceneAlbum");
        await player.Waits(2);
    }

    /// <summary>Uploads the newest picture, or, once her feed's places are all taken, takes the album's offer of the feed.</summary>
    private static async Task UploadsThePhoto(Player player)
    {
        await player.Tap("Photo(Clone)");
        await player.Waits(1);
        await player.TapsThrough("SceneAlbum", "はい", "アップロード");
    }

    private static async Task LooksAtTheFeed(Player player)
    {
        await player.Reaches("SceneGlossfeed");
        await player.Waits(3);
        await player.Tap("Grid/Photo");
        await player.Waits(2);
    }

    /// <summary>Downloads a movie and watches it a while, then deletes it, so that every round downloads it again.</summary>
    private static async Task WatchesAMovie(Player player)
    {
        await player.TapsAround("SceneMovieTheater", ("とくてん", 1), ("メイン", 2), ("select_panel_002/Buttons/Download", 0), ("はい", 0));
        await player.Until(() => World.Find<MovieTheaterUIController>()?.CueMovie?.GetNowPlayTime() > 1, within: 60);
        await player.Waits(10);
        await player.TapAt(0.5f, 0.8f);
        await player.Tap("CloseMovie");
        await player.Waits(1);
        await player.Tap("select_panel_002/Delete");
        await player.Tap("はい");
        await player.Waits(1);
    }

    // Each round ends as she sees the plaza, with all her friends in it, so that the rounds are weighed alike.
    private static async Task RestsAtHome(Player player)
    {
        await player.JumpTo("SceneHome");

        // The plaza builds its idols one at a time, the last of them the place beside her, which a busy machine takes long over.
        await player.Until(() => ((SceneHome)Sys.QyxScene.Current!).Home3D.IsApproveFriendReady(), within: 180);
        await player.Waits(5);
    }

    private static Task OpensThePresents(Player player) => player.TapsAround(
        "SceneHome", ("BearIcon", 0), ("Present", 2), ("受取済", 2), ("とじる", 1));

    // Each round sends her a stamp, and the picker turns to the set of the stamp that came back.
    private static Task TalksWithAFriend(Player player) => player.TapsAround(
        "SceneHome", ("BearIcon", 0), ("FriendList", 2), ("Talk", 2), ("Stamp(Clone)", 1), ("Stamp(Clone)", 2),
        ("AddBalloon", 1), ("Set(Clone)", 1), ("とじる", 1), ("とじる", 1), ("Back", 1), ("Back", 1));

    private static Task LooksAtTheEvents(Player player) => player.TapsAround(
        "SceneHome", ("Ranking", 1), ("Select", 1), ("ランキング TOP 100", 2), ("とじる", 0), ("とじる", 0), ("とじる", 1));

    // Her feed's first place holds the photo that she uploaded, which opens on its own.
    private static Task VisitsHerProfile(Player player) => player.TapsAround(
        "SceneHome", ("BearIcon", 0), ("Profile", 2), ("ToActivity", 1), ("ToHashTags", 1), ("ToFeed", 2), ("Grid/Photo", 2),
        ("Back", 2));

    private static Task LooksAtTheBoard(Player player) => player.TapsAround(
        "SceneFriendBoard", ("Sort", 0), ("いいね順", 0), ("Update", 2), ("Grid/Photo", 2), ("Likes/Like", 1));

    private static Task OpensTheOptions(Player player) => player.TapsAround("SceneOption", ("ゲーム", 1), ("そのほか", 1));

    /// <summary>The costume change, the whole live untouched, its result, the promise's shop and the lobby.</summary>
    private static async Task PlaysTheRoad(Player player)
    {
        await player.BeginPromise(await player.Ask(() => Promises(PromiseGenre.LIVE)));
        await player.ReachesTheMusic();
        await player.Do(async () =>
        {
            var deadline = Time.UnscaledElapsed + LiveSteps.WholeLive;
            await Wait.Until(() => Sys.QyxScene.Current is { Name: "SceneResult" } || Time.UnscaledElapsed > deadline);
        });
        await player.LeavesTheResult();
    }

    /// <summary>Taps through the result into the promise's shop, and back to the lobby.</summary>
    private static async Task LeavesTheResult(this Player player)
    {
        await player.TapsThrough("SceneResult", "保存して終了", "スキップ", "とじる", "つぎへ", "MemberDialog/Window/Footer/Yes", "おわる");
        await player.Reaches("SceneShop");
        await player.Waits(3);
        await player.Tap("Back");
        await player.Reaches("ScenePromiseShopJoin");
        await player.Waits(2);
    }

    private static async Task Shoots(Player player)
    {
        var promise = await player.Ask(() => Promises(PromiseGenre.SNAPROUND));
        await player.Do(async () =>
        {
            await PromiseDummyScene.Begin(promise);
            Sys.QyxScene.ReqJump("SceneSnapround");
        });
        await player.Reaches("SceneSnapround", within: 40);
        await player.TapsThrough("SceneSnapround", "はい", "Shutter");
        await player.Tap("Shot(Clone)", 1);
        await player.LeavesTheResult();
    }

    /// <summary>Makes a promise with residents: of the first song, with two, or of three situations at the first place, with three.</summary>
    private static async Task<string> Promises(PromiseGenre genre)
    {
        var (master, isShoot) = (MasterDataManager.Instance, genre == PromiseGenre.SNAPROUND);
        var dress = (await Sys.Repository.GetMyCharacterDataModel())!.tops!.coordinateItemId;
        var others = isShoot ? 3 : 2;
        var made = await Sys.Repository.CreatePromise(
            "いっしょに", "よろしくね", PromiseRank.AUTO_PREMIUM, [], genre, JoinLimitation.AUTO_MATCH, others, false, dress,
            isShoot ? null : "song-1", isShoot ? master.GetAllShootingPlaceMaster()[0].id : null,
            isShoot ? [.. master.GetAllShootingSituationMaster().Take(3).Select(situation => situation.id)] : null, null, null,
            [.. Enumerable.Range(1, others).Select(resident => new PromiseUserCharacterDataModel { userId = $"resident-{resident}" })]);
        return made?.promiseId ?? throw new JourneyException($"No promise of {genre} is made.");
    }

    // The shop's rows are named by their place: the first two sets of its lineup are tried on.
    private static async Task Shops(Player player)
    {
        await player.TapsAround(
            "SceneShop", ("Cell 0/Tiles/SET", 2), ("Cell 1/Tiles/SET", 2), ("GachaTab", 0), ("10回ガチャ", 0), ("はい", 3), ("スキップ", 0));
        await player.Until(() => Eyes.Find("OK").Count + Eyes.Find("ガチャのけっか").Count > 0, within: 60);
        while (await player.Ask(() => Eyes.Find("ガチャのけっか").Count == 0))
            await player.Tap("OK");
        await player.Tap("Result0");
        await player.Tap("GachaUIResultItemInfoPopup/Window/Footer/No");
        await player.Tap("とじる");
        await player.Waits(2);
    }

    private static Task ChangesOutfits(Player player) =>
        player.TapsAround("SceneCoordSelect", ("set-3", 1.5), ("set-2", 1.5), ("set-4", 1.5));

    // The studio keeps her arrangement, so each round chooses another pose and backdrop first, and then the round's.
    private static Task Photographs(Player player) => player.TapsAround(
        "ScenePhotoStudio", ("Pose", 0), ("PS_001", 0), ("PS_002", 0), ("はいけい", 0), ("PhotoBooth02", 0), ("PhotoBooth03", 0),
        ("Buttons/Close", 1), ("Capture", 2));

    /// <summary>Opens a scene and taps its widgets in turn, each followed by that many seconds of looking.</summary>
    private static async Task TapsAround(this Player player, string scene, params (string Widget, double Seconds)[] taps)
    {
        await player.JumpTo(scene);
        foreach (var (widget, seconds) in taps)
        {
            await player.Tap(widget);
            if (seconds > 0)
                await player.Waits(seconds);
        }
    }

    /// <summary>
    /// Taps the first of the widgets that would take a tap, once it has stood still for a moment, over and over until the scene
    /// has given way to the next. A widget that goes away by itself meanwhile, as the result's steps do on the wall clock, is
    /// passed over.
    /// </summary>
    private static Task TapsThrough(this Player player, string scene, params string[] widgets) => player.Do(async () =>
    {
        var deadline = Time.UnscaledElapsed + 240;
        (string? Widget, Vector2? Place) seen = (null, null);
        while (Sys.QyxScene.Current is not { CoreState: CORE_STATE.ON_MOVE } current || current.Name == scene)
        {
            if (Time.UnscaledElapsed > deadline)
                throw new JourneyException($"{scene} does not end.");
            var next = Array.Find(widgets, widget => Hands.PlaceOf(widget, 0, out _) is not null);
            var place = next is null ? null : Hands.PlaceOf(next, 0, out _);
            if (next is not null && next == seen.Widget && place is { } now && seen.Place is { } before && Vector2.Distance(now, before) < 6)
            {
                await Hands.Click(now);
                (next, place) = (null, null);
            }

            seen = (next, place);
            await Wait.UnscaledSeconds(0.25);
        }
    });

    private static double Growth(long from, long to) => 100.0 * (to - from) / from;

    private static string Describe(Seen seen) =>
        $"as ps shows it {seen.Resident / 1e6:0} MB ({seen.Anonymous / 1e6:0} MB anonymous, {seen.Files / 1e6:0} MB of files); "
        + $"managed {seen.Managed / 1e6:0} MB, {seen.Committed / 1e6:0} MB committed; native {seen.Native / 1e6:0} MB in use, "
        + $"{seen.NativeFree / 1e6:0} MB kept free; {seen.GpuObjects} GPU objects";

    /// <summary>
    /// What the game holds at a screen as a player sees it with ps, its resident size, with nothing collected first, and what
    /// makes it up: memory of its own (the managed heap, the C library's heap, the renderer's) and the files that it maps.
    /// </summary>
    private static Seen AsPsShowsIt()
    {
        using var process = Process.GetCurrentProcess();
        var (anonymous, files) = OperatingSystem.IsLinux() ? ResidentParts() : (0, 0);
        var info = GC.GetGCMemoryInfo();
        var (native, free) = OperatingSystem.IsLinux() ? NativeHeap() : (0, 0);
        return new(process.WorkingSet64, anonymous, files, info.HeapSizeBytes, info.TotalCommittedBytes, native, free, Graphics.GpuObjects);
    }

    private static (long Anonymous, long Files) ResidentParts()
    {
        var lines = File.ReadAllLines("/proc/self/status");
        long Kilobytes(string name) => 1024 * long.Parse(
            lines.First(line => line.StartsWith(name + ":", StringComparison.Ordinal))[(name.Length + 1)..].Trim().Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture);
        return (Kilobytes("RssAnon"), Kilobytes("RssFile") + Kilobytes("RssShmem"));
    }

    private static string Describe(Holding game, Holding? server) =>
        $"game {game.Resident / 1e6:0} MB ({game.Kept / 1e6:0} MB before the freed memory went back; "
        + $"managed {game.Managed / 1e6:0} MB, {game.LargeObjects / 1e6:0} MB of it large, {game.Committed / 1e6:0} MB committed; "
        + $"native {game.Native / 1e6:0} MB in use, {game.NativeFree / 1e6:0} MB kept free; {game.GpuObjects} GPU objects)"
        + (server is null ? ", its server inside it" : $", server {server.Resident / 1e6:0} MB (managed {server.Managed / 1e6:0} MB)");

    /// <summary>
    /// What a process holds once its garbage is gone, on the graphics card too: a peak can hide a leak that has not yet passed it.
    /// The collections compact the whole heap and give back what it no longer uses, so that what the collector happens to keep
    /// committed at that moment does not count as held.
    /// </summary>
    private static Holding Held()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        var kept = process.WorkingSet64;

        // As after every scene load: what the card held for collected objects goes, and the C heap's free memory goes back.
        Graphics.ReleaseFreedMemory();
        process.Refresh();
        var info = GC.GetGCMemoryInfo();
        var (native, free) = OperatingSystem.IsLinux() ? NativeHeap() : (0, 0);
        return new(
            process.WorkingSet64, kept, info.HeapSizeBytes, info.GenerationInfo[3].SizeAfterBytes, info.TotalCommittedBytes,
            native, free, Graphics.GpuObjects);
    }

    /// <summary>
    /// The most the game has held since it was last asked. Linux starts the count afresh on request, so each visit shows its own
    /// peak; elsewhere it is the peak of the whole session.
    /// </summary>
    private static long PeakSinceAsked()
    {
        using var process = Process.GetCurrentProcess();
        var peak = process.PeakWorkingSet64;
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
        return peak;
    }

    // The journeys' server runs in this process, beside the runner, which holds little.
    private static long ResidentHere()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static long PeakHere()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    private static (long InUse, long Free) NativeHeap()
    {
        var info = mallinfo2();
        return ((long)(info.uordblks + info.hblkhd), (long)info.fordblks);
    }

    [DllImport("libc")]
    private static extern MallInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    private sealed record Seen(
        long Resident, long Anonymous, long Files, long Managed, long Committed, long Native, long NativeFree, int GpuObjects);

    private sealed record Holding(
        long Resident, long Kept, long Managed, long LargeObjects, long Committed, long Native, long NativeFree, int GpuObjects);
}
