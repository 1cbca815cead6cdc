using Vellica.Game.Character;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

/// <summary>A test with one idol in the character director: a bare skeleton, which wears nothing until it is dressed.</summary>
public abstract class DirectorTest : BackendTest
{
    protected DirectorTest()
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
        Director.BaseposeFile = skeleton;
        Director.MakeCharas(1, [default], [new string?[(int)Chara3DModel.Cnt]]);
    }

    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        base.Dispose();
    }
}
