using Vellica.Game.Character;
using Vellica.Game.Character.Facial;
using Vellica.Game.Character.Sets;
using Vellica.Game.Director.Motion;

namespace Vellica.Game.Tests.Director;

/// <summary>An idol with every part of her rig and none of her looks, as the director's tests need her.</summary>
internal static class BareIdol
{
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
