using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Photos;

namespace Vellica.Game.Tests.Photos;

public sealed class PhotoListItemTests : BackendTest
{
    [Fact]
    public void ALoadingCellIsGreyAndUntappableWithOneSpinnerUntilItStops()
    {
        var cell = PhotoListItem.Layout(200, 200).In(new SceneObject("Grid"));
        var thumbnail = cell.Owner.Find("Clip/Thumbnail")!.Require<Image>();
        var spinner = cell.Owner.Find("Clip/Loading")!;

        cell.PlayLoadingAnimation();
        cell.PlayLoadingAnimation();
        Assert.Single(spinner.GetAll<Spin>());
        Assert.True(spinner.ActiveSelf);
        Assert.False(cell.Require<Button>().Enabled);
        Assert.Equal(0.5f, thumbnail.Color.R, 3);

        cell.StopLoadingAnimation();
        Frames(1);
        Assert.Empty(spinner.GetAll<Spin>());
        Assert.False(spinner.ActiveSelf);
        Assert.True(cell.Require<Button>().Enabled);
        Assert.Equal(Color.White, thumbnail.Color);
    }

    // A photo not yet uploaded is nobody's to report, and only its owner may open it; an uploaded one that was reported is
    // hidden from others and shown to its owner under the operator's notice.
    [Theory]
    [InlineData(false, false, true, "mark False, photo True, notice False, tap False")]
    [InlineData(false, true, false, "mark False, photo True, notice False, tap True")]
    [InlineData(true, false, true, "mark True, photo False, notice False, tap True")]
    [InlineData(true, true, true, "mark False, photo True, notice True, tap True")]
    public void ACellShowsItsPhotoAndTakesTapsByWhetherItIsUploadedOwnAndReported(
        bool isUploaded, bool isOwn, bool isReported, string expected)
    {
        var cell = PhotoListItem.Layout(200, 200).In(new SceneObject("Grid"));
        cell.Init(sprite: null, cell.PhotoArea, isOwn, isReported, isUploaded);

        string Shown(string path) => $"{cell.Owner.Find(path)!.ActiveSelf}";
        Assert.Equal(expected, $"mark {Shown("Clip/Reported")}, photo {Shown("Clip/Thumbnail")}, notice {Shown("Clip/HideByOperation")}, " +
            $"tap {cell.Require<Button>().Enabled}");
    }

    // The picture keeps its shape and grows past its square cell on its long side only; without a picture it keeps its size.
    [Theory]
    [InlineData(1280, 720, "(143.1, 0)")]
    [InlineData(720, 1280, "(0, 143.1)")]
    [InlineData(600, 600, "(0, 0)")]
    [InlineData(0, 0, "(143.1, 0)")]
    public void APictureCoversItsCellByGrowingPastItsLongSide(int width, int height, string offset)
    {
        var cell = PhotoListItem.Layout(200, 200).In(new SceneObject("Grid"));
        var thumbnail = cell.Owner.Find("Clip/Thumbnail")!.Require<UiRect>();
        cell.Init(new Sprite(new Texture(1280, 720)), cell.PhotoArea, isOwn: true, isReported: false, isUploaded: true);

        cell.Init(width == 0 ? null : new Sprite(new Texture(2048, 2048), new Rect(0, 0, width, height), new Vector2(0.5f)),
            cell.PhotoArea, isOwn: true, isReported: false, isUploaded: true);
        Frames(1);

        Assert.Equal(new Vector2(184), cell.PhotoArea);
        Assert.Equal(offset, $"({thumbnail.SizeDelta.X:0.#}, {thumbnail.SizeDelta.Y:0.#})");
        Assert.Equal(thumbnail.SizeDelta + new Vector2(184), thumbnail.Size);
    }

    // A photo covers its cell, so a cell wider than tall cuts off the top of the studio's square photos, and her head with it.
    // The board's grid is checked with its screen.
    [Theory]
    [InlineData("ui/GlossfeedUIController")]
    [InlineData(AlbumUIController.Template)]
    public void EveryGridOfPhotosShowsASquarePhotoWholeAndAWideOneAtItsWholeHeight(string template)
    {
        var screen = Templates.Instantiate(template, Sys.CmnUI.GeneralUI);
        AssertCellsShowWholeHeights(screen);
        screen.DestroyImmediate();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    internal static void AssertCellsShowWholeHeights(SceneObject screen)
    {
        var grid = screen.FindDeep("Photos")!.GetInChildren<GridLayout>(includeInactive: true)!;
        var cell = PhotoListItem.Layout(grid.CellSize.X, grid.CellSize.Y).In(new SceneObject("Grid"));
        var clip = cell.Owner.Find("Clip")!.Box.Size;
        Assert.True(clip.X > 0 && clip.X <= clip.Y, $"{screen.Name}: a cell's photo is shown {clip.X} by {clip.Y}");
    }
}
