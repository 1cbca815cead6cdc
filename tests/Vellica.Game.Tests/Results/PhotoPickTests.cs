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

    // A pick needs room in the album and is heard; a tap on a picked shot always lets it go, and a refused one is silent.
    // Each tap shows the album with the picks, past its room when the album was full already.
    [Theory]
    [InlineData(98, "0 1 2 0 2", "+99 +100 =100 -99 +100", "保存して終了")]
    [InlineData(105, "0 1", "=105 =105", "保存せず終了")]
    public void TheAlbumsRoomBoundsThePicks(int album, string taps, string trail, string label)
    {
        var (picker, cells) = Shots(3, album);
        List<string> seen = [];
        foreach (var tap in taps.Split(' ').Select(int.Parse))
        {
            var heard = Logged("PlaySE=", () => picker.OnPhotoSelect(cells[tap]));
            var sign = heard switch { ["Menu:JINGLE_FE_COORD_01"] => "+", ["Menu:SE_FE_BACK"] => "-", [] => "=", _ => "?" };
            seen.Add(sign + picker.Owner.FindDeep("Count")!.Require<Label>().Text);
        }

        Assert.Equal(trail, string.Join(' ', seen));
        Assert.Equal(label, picker.Owner.FindDeep("EndSelection")!.GetInChildren<Label>()!.Text);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    // A shot's own mark turns over without the screen counting it: the counter and the album's room know only the screen's
    // taps.
    [Fact]
    public void AShotsOwnMarkIsNotCounted()
    {
        var (picker, cells) = Shots(2, 99);

        cells[0].OnClickPhoto();
        picker.OnPhotoSelect(cells[1]);

        Assert.Equal((true, true), (cells[0].bSelect, cells[1].bSelect));
        Assert.Equal("100", picker.Owner.FindDeep("Count")!.Require<Label>().Text);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    // A shot gone before its cell is filled keeps its cell, empty, and cannot be picked: it would count against the album's
    // room and then fail to be kept.
    [Fact]
    public void AShotThatIsGoneCannotBePicked()
    {
        var (picker, cells) = Shots(1, 0);
        var gone = cells[0].Clone(cells[0].Owner.Parent!);

        gone.Init();
        gone.SetPhotoName(AlbumStore.PHOTO_TMP_DATA_PATH + "/gone.png");

        Assert.Equal(("", false), (gone.FilePath, gone.Require<Button>().Interactable));
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    private static (PhotoSelectUIController Picker, List<PhotoSelectPhotoView> Cells) Shots(int shots, int album)
    {
        for (var i = 0; i < shots; i++)
            Assert.True(AlbumStore.Write($"{AlbumStore.PHOTO_TMP_DATA_PATH}/s{i}.png", new Texture(4, 3)));
        var picker = PhotoSelectUIController.Layout().In(Sys.CmnUI.GeneralUI);
        picker.MakePhotoList(AlbumStore.PHOTO_TMP_DATA_PATH, album, AlbumStore.Capacity);
        return (picker, [.. picker.Owner.GetAllInChildren<PhotoSelectPhotoView>().Where(cell => cell.FilePath != "")]);
    }
}
