using Vellica.Game.Character;
using Vellica.Game.Character.Facial;
using Vellica.Game.Character.Sets;
using Vellica.Game.Director.Motion;

namespace Vellica.Game.Tests.Director;

/// <summary>An idol with every part of her rig and none of her looks, as the director's tests need her.</summary>
internal static class BareIdol
{
    /// <summary>Has the director build that many idols, each from a bare skeleton that wears nothing until she is dressed.</summary>
    public static void Cast(int count)
    {
        var skeleton = new SceneObject("Basepose");
        _ = new SceneObject("Global_SRT", skeleton);
        Rig(skeleton);
        var director = Game.Director.TavoroChara3DManager.Instance;
        director.BaseposeFile = skeleton;
        director.MakeCharas(count, new Chara3DId[count], [.. Enumerable.Repeat(new string?[(int)Chara3DModel.Cnt], count)]);
    }

    /// <summary>Gives a skeleton every component of an idol's rig, in the order in which she is built, and answers her.</summary>
    public static TavoroChara3D Rig(SceneObject skeleton)
    {
        skeleton.Add<TavoroChara3DEdit>();
        skeleton.Add<TavoroChara3DSubEdit>();
        skeleton.Add<TavoroChara3DBrow>();
        skeleton.Add<TavoroChara3DLumiflareChange>();
        skeleton.Add<TavoroChara3DSuperLumiflare>();
        skeleton.Add<TavoroChara3DAnime>();
        skeleton.Add<TavoroChara3DAngle>();
        skeleton.Add<TavoroChara3DPos>();
        return skeleton.Add<TavoroChara3D>();
    }

    public static TavoroChara3D Make(string name)
    {
        var idol = new SceneObject(name);
        _ = new SceneObject("Global_SRT", idol);
        var chara = Rig(idol);
        chara.SetActive(true);
        return chara;
    }
}
