using Vellica.Game.Character;
using Vellica.Game.Director;
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Outfits;

public sealed class DressingRoomViewTests : BackendTest
{
    private static TavoroChara3DManager _director => TavoroChara3DManager.Instance;

    public DressingRoomViewTests()
    {
        var skeleton = new SceneObject("Basepose");
        _ = new SceneObject("Global_SRT", skeleton);
        skeleton.Add<TavoroChara3DEdit>();
        skeleton.Add<TavoroChara3DSubEdit>();
        skeleton.Add<TavoroChara3DBrow>();
        skeleton.Add<TavoroChara3DLumiflareChange>();
        skeleton.Add<TavoroChara3DSuperLumiflare>();
        skeleton.Add<TavoroChara3DAnime>();
        skeleton.Add<TavoroChara3DAngle>();
        skeleton.Add<TavoroChara3DPos>();
        skeleton.Add<TavoroChara3D>();
        _director.BaseposeFile = skeleton;
        _director.MakeCharas(1, [default], [new string?[(int)Chara3DModel.Cnt]]);
    }

    public override void Dispose()
    {
        _director.Charas.ForEach(static idol => idol.Owner.Destroy());
        _director.Charas.Clear();
        base.Dispose();
    }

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
