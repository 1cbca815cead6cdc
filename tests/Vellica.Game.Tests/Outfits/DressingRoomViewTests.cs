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
}
