using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Result.Shots;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Results;

public sealed class PhotoPickTests : BackendTest
{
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
