using Vellica.Game.Character;
using Vellica.Game.Director;
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Outfits;

public sealed class DressingRoomViewTests : DirectorTest
{
    // A second visit faces her front again, wherever the last one's swipes left her.
    [Fact]
    public void EverySetUpFacesHerFrontAtTheRoomsMiddle()
    {
        var view = new SceneObject("CoordSelect").Add(new CoordSelect3DController());
        view.InitSub(new UserCharacterDataModel(), null);
        view.PlayerCtrlRoot.LocalPosition = new Vector3(1, 2, 3);
        view.PlayerCtrlRoot.LocalEulerAngles = new Vector3(0, 120, 0);

        view.InitSub(new UserCharacterDataModel(), null);

        Assert.Equal(Vector3.Zero, view.PlayerCtrlRoot.LocalPosition);
        Assert.Equal(Quaternion.Identity, view.PlayerCtrlRoot.Rotation);
    }

    // Every piece put on counts, whether or not it was on her already; past twenty the loaded bundles are closed.
    [Theory]
    [InlineData(21, 1, 1)]
    [InlineData(20, 1, 0)]
    [InlineData(6, 4, 1)]
    [InlineData(5, 4, 0)]
    public void EveryTwentyFirstPiecePutOnClosesTheLoadedBundles(int times, int pieces, int closings)
    {
        var view = new SceneObject("CoordSelect").Add(new CoordSelect3DController());
        view.InitSub(new UserCharacterDataModel(), null);

        var lines = Logged("UnloadloadedAsset()", () =>
        {
            for (var i = 0; i < times; i++)
                view.Wear(new WearingCoordinate(), pieces);
        });

        Assert.Equal(closings, lines.Count);
    }
}
