/*
 * Opens the developer launchers through a scripted player and checks that their screens load,
 * answer a tap and obey their parameters. The launcher journey starts a development server, checks
 * the launchers against the table of taps, and opens, photographs and taps them one by one. It
 * then hands the same player to two helpers, which start the types of live and pass parameters, so
 * both lean on the server and session it set up. The trailer journey stands apart and starts a
 * session of its own.
 */
using Vellica.Game.Scenes.Theater;
using Vellica.Game.Scenes.Theater.Vimeo;
using Vellica.DevTools.Launchers;
using Vellica.Journeys.Live;

namespace Vellica.Journeys.DevTools;

public static class LauncherJourneys
{
    /// <summary>A tap on each screen, and a sight that shows that it answered. The screens' own journeys go further.</summary>
    private static readonly Dictionary<string, (string Tap, string? Sees)> Uses = new()
    {
        ["album"] = ("Sort", "古い順"),
        ["character-select"] = ("Right", null),
        ["costume-change"] = ("", null),
        ["face"] = ("かみいろ", null),
        ["friend-board"] = ("Sort", "いいね順"),
        ["friend-list"] = ("Sort", "いいね順"),
        ["friend-tickets"] = ("えらぶ", null),
        ["home"] = ("BearIcon", "MainMenu"),
        ["idol-select"] = ("mychara_02", null),
        ["live"] = ("", null),
        ["movie"] = ("", null),
        ["nickname"] = ("NameEntry", null),
        ["opening"] = ("", null),
        ["options"] = ("ゲーム", null),
        ["outfits"] = ("トップス", null),
        ["photo-feed"] = ("タグ", null),
        ["photo-shoot"] = ("Shutter", null),
        ["photo-studio"] = ("ポーズ・はいけい", null),
        ["profile"] = ("スキン", null),
        ["promise-create"] = ("ライブ", null),
        ["promise-lobby"] = ("ねみと はじめてのライブ", null),
        ["result"] = ("", null),
        ["shop"] = ("GachaTab", "500"),
        ["theater"] = ("とくてん", "ひみつのバックステージ"),
        ["title"] = ("メニュー", null),
        ["tutorial"] = ("", null),
    };

    /// <summary>
    /// Built from the enum, so a live type added there is started by the journey without a change
    /// here.
    /// </summary>
    private static readonly SELECT_LIVE_ID[] LiveTypes =
        [.. Enum.GetValues<SELECT_LIVE_ID>().Where(live => live is not (SELECT_LIVE_ID.NONE or SELECT_LIVE_ID.OTHER))];

    [Journey("dev-launchers")]
    public static async Task EveryLauncherOpensItsScreen(Player player)
    {
        // As the launchers are opened, against a server in development mode.
        player.Venue.StartServer(settings => settings with { Development = true });
        await player.StartWith(Desktop.Installation.TestAccount, firstScene: null);
        // DevHost names other tools too; creating each one and testing its type keeps just those
        // that launch a game screen.
        var launchers = DevHost.Names.Where(name => DevHost.Create(name) is AbstractDummyScene).ToList();
        // Both sides are sorted, so only the names count. A launcher without an entry in the
        // table, or an entry without a launcher, fails here, before the loop looks a name up.
        Assert.Equal(Uses.Keys.Order(), launchers.Order());
        foreach (var name in launchers)
        {
            // A new start with no first scene lets each launcher open its screen from the same
            // state, not on top of the one before.
            await player.Start(firstScene: null);
            await player.Do(() => DevHost.Open(DevHost.Create(name)));

            // The tutorial scene is empty, and never reports that it has loaded.
            if (name != "tutorial")
                await player.Until(() => Sys.QyxScene.Current is { IsLoaded: true });
            await player.Picture(name, after: 2);
            // An empty tap skips the whole block: "live" gets one picture, "face" a tap and a
            // second picture, and "home" must also show MainMenu after its tap.
            if (Uses[name] is not ("", _) and var (tap, sight))
            {
                await player.Tap(tap);
                if (sight is not null)
                    await player.Sees(sight);
                await player.Picture(name + "-used", after: 1);
            }
        }

        await StartsEveryLive(player);
        await TakesParameters(player);
    }

