/*
 * Plays the theater scene through taps, drags and checks on a Player, and reads the game's own
 * state where the screen does not tell enough. The first journey takes one movie through an
 * aborted download, a full one, playback and deletion; the second puts unusable files on the disk
 * beforehand and checks that the theater recovers. Each step starts from the screen left by the
 * one before, so the order of the taps matters. Both journeys judge playback by Position.
 */
using Vellica.Game.Scenes.Theater;

namespace Vellica.Journeys.Theater;

public static class TheaterJourneys
{
    private const string Scene = "SceneMovieTheater";

    /// <summary>
    /// Gives -1 while there is no controller or no movie, so the waits can poll it before playback
    /// exists; a lower bound such as &gt; 0 then shuts that case out.
    /// </summary>
    private static float Position => World.Find<MovieTheaterUIController>()?.CueMovie?.GetNowPlayTime() ?? -1;

    [Journey("theater")]
    public static async Task AMovieIsDownloadedWatchedAndDeleted(Player player)
    {
        await player.StartAt(Scene, new() { HelpsSeen = false });
        await player.Tap("TalkSkip");
        await player.Tap("HelpPopup/Window/Close");
        await player.Picture("main", once: "せんこうこうかい", after: 0.5);
        // The first visit began with HelpsSeen false and showed the talk. After a restart it must
        // not come again, so the fact that it was seen has to outlive the game.
        await player.Restart(Scene);
        await player.Sees("公開");
        await player.SeesNo("TalkSkip");
        await player.Tap("とくてん");
        await player.Sees("ひみつのバックステージ");
        await player.Tap("そのほか");
        await player.Sees("NEW");
        await player.Tap("Info");
        await player.Sees("しんさくコーデ");
        await player.Tap("とじる");
        await player.Tap("VIPパス");
        await player.Sees("パスポート");
        await player.Tap("PassportList/Window/Close");
        await player.Tap("メイン");

        // A double click on いいえ, over the next movie's download, offers no download of that movie.
        await player.Tap("select_panel_001/Buttons/Download");
        await player.DoubleTap("DownloadDialog/Confirm/Window/Footer/No", over: "select_panel_002/Buttons/Download");
        // A dialog opened by a stray second click gets a second to appear, since its absence right
        // after the click would prove nothing.
        await player.Waits(1);
        await player.SeesNo("ファイルサイズ");

        await player.Tap("select_panel_002/Buttons/Download");
        await player.Picture("confirm", after: 0.5);
        await player.Do(async () =>
        {
            // No hand is quick enough for a download from this machine.
            Hands.Click(await Hands.Reach("はい")).Forget();
            // The gauge shows a frame before the download starts: an abort then is the only one that can win.
            await Wait.Until(() => World.Find("DownloadDialog/Gauge") is { ActiveSelf: true });
            World.Find("DownloadDialog/Gauge")!.GetInChildren<Button>()!.Clicked.Invoke();
        });
        await player.Sees("ダウンロードを中断しました。");
        // She reads it: a tap that soon after her はい would be taken for the second of a double click.
        await player.Waits(0.3);
        await player.Tap("とじる");
        await player.Tap("select_panel_002/Buttons/Download");
        await player.Tap("はい");
        await player.Until(() => Position > 1);
        await player.TapAt(0.5f, 0.8f);
        await player.Tap("Front10");
        // The jump starts a little above 1, so ten ahead lands just above 11. The upper bound
        // leaves room for playback going on meanwhile, and a second of plain playback could not
        // reach 11.
        await player.Until(() => Position is > 11 and < 15, within: 1);
        await player.Tap("Pause");
        await player.Picture("paused", after: 0.5);
        var paused = await player.Ask(() => Position);
        await player.Waits(1);
        Assert.Equal(paused, await player.Ask(() => Position));
        await player.Tap("Back10");
        // From a pause between 11 and 15, ten back gives 1 to 5: a stop at 12.4 becomes 2.4.
        await player.Until(() => Position is > 0 and < 6, within: 1);
        await player.Drag("SeekBar", 250, 0);
        await player.Until(() => Position > 18, within: 1);
        await player.Sees("さいせい");
        var watched = await player.Ask(() => Sys.Repository.GetTheaterMovieDataModels());
        // Single fails on two records as well as on none, so the aborted download must not have
        // left one beside the finished one.
        Assert.Equal("movie-theater_debut", Assert.Single(watched!).theaterMovieId);

        await player.Tap("select_panel_002/Delete");
        await player.Sees("「デビューへのみち」を削除");
        await player.Tap("はい");
        await player.SeesNo("さいせい");
    }

    [Journey("theater-mishaps")]
    public static async Task ABrokenMovieIsToldOfAndTheListDeletes(Player player)
    {
        await player.StartAt(null);
        // The files are written before the scene opens, so that the theater finds both movies on
        // the disk and offers to play instead of to download. Their text is no movie, which brings
        // up the message.
        await player.Do(() => Array.ForEach(
            ["theater_summer", "theater_trailer"], id => File.WriteAllText(MovieTheaterMovieAccesser.MakeFilePath(id)!, "no movie")));
        await player.JumpTo(Scene);
        await player.Tap("さいせい");
        await player.Picture("broken", once: "再生できませんでした", after: 0.5);
        await player.Tap("とじる");

        await player.Tap("Downloaded");
        await player.Tap("Origin/Movie");
        await player.Picture("downloaded", after: 0.5);
        // One deletion has to do for both files: the list is empty after it, and the trailer's
        // button is gone too.
        await player.Tap("さくじょ");
        await player.Sees("ほぞんした ムービーは ありません");
        await player.Tap("とじる");
        await player.SeesNo("PlayTrailer");

        // A partial file as long as the movie, or longer, is refused by the server; it is dropped and fetched anew.
        await player.Do(() =>
        {
            var size = MasterDataManager.Instance.GetTheaterMoviesMaster().Find(movie => movie.mainMovieFilename == "theater_collection")!.mainMovieSize;
            File.WriteAllBytes(MovieTheaterMovieAccesser.MakeFilePath("theater_collection") + ".temp", new byte[size + 16]);
        });
        await player.Tap("そのほか");
        await player.Tap("ほんぺん");
        await player.Tap("はい");
        // Playback passing 1 shows that a real movie was fetched, as the zero bytes of the partial
        // file could not play.
        await player.Until(() => Position > 1);
        await player.TapAt(0.5f, 0.8f);
        await player.Tap("CloseMovie");
        await player.Picture("after", once: "さいせい", after: 0.5);
    }
}
