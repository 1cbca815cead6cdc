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
}
