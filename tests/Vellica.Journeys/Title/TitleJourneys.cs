/*
 * Follows the way from the start of the game through the title: a new account, a returning one
 * with its download, a damaged save, and a server that is down or asks for a newer version. A
 * journey may run several players at one venue, each with an account and folder of its own, and
 * the server they share is stopped and started to cause failures. The taps that recur come from
 * TitleSteps, where HeadsFor also quits the game. A bench at the end times the start.
 */
namespace Vellica.Journeys.Title;

public static class TitleJourneys
{
    [Journey("title")]
    public static async Task AFirstStartMakesAnAccountAndALaterOneDownloads(Player player)
    {
        await player.Start();
        await player.Picture("title", once: "トモダチコード : -", after: 2.5);
        await player.Tap("メニュー");
        await player.Tap("オプション");
        await player.Tap("Back");
        await player.TouchToStart();
        await player.Picture("first-run", once: "はじめから", after: 0.5);
        await player.Tap("はじめから");
        await player.Picture("terms", after: 1);
        // The click is not awaited, so that the wait below begins at once and can catch the fade
        // while the title is still the current scene.
        await player.Do(async () => Hands.Click(await Hands.Reach("はい")).Forget());
        // A new account's tables come a request a frame: the title fades out meanwhile, rather than after them.
        await player.Until(() => Sys.QyxScene.Current is SceneTitle { CoreState: CORE_STATE.ON_MOVE } && Sys.CmnUI.CmnFade.IsFade());
        await player.HeadsFor("SceneCharaRemakeName");

        var returning = player.Venue.AddPlayer();
        await returning.StartWith();
        await returning.Sees(returning.Account.FriendCode);
        await returning.TouchToStart();
        await returning.Picture("confirm", once: "必要なデータDL容量", after: 0.5);
        Assert.Equal("Vellica Project", await returning.Ask(() => DataFolder.SaveFile.Get("PUBLISHER", "")));
        await returning.Tap("ダウンロード");
        // The picture waits for a count above 300 and for the end of the fade, so that it shows a
        // download well under way on a clear screen.
        await returning.Until(() => DownloadAssets.Instance.NowDownloadCount() > 300 && !Sys.CmnUI.CmnFade.IsFade());
        await returning.Picture("downloading");
        await returning.Picture("downloaded", once: "スキップ", after: 1);
        await returning.Tap("さいごまでみる");
        await returning.Reaches("SceneHome");
        await returning.Waits(2);
        // Her place is noted on this visit, so that the tap on the movie after the next start can
        // be aimed at the same spot.
        var idol = await returning.Ask(async () => await Hands.Reach("MyColObj") is var place ? new[] { place.X, place.Y } : []);

        await returning.Start();
        await returning.TouchToStart();
        await returning.Reaches("SceneOpening");
        await returning.TapAt(0.5f, 0.5f);
        await returning.Picture("opening", after: 4);

        // The tap that ends the movie falls where her idol stands once the plaza shows, and is not also a tap on her.
        await returning.Do(() => Hands.Click(new Vector2(idol[0], idol[1])));
        await returning.Reaches("SceneHome");
        Assert.Equal(1, await returning.Ask(() => DataFolder.Preferences.Get("Opening", 0)));
        await returning.Waits(3);
        // A tap that had reached her would have had three seconds to lead to another scene.
        Assert.Equal("SceneHome", await returning.Ask(() => Sys.QyxScene._CurrentSceneName));
    }

    /// <summary>
    /// Two kinds of damage are tried, each while the game is not running: a file without its last
    /// byte, from which the account must still be read, and an empty one, from which it cannot be.
    /// </summary>
    [Journey("damaged-save")]
    public static async Task ADamagedSaveFileKeepsWhatStoodWholeAndTellsOfALostAccount(Player player)
    {
        await player.StartWith();
        player.Quit();
        var save = player.Folder + "/save.json";
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..^1]);
        await player.Start();
        await player.Picture("cut-short", once: player.Account.FriendCode, after: 2.5);

        player.Quit();
        File.WriteAllBytes(save, []);
        await player.Start();
        await player.Picture("emptied", once: "アカウントをよみこめませんでした", after: 1);
        await player.Tap("とじる");
        await player.Sees("トモダチコード : -");
        // The unreadable file must be kept under another name, not simply overwritten by the fresh
        // start.
        Assert.True(File.Exists(save + ".damaged"));
    }

    [Journey("title-blocked")]
    public static async Task AStoppedServerOrANewerVersionKeepsThePlayerAtTheTitle(Player player)
    {
        _ = player.Venue.Connection;
        player.Venue.StopServer();
        await player.Start(firstScene: null);
        await player.Expects("Url Info Download Error");
        await player.JumpTo("SceneTitle");
        await player.Sees("サーバーに接続できません");
        // The server comes back announcing a version newer than the game's, so the retry gets
        // through but the touch is answered with the request to update.
        player.Venue.StartServer(settings => settings with { AppVersion = "1.0.10" });
        await player.Tap("リトライ");
        await player.TouchToStart();
        await player.Sees("新しいバージョンのアプリがあります");
        await player.Tap("とじる");
        await player.Tap("メニュー");
        await player.Picture("menu");

        // Started without the changed settings, the server accepts the game's version again, which
        // the next player needs to get as far as the download.
        player.Venue.StartServer();
        var cut = player.Venue.AddPlayer();
        await cut.StartWith();
        await cut.TouchToStart();
        await cut.Tap("ダウンロード");
        // Some files must have arrived before the server stops, so that the download fails midway
        // and not at its start.
        await cut.Until(() => DownloadAssets.Instance.NowDownloadCount() > 100);
        await cut.Expects("DownloadAsset() Download Error");
        cut.Venue.StopServer();
        await cut.Picture("download-failed", once: "通信に失敗しました", after: 0.5);
        cut.Venue.StartServer();
        await cut.Tap("リトライ");
        await cut.Reaches("SceneDownload");
        // The retry must find files left to fetch, and by the time the game heads home the request
        // for a retry must be cleared.
        Assert.True(await cut.Ask(() => DownloadAssets.Instance.MaxDownloadCount() > 0));
        await cut.Tap("スキップ");
        await cut.Until(() => Sys.QyxScene._NextSceneName == "SceneHome");
        Assert.False(await cut.Ask(() => GameManager.Instance.IsDownloadRetryRequest));
    }

    [Bench("title")]
    public static async Task StartToTitle(Player player, Figures figures)
    {
        // The clock starts before the game does and is read after one frame has been drawn with
        // the start button present, so the limit of 3 seconds covers the whole way.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        await player.Start();
        await player.Do(async () =>
        {
            await Eyes.Await(() => Eyes.Find("TouchToStart").Count > 0, () => "The title does not open.");
            await FrameMeter.Measure(1, draw: true);
        });
        figures.AtMost("Start of game and server to a drawn title", clock.Elapsed.TotalSeconds, 3, "s");
    }
}