    [Journey("dev-movie")]
    public static async Task TheMovieSceneFetchesATrailerPlaysItAndGoesHome(Player player)
    {
        await player.StartWith(Desktop.Installation.TestAccount, firstScene: null);
        await player.OpenTool("movie");
        // The long limit covers fetching the trailer. The pattern also holds out while no player
        // exists yet.
        await player.Until(() => World.Find<StreamingVimeoPlayer>() is { } movie && movie.IsPlaying(), within: 60);
        await player.Picture("trailer", after: 1.5);

        // Left goes back 10 seconds, to the start of the trailer; right goes on past its end, which ends the scene.
        var before = await player.Ask(() => World.Find<StreamingVimeoPlayer>()!.GetNowPlayTime());
        await player.Press(Key.Left);
        // If the position was 1.6 before the key, just a value above 0 and below 0.6 passes, so
        // playback must have jumped back and be running again.
        await player.Until(() => World.Find<StreamingVimeoPlayer>()!.GetNowPlayTime() is > 0 and var now && now < before - 1);
        await player.Press(Key.Right);
        await player.Reaches(QyxDef.SUBSCENE_HOME, within: 3);
        // The scene is gone by now, so this shows that the fetched file outlives it, under the
        // name made from the video's ID.
        Assert.True(await player.Ask(() => MovieTheaterMovieAccesser.IsExistMovieFile(
            MovieTheaterMovieAccesser.MakeFileName(SceneMovie.VideoID))));
    }

    private static async Task TakesParameters(Player player)
    {
        await player.OpenTool("photo-feed", "--IsMyGlossa", "false");
        await player.Until(() => Sys.QyxScene.Current is SceneGlossfeed { IsLoaded: true });
        // The wait above matched the scene's type, which is what makes this cast hold.
        Assert.False(await player.Ask(() => ((SceneGlossfeed)Sys.QyxScene.Current!).GlossfeedUI.IsOwnGlossa));
        await player.Picture("photo-feed-of-another", after: 1);

        await player.OpenTool("shop", "--isVip", "true");
        await player.Until(() => Sys.QyxScene.Current is SceneShop { IsLoaded: true });
        Assert.True(await player.Ask(() => SceneShop.isVIP));

        // A table that cannot be read stops the launch before the screen opens.
        await player.StartWith(Desktop.Installation.TestAccount, firstScene: null);
        // The failure is caught inside the call and handed back as text. A launch that went
        // through would return an empty text and fail the check below.
        var refusal = await player.Ask(async () =>
        {
            try
            {
                await DevHost.Open(DevHost.Create("friend-tickets", "--BondchitList", "no-such-tickets.json"));
                return "";
            }
            catch (StartupException failure)
            {
                return failure.Message;
            }
        });
        Assert.Contains("no-such-tickets.json cannot be read", refusal);
        Assert.NotEqual(QyxDef.SUBSCENE_BONDCHITSELECT, await player.Ask(() => Sys.QyxScene._CurrentSceneName));

        // One ticket besides her own six fills a single page.
        var tickets = Path.Join(Path.GetTempPath(), $"tickets-{Guid.NewGuid():N}.json");
        // The list is cut from the repository's own data, so it has to be written while the game
        // is running, before the tool opens with its path.
        await player.Do(() => File.WriteAllBytes(tickets, AssetJson.Write(new SO_BondchitSelectList
        {
            Data = [.. Sys.Repository.GetBondchitSelectList()!.Data.Take(1)],
        })));
        await player.OpenTool("friend-tickets", "--BondchitList", tickets);
        await player.Until(() => Sys.QyxScene.Current is { IsLoaded: true });
        await player.Tap("えらぶ");
        // One ticket and her six make seven, Pocket0 to Pocket6; a Pocket7 or a page arrow would
        // mean that more were laid out.
        await player.Sees("Pocket6");
        await player.SeesNo("Pocket7");
        await player.SeesNo("Arrow_white");
        await player.Picture("friend-tickets-of-a-file");
        File.Delete(tickets);
    }

    private static async Task StartsEveryLive(Player player)
    {
        foreach (var live in LiveTypes)
        {
            // The pair live is started with song 2, the other types with song 1.
            var song = live == SELECT_LIVE_ID.PAIR_LIVE ? 2 : 1;
            await player.OpenTool("live", "--LiveType", $"{live}", "--BgmNo", $"{song}");
            await player.ReachesTheMusic();
            // Read only once the music is reached, because the live must exist by then for its
            // type to be asked.
            Assert.Equal(live, await player.Ask(() => Sys.Ingame.Ingame!.LiveType));
            await player.Picture($"live-{live}", after: 6);
        }
    }
}
