using Vellica.Desktop;
using Vellica.DevTools.Hosting;
using Vellica.DevTools.Launchers;
using Vellica.DevTools.LiveViewers.Panels;
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Photos.Shoot;
using Vellica.Journeys.Promises;
using Vellica.Journeys.Results;

namespace Vellica.Journeys.Photos;

public static class ShootJourneys
{
    [Journey("photo-shoot")]
    public static async Task OnlyTheShotsThatSheKeepsReachTheAlbum(Player player)
    {
        await player.StartWith(Installation.TestAccount with { HelpsSeen = false }, firstScene: null);
        // The shoot is reached from the title, which has read the version and the environment list; the launcher reads neither.
        await player.Do(() => TestLogin.LogIn(readsTitleData: true));
        await player.Do(() => DevHost.Open(new SceneSnapround_Dummy()));
        await player.Reaches("SceneSnapround");
        await player.Tap("HelpPopup/Window/Close");
        await player.Picture("start", after: 0.8);

        // A file where the folder of the shots belongs: the shot is lost, but not the film.
        await player.Do(() => File.WriteAllText(AlbumStore.PHOTO_TMP_DATA_PATH, ""));
        await player.Tap("Shutter");
        await player.Tap("とじる");
        await player.Sees("0/9");
        await player.Do(() => File.Delete(AlbumStore.PHOTO_TMP_DATA_PATH));

        // The fifth shot is taken in a window of another shape: it is still the whole frame, and nothing more.
        for (var i = 0; i < 6; i++)
        {
            var situation = i;
            await player.Until(() => World.Find<SceneSnapround>()!.SituationIdx == situation);
            if (i == 4)
                await player.ResizeWindow(1024, 768);
            await player.Waits(3.4);
            await player.Tap("Shutter");
            await player.Picture($"situation-{i + 1}", once: $"{i + 1}/9");
            if (i == 4)
            {
                var size = await player.Ask(() => AlbumStore.FilesOf(AlbumStore.PHOTO_TMP_DATA_PATH)
                    .Select(path => AlbumStore.Read(path)!).Select(shot => (shot.Width, shot.Height)).Last());
                Assert.Equal((1024, 576), size);

                // The view is filmed in the frame only, as the shot is, and the bars cover the rest of the window.
                Assert.Equal(new Rect(0, 0.125f, 1, 0.75f), await player.Ask(() => Sys.CmnUI.Camera3D.Viewport));
                await player.Until(() => World.Find<SceneSnapround>()!.SituationIdx == situation + 1);
                await player.Picture("between");
                await player.RestoreWindow();
            }
        }

        await player.Until(() => Sys.DataStore.SnaproundScore == 6 + 6);
        await player.Reaches("SceneResult");
        await player.Tap("TalkSkip");
        await player.Tap("HelpPopup/Window/Close");
        // The cells stand in the order in which the folder lists the shots, which need not be the order they were taken:
        // she keeps two of those taken in the usual window.
        var kept = await player.Ask(() => AlbumStore.ListedFilesOf(AlbumStore.PHOTO_TMP_DATA_PATH)
            .Select((path, index) => (AlbumStore.Read(path)!.Width, index)).Where(shot => shot.Width != 1024)
            .Select(shot => shot.index).Take(2).ToArray());
        await player.Tap("Shot(Clone)", kept[0]);
        await player.Tap("Shot(Clone)", kept[1]);
        await player.Picture("selection");
        await player.Tap("保存して終了");
        await player.SkipThroughResult();
        var widths = await player.Ask(() => AlbumStore.Pictures().Select(path => AlbumStore.Read(path)!.Width).ToArray());
        var (windowWidth, windowHeight) = Venue.WindowSize;
        var shotWidth = Math.Min(windowWidth, windowHeight * 16 / 9);
        Assert.Equal([shotWidth, shotWidth], widths);
        Assert.False(await player.Ask(() => Directory.Exists(AlbumStore.PHOTO_TMP_DATA_PATH)));
    }

    [Journey("photo-shoot-film")]
    public static async Task TheShootEndsWithTheFilm(Player player)
    {
        await player.StartAtHome();
        await player.Tap("PromiseShop_Colider");
        await player.JoinAndStart("ゼフィの さつえいかい");
        await player.Reaches("SceneSnapround");
        // The score is the shots taken and, once each, the situations they were taken in.
        var situations = new HashSet<int>();
        for (var shot = 1; shot <= 9; shot++)
        {
            situations.Add(await player.Ask(() => World.Find<SceneSnapround>()!.SituationIdx));
            await player.Tap("Shutter");
            await player.Sees($"{shot}/9");
            if (shot == 3)
                await player.Picture("garden");
        }

        await player.Picture("no-film", once: "フィルムを使い切った", after: 0.5);
        await player.Tap("はい");
        await player.Waits(0.6);
        await player.Picture("finish");
        await player.Until(() => Sys.DataStore.SnaproundScore == 9 + situations.Count);
        await player.Reaches("SceneResult", within: 8);
        Assert.Equal(9, await player.Ask(() => AlbumStore.FilesOf(AlbumStore.PHOTO_TMP_DATA_PATH).Length));
    }

    [Journey("shoot-viewer")]
    public static async Task TheViewerShowsAnyPlaceSituationAndCast(Player player)
    {
        await player.OpenTool("shoot-viewer");
        await player.Picture("garden", after: 1);

        // The viewer's screen stands on its own, and the common UI is hidden while it shows.
        Assert.False(await player.Ask(() => Sys.CmnUI.UIRoot.ActiveSelf));
        await player.Scroll("Situations", -20);
        await player.Waits(1);
        foreach (var widget in (string[])["ほしぞらテラス", "ふたりでハート", "SelectChara", "Slot0", "Idol5"])
        {
            await player.Tap(widget);
            await player.Waits(0.5);
        }

        await player.Picture("cast");
        var cast = await player.Ask(() =>
            World.Find<TavoroViewerSelectCharaPanel>()!.GetSelectCharacters().ConvertAll(c => c.characterId));
        Assert.Equal([6, 2, 3, 4], cast);
        await player.Tap("けってい");
        await player.Press(Key.Tab);
        await player.SeesNo("Places");
        await player.Picture("night", after: 4.5);
    }
}
