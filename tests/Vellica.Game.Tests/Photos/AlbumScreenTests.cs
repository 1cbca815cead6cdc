using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

/// <summary>The album's grid: which picture each cell shows, and what letting the screen go leaves.</summary>
public sealed class AlbumScreenTests : BackendTest
{
    private readonly AlbumUIController _album;

    public AlbumScreenTests()
    {
        DataFolder.Open(Folder);
        _album = Sys.CmnUI.Open<AlbumUIController>(AlbumUIController.Template);
        _album.Init();
        _album.CanPush = true;
    }

    public override void Dispose()
    {
        DataFolder.Close();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // Pictures of 1, 2 and 3 pixels' width, taken one after another: the newest comes first.
    private List<AlbumItemData> Pictures()
    {
        var start = new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Utc);
        foreach (var width in (int[])[1, 2, 3])
        {
            var path = $"{AlbumStore.ALBUM_DATA_PATH}/ss{width}.png";
            Assert.True(AlbumStore.Write(path, new Texture(width, 1)));
            File.SetCreationTimeUtc(path, start.AddMinutes(width));
            File.SetLastWriteTimeUtc(path, start.AddMinutes(width));
        }

        return SceneAlbum.GetAlbumItem();
    }

    private List<PhotoListItem> Cells() => _album.Owner.GetAllInChildren<PhotoListItem>(includeInactive: true)
        .Where(cell => cell.Owner.Parent?.Get<GridLayout>() is not null && !cell.IsDestroyed).ToList();

    private static int? Width(PhotoListItem cell) => cell.Owner.FindDeep("Thumbnail")?.Get<Image>()?.Sprite?.Texture.Width;

    // Another order started before the first has filled a cell takes over: the cells end in its order.
    [Fact]
    public void ALaterOrderFillsTheCells()
    {
        _album.SetItemList(Pictures());
        _album.SortAlbumList(AlbumUIController.SortType.Old);
        Frames(60);

        Assert.Equal([1, 2, 3], Cells().Select(Width));
    }

    // Each order once: asking for the order already shown does nothing, and no order keeps the one shown.
    [Theory]
    [InlineData(AlbumUIController.SortType.New, new[] { 3, 2, 1 })]
    [InlineData(AlbumUIController.SortType.Old, new[] { 1, 2, 3 })]
    [InlineData(AlbumUIController.SortType.None, new[] { 3, 2, 1 })]
    public void EachOrderSortsTheCellsOnce(AlbumUIController.SortType type, int[] widths)
    {
        _album.SetItemList(Pictures());
        Frames(60);
        _album.SortAlbumList(type);
        Frames(60);

        Assert.Equal(widths.Cast<int?>(), Cells().Select(Width));
    }

    // The mark turns clockwise at 200 degrees a second; the tick of a successful upload stays for a second.
    [Fact]
    public void TheUploadMarkTurnsClockwiseAndItsTickStaysASecond()
    {
        var marks = _album.Owner.FindDeep("UploadWait")!.Require<UploadWaitAnim>();
        var (waiting, done) = (marks.Owner.Require("Waiting"), marks.Owner.Require("Done"));
        marks.StartUploadAnim();
        Frames(30);
        var turned = waiting.LocalEulerAngles.Z;
        marks.StopUploadAnim(isSuccess: true);
        Frames(36);
        var shown = done.ActiveSelf;
        Frames(26);

        Assert.Equal(260, turned, 1);
        Assert.Equal((true, false, false), (shown, done.ActiveSelf, marks.IsWait));
    }

    // Letting the screen go lets every cell go with it.
    [Fact]
    public void ReleasingTheScreenReleasesEveryCell()
    {
        _album.SetItemList(Pictures());
        Frames(60);
        var cells = Cells();

        _album.Release();
        Frames();

        Assert.Equal(3, cells.Count);
        Assert.All(cells, cell => Assert.True(cell.IsDestroyed));
    }
}
