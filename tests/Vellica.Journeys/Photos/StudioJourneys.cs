/*
 * Follows a player through the photo studio: she arranges pose, background and camera, takes a
 * picture, and finds the arrangement unchanged after a visit to the album. The later helpers work
 * on what that leaves: UseOwnPicture drops the captured file in as a background, and MeetRefusals
 * then replaces the album to provoke failed and refused saves. The last helper enters the studio
 * from the plaza and goes on to the wardrobe and back. Arrangement turns the scene into one
 * string, so that a single comparison covers everything she set.
 */
using Vellica.Engine.Desktop;
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Photos.Studio;
using Vellica.Journeys.Results;

namespace Vellica.Journeys.Photos;

public static class StudioJourneys
{
    private static ScenePhotoStudio Studio => World.Find<ScenePhotoStudio>()!;

    [Journey("studio")]
    public static async Task HerArrangementIsPhotographedAndOutlastsAVisitToTheAlbum(Player player)
    {
        await player.StartAt("ScenePhotoStudio", new() { HelpsSeen = false });
        await player.Tap("TalkSkip");
        await player.Tap("HelpPopup/Window/Close");
        await player.Picture("studio", after: 1);
        await player.ResizeWindow(1024, 768);
        await player.Picture("narrow", after: 0.5);
        await player.RestoreWindow();
        await Arrange(player);
        var arranged = await player.Ask(() => Arrangement());

        await player.Tap("Capture");
        await player.Until(() => AlbumStore.Pictures().Length == 1);
        // The picture is a square of 618 interface units, measured in pixels: at 1.5 pixels a
        // unit, 927 on a side. One pixel of difference is allowed for rounding.
        Assert.True(await player.Ask(() => AlbumStore.Read(AlbumStore.Pictures()[0]) is { Width: var width, Height: var height }
            && width == height && Math.Abs(width - 618 * UiRoot.PixelsPerUnit) <= 1));

        // The flash holds the menu back for a second.
        await player.Waits(1.2);
        await player.Tap("Album");
        await player.Reaches("SceneAlbum");
        await player.Picture("album", after: 1);
        await player.Tap("Back");
        await player.Reaches("ScenePhotoStudio");
        Assert.Equal(arranged, await player.Ask(() => Arrangement()));
        // The menus begin again at their first entries although the arrangement itself has
        // survived, so the selection says nothing about what is on show.
        Assert.Equal((0, 0), await player.Ask(() => (Studio.SelectedPose, Studio.SelectedBackground)));

        await UseOwnPicture(player);
        // This has to come after UseOwnPicture, because it deletes the album holding the picture
        // that is dropped there.
        await MeetRefusals(player);
        await player.Tap("Back");
        await player.Reaches("SceneHome");
        await player.Waits(2);
        await ComeAgainAndVisitTheWardrobe(player);
    }

    /// <summary>
    /// The rotation is written without decimals, so a drift of a fraction of a degree need not
    /// count as a change; the camera position is compared as it prints.
    /// </summary>
    private static string Arrangement() =>
        $"{Studio.Studio3D.AnimName} {Studio.StudioUI.BgTexId} {Studio.Studio3D.GetCamPos()} {Studio.Studio3D.GetCharaRot():F0}";

    private static async Task Arrange(Player player)
    {
        await player.Tap("Pose");
        await player.Tap("PS_002");
        await player.Picture("poses", after: 1);
        await player.Tap("はいけい");
        await player.Tap("PhotoBooth03");
        for (var i = 0; i < 7; i++)
            await player.Tap("Right");
        await player.Picture("backgrounds");

        // The bar under the list takes it back to its start, and the chosen background stays chosen.
        await player.Drag("Backgrounds/Scroll/ScrollBar", -900, 0);
        Assert.True(await player.Ask(() => World.Find("Backgrounds/Scroll")!.Require<ScrollView>().HorizontalPosition < 0.05f));
        await player.Tap("Buttons/Close");

        await player.Scroll("TouchArea", 20);
        await player.Drag("TouchArea", 0, -280);
        await player.Tap("いどう");
        await player.Sees("ドラッグで まわす");
        await player.Drag("TouchArea", 40, 0);
        await player.Picture("arranged", after: 1);
        // The drag to the right has to leave her above 300 degrees, which is a small turn back
        // from zero: 20 degrees back reads as 340.
        Assert.True(await player.Ask(() => Studio.Studio3D.GetCamPos() is { Z: 8000, Y: > 800 } && Studio.Studio3D.GetCharaRot().Y > 300));
        // The space after 10 matters: without it, a background numbered 100 would pass too.
        Assert.StartsWith("PS_002 10 ", await player.Ask(() => Arrangement()));
    }

    private static async Task ComeAgainAndVisitTheWardrobe(Player player)
    {
        await player.Drag(new(0.8f, 0.5f), new(0.55f, 0.5f));
        await player.Waits(2);
        await player.Tap("PhotoStudio_Colider");
        await player.Reaches("ScenePhotoStudio");
        await player.Picture("from-the-plaza", after: 1);
        await player.Tap("Coord");
        await player.Reaches("SceneCoordSelect");
        await player.Tap("HelpPopup/Window/Close");
        await player.Tap("Back");
        // Leaving the wardrobe may or may not ask for confirmation, and either way must end in the
        // studio.
        if (await player.CanTap("はい"))
            await player.Tap("はい");
        await player.Reaches("ScenePhotoStudio");
    }

    private static async Task UseOwnPicture(Player player)
    {
        await player.Tap("Pose");
        await player.Tap("はいけい");

        // The list starts again at its first background, which is marked and so not tapped, though the one from before the
        // album is still shown.
        Assert.True(await player.CanTap("PhotoBooth01"));
        Assert.False(await player.CanTap("PhotoBooth00"));
        await player.Picture("backgrounds-again");
        await player.Tap("CamRoll");
        await player.Tap("ファイルをひらく");
        await player.Sees("ひらけませんでした");
        await player.Picture("no-file-dialog");
        await player.Do(() => GameWindow.DropFile(AlbumStore.Pictures()[0]));
        // A background of her own is no entry of the list and shows as -1. Waiting for it also
        // gives the dropped file time to load.
        await player.Until(() => Studio.SelectedBackground == -1);
        await player.Tap("Buttons/Close");
        await player.Tap("Reset");
        await player.Picture("own-picture");
    }

    private static async Task MeetRefusals(Player player)
    {
        await player.Do(() =>
        {
            // A file can't be created inside a path that is itself a file, so the next capture is
            // certain to fail.
            Directory.Delete(AlbumStore.ALBUM_DATA_PATH, recursive: true);
            File.WriteAllText(AlbumStore.ALBUM_DATA_PATH, "A file stands where the album should be.");
        });
        await player.Tap("Capture");
        await player.Sees("保存できませんでした");
        await player.Tap("とじる");

        await player.Do(() =>
        {
            File.Delete(AlbumStore.ALBUM_DATA_PATH);
            // Ninety-nine pictures leave room for one: the first capture makes 100, and the second
            // meets the full album.
            ResultJourneys.PutPictures(AlbumStore.ALBUM_DATA_PATH, 99);
        });
        await player.Tap("Capture");
        await player.Waits(2);
        await player.Tap("Capture");
        await player.Picture("full", once: "保存枚数が一杯です", after: 0.5);
        await player.Tap("とじる");
        // Still 100, so the refused capture neither added a picture nor pushed out an old one.
        Assert.Equal(100, await player.Ask(() => AlbumStore.Pictures().Length));
    }
}
