using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Result.Shots;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Results;

public sealed class PhotoPickTests : BackendTest
{
    // Without a folder of shots the counter still shows the album and its room, and the end button keeps its own words.
    [Fact]
    public void WithoutAFolderOfShotsOnlyTheCounterIsSet()
    {
        var picker = PhotoSelectUIController.Layout().In(Sys.CmnUI.GeneralUI);
        var end = picker.Owner.FindDeep("EndSelection")!.GetInChildren<Label>()!;
        end.Text = "おわる";

        picker.MakePhotoList(AlbumStore.PHOTO_TMP_DATA_PATH + "/none", 40, AlbumStore.Capacity);

        Assert.Equal(("40", "100"), (picker.Owner.FindDeep("Count")!.Require<Label>().Text, picker.Owner.FindDeep("Capacity")!.Require<Label>().Text));
        Assert.Equal("おわる", end.Text);
        Assert.DoesNotContain(picker.Owner.GetAllInChildren<PhotoSelectPhotoView>(), cell => cell.Owner.ActiveInHierarchy);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    // The shots stand in the order in which the folder lists them, and what is picked is handed on in that order.
    [Fact]
    public void TheShotsKeepTheFoldersOrder()
    {
        foreach (var name in (string[])["c", "a", "b", "e", "d"])
            Assert.True(AlbumStore.Write($"{AlbumStore.PHOTO_TMP_DATA_PATH}/{name}.png", new Texture(4, 3)));
        var picker = PhotoSelectUIController.Layout().In(Sys.CmnUI.GeneralUI);

        picker.MakePhotoList(AlbumStore.PHOTO_TMP_DATA_PATH, 0, AlbumStore.Capacity);
        var cells = picker.Owner.GetAllInChildren<PhotoSelectPhotoView>().Where(cell => cell.FilePath != "").ToList();
        cells.ForEach(picker.OnPhotoSelect);

        Assert.Equal(Directory.GetFiles(AlbumStore.PHOTO_TMP_DATA_PATH, "*.png"), picker.GetSelectPhotoPathList());
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }
}
