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
        skeleton.Add<TavoroChara3DEdit>();
        skeleton.Add<TavoroChara3DSubEdit>();
        skeleton.Add<TavoroChara3DBrow>();
        skeleton.Add<TavoroChara3DLumiflareChange>();
        skeleton.Add<TavoroChara3DSuperLumiflare>();
        skeleton.Add<TavoroChara3DAnime>();
        skeleton.Add<TavoroChara3DAngle>();
        skeleton.Add<TavoroChara3DPos>();
        skeleton.Add<TavoroChara3D>();
        var director = Game.Director.TavoroChara3DManager.Instance;
        director.BaseposeFile = skeleton;
        director.MakeCharas(count, new Chara3DId[count], [.. Enumerable.Repeat(new string?[(int)Chara3DModel.Cnt], count)]);
    }

    public static TavoroChara3D Make(string name)
    {
        var idol = new SceneObject(name);
        _ = new SceneObject("Global_SRT", idol);
        idol.Add<TavoroChara3DEdit>();
        idol.Add<TavoroChara3DSubEdit>();
        idol.Add<TavoroChara3DBrow>();
        idol.Add<TavoroChara3DLumiflareChange>();
        idol.Add<TavoroChara3DSuperLumiflare>();
        idol.Add<TavoroChara3DAnime>();
        idol.Add<TavoroChara3DAngle>();
        idol.Add<TavoroChara3DPos>();
        var chara = idol.Add<TavoroChara3D>();
        chara.SetActive(true);
        return chara;
    }
}
