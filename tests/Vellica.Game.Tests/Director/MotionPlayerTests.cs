using Vellica.Game.Character;
using Vellica.Game.Character.Facial;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Effects;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class MotionPlayerTests : BackendTest
{
    private const float Frame = 1 / 60f;

    private readonly TavoroChara3DAnime _player;

    public MotionPlayerTests()
    {
        var idol = new SceneObject("Idol");
        _ = new SceneObject("Global_SRT", idol);
        idol.Add<TavoroChara3DEdit>();
        idol.Add<TavoroChara3DSubEdit>();
        idol.Add<TavoroChara3DBrow>();
        idol.Add<TavoroChara3DLumiflareChange>();
        idol.Add<TavoroChara3DSuperLumiflare>();
        _player = idol.Add<TavoroChara3DAnime>();
        idol.Add<TavoroChara3DAngle>();
        idol.Add<TavoroChara3DPos>();
        idol.Add<TavoroChara3D>().SetActive(true);

        var director = TavoroChara3DManager.Instance;
        director.MotionDataBase = new SSMotionData { motion_db_list = [new("walk", [])] };
        director.EffctFileList["walk"] =
        [
            new(MotionDataTag0.NONE, MotionDataTag1.NONE, "stray"),
            new(MotionDataTag0.SE, MotionDataTag1.NONE, "step"),
            new(MotionDataTag0.VOICE02, MotionDataTag1.NONE, "hello"),
        ];
        _player.SetAnimes([new AnimationClip { Name = "walk", Length = 100 * Frame }]);
        _player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);
    }

    public override void Dispose()
    {
        TavoroChara3DManager.Instance.MotionDataBase = null;
        TavoroChara3DManager.Instance.EffctFileList.Clear();
        base.Dispose();
    }

    [Fact]
    public void TheClipKnowsItsMotionAndItsSpeedSlowsTheClock()
    {
        _player.UpdateSub(Frame);
        _player.SetSpeed(0.5f);
        _player.UpdateSub(Frame);

        Assert.Equal((0.5f, EffectModel.NameHash("walk")), (_player.NowFrame, _player.AnimeNameId));
    }

    // An event of no known kind counts as fired and plays nothing.
    [Fact]
    public void OnlyVoiceEventsPlayAVoice()
    {
        var voices = Logged("PlayVoice=", () => _player.UpdateSub(Frame));

        Assert.Equal(["VOICE02:hello"], voices);
    }
}
