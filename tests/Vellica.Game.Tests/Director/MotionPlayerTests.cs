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
        _player = BareIdol.Make("Idol").Require<TavoroChara3DAnime>();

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

    /// <summary>A viewer holds its idols still by giving them no time; they never take the frame's time themselves.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void AViewersIdolStepsByTheTimeThatTheDirectorGivesHer(float given)
    {
        var idol = _player.Require<TavoroChara3D>();
        idol.SetUpdateForViewer2();
        TavoroChara3DManager.Instance.Charas.Add(idol);
        TavoroChara3DManager.Instance.SetDeltaTimer(given);
        Frames(3);
        Assert.Equal(given, idol.DeltaTime);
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
