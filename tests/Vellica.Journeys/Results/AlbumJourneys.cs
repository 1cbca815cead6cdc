/*
 * Plays the album of saved pictures and measures how fast a full one opens. The journey writes
 * files straight into the album's folder, jumps to the scene so that they are listed, and then
 * sorts, deletes and uploads through taps. Its later parts build on the feed slots that the
 * earlier uploads took, so they cannot change places. The bench fills the folder to its capacity
 * and times two moments, when the album takes taps and when the photos have loaded.
 */
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.UI.Photos;
using Vellica.Journeys.Title;

namespace Vellica.Journeys.Results;

public static class AlbumJourneys
{
    [Journey("album")]
    public static async Task SheSortsDeletesAndPublishesHerPictures(Player player)
    {
        await player.StartAt("SceneAlbum");
        await player.Sees("まだフォトがありません");
        await player.Do(() =>
        {
            ResultJourneys.PutPictures(AlbumStore.ALBUM_DATA_PATH, 12);
            File.WriteAllText(AlbumStore.ALBUM_DATA_PATH + "/broken.png", "not a picture");
        });
        // The album was already open and empty when the files were written, so it is entered again
        // to read them.
        await player.JumpTo("SceneAlbum");
        await player.Picture("grid", after: 2);

        await player.DeleteCell(1);
        await player.Tap("Sort");
        await player.Picture("sort-menu");
        await player.Tap("古い順");
        await player.DeleteCell(1);
        var left = await player.Ask(() => AlbumStore.Pictures().Select(Path.GetFileNameWithoutExtension).ToArray());
        // The two deletions show both orders. Newest first, cell 0 is the broken file and cell 1
        // is ss11; after sorting by the oldest, cell 0 is ss0 and cell 1 is ss1. Of the thirteen
        // files, eleven are left.
        Assert.Equal("ss0 ss2 ss3 ss4 ss5 ss6 ss7 ss8 ss9 ss10 broken", string.Join(' ', left));

        // The damaged file is the newest, and so the last.
        await player.Sees("よみこめません");
        // Index 10 is the last of the eleven cells.
        await player.Tap("Photo(Clone)", 10);
        await player.Picture("damaged", once: "フォトを よみこめませんでした");
        await player.Tap("アップロード");
        await player.Tap("はい");
        await player.Sees("画像に問題があるため");
        await player.Tap("とじる");
        await player.Tap("削除");
        await player.Tap("はい");
        await player.SeesNo("アップロード");
        Assert.Equal(10, await player.Ask(() => AlbumStore.Pictures().Length));
        await player.Waits(0.4);

        await player.Tap("Photo(Clone)");
        await player.Picture("detail", after: 0.5);
        await player.Tap("アップロード");
        await player.Tap("はい");
        await player.HeadsFor("SceneGlossfeed");
        await player.Restart("SceneAlbum");
        // The upload took slot 1, the lowest free one, so the next free slot is 2.
        Assert.Equal(2, await player.Ask(() => Sys.Repository.GetMinBlankSlot()));

        // Come from her feed, the picture goes into the slot she picked there, not into the lowest free one.
        await player.JumpTo("SceneGlossfeed");
        await player.JumpTo("SceneAlbum");
        // Set after the jump to the album and before the picture is opened, in place of a tap on
        // the slot in her feed.
        await player.Do(() => GlossfeedUIController.SelectSlot = 3);
        await player.Tap("Photo(Clone)");
        await player.Tap("アップロード");
        await player.Tap("はい");
        await player.HeadsFor("SceneGlossfeed");
        await player.Restart("SceneAlbum");
        // Slot 2 is still the lowest free one, which shows that the picture did not go there.
        Assert.Equal(2, await player.Ask(() => Sys.Repository.GetMinBlankSlot()));

        // With every slot of her feed taken, the album stays out of reach until she says no to going there.
        await player.Do(async () =>
        {
            var picture = AlbumStore.Read(AlbumStore.Pictures()[0])!;
            // Asks for the lowest free slot again after each upload, and ends when none above zero
            // is given. With 1 and 3 taken it fills 2 and then goes on at 4.
            for (var slot = await Sys.Repository.GetMinBlankSlot(); slot > 0; slot = await Sys.Repository.GetMinBlankSlot())
                await Sys.Repository.UploadMyPhoto(picture, slot);
            picture.Destroy();
        });
        await player.Tap("Photo(Clone)");
        await player.Tap("アップロード");
        await player.Tap("はい");
        await player.Sees("グロスフィード投稿枠が全て埋まっているため");
        Assert.False(await player.Ask(() => World.Find<AlbumUIController>()!.CanPush));
        await player.Tap("いいえ");
        Assert.True(await player.Ask(() => World.Find<AlbumUIController>()!.CanPush));
        await player.SeesNo("グロスフィード投稿枠が全て埋まっているため");
    }

    [Bench("album")]
    public static async Task AFullAlbumOpens(Player player, Figures figures)
    {
        await player.StartAt(null);
        await player.Do(() => PutShots(AlbumStore.Capacity));
        // The clock is to measure an entry into the album from another scene, after the files are
        // in place.
        await player.JumpTo("SceneOption");
        var (opened, filled) = await player.Ask(async () =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Sys.QyxScene.ReqJump("SceneAlbum");
            await Wait.Until(() => Sys.QyxScene.Current is SceneAlbum { IsLoaded: true } album && album.AlbumUI.CanPush);
            var opened = clock.Elapsed.TotalSeconds;
            // Keeps the same clock running, so the second figure includes the first and is counted
            // from the jump, not from the first tap.
            await Wait.Until(() => Shown() == AlbumStore.Capacity);
            return Tuple.Create(opened, clock.Elapsed.TotalSeconds);
        });
        figures.AtMost($"{AlbumStore.Capacity} photos: until the album takes taps", opened, 1, "s");
        figures.AtMost($"{AlbumStore.Capacity} photos: until every one shows", filled, 1, "s");

        // Counts cells whose loading mark exists and is switched off. A cell without the mark is
        // not taken for a loaded one.
        static int Shown() => World.Find<AlbumUIController>()!.Owner.GetAllInChildren<PhotoListItem>()
            .Count(cell => cell.Owner.Find("Clip/Loading") is { ActiveSelf: false });
    }

    // Shots as large as the screen's, which take as long to read as real ones.
    private static void PutShots(int count)
    {
        Directory.CreateDirectory(AlbumStore.ALBUM_DATA_PATH);
        // Three images are encoded once and written in turn, so that filling the album stays
        // quick: ss0, ss3 and ss6 hold the same bytes, while ss4 repeats ss1.
        var shots = Enumerable.Range(1, 3)
            .Select(number => Sys.Repository.GetFadeImage2D($"{number:00}")!.Resized(1280, 720).EncodePng(alpha: false)).ToArray();
        for (var i = 0; i < count; i++)
            File.WriteAllBytes($"{AlbumStore.ALBUM_DATA_PATH}/ss{i}.png", shots[i % shots.Length]);
    }

    /// <summary>
    /// Deletes by position, so what goes depends on the current sorting. It returns when the detail
    /// view is gone and the next tap will be heard.
    /// </summary>
    private static async Task DeleteCell(this Player player, int index)
    {
        await player.Tap("Photo(Clone)", index);
        await player.Tap("削除");
        await player.Tap("はい");
        await player.SeesNo("アップロード");

        // The view's close is a debounced tap like hers: a tap within its moment would be dropped.
        await player.Waits(0.4);
    }
}
