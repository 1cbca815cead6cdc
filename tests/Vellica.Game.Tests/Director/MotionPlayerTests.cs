using System.Numerics;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Effects;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class MotionPlayerTests : BundleTest
{
    private const float Frame = 1 / 60f;

    private readonly TavoroChara3DAnime _player;

    public MotionPlayerTests()
    {
        WriteTemplate("InGame3D/EffectManager");
        _player = BareIdol.Make("Idol").Require<TavoroChara3DAnime>();

        var director = TavoroChara3DManager.Instance;
        director.MotionDataBase = new SSMotionData { motion_db_list = [new("walk", [])] };
        director.EffctFileList["walk"] =
        [
            new(MotionDataTag0.NONE, MotionDataTag1.NONE, "stray") { MotionName = "walk" },
            new(MotionDataTag0.SE, MotionDataTag1.NONE, "step") { MotionName = "walk" },
            new(MotionDataTag0.VOICE02, MotionDataTag1.NONE, "hello") { MotionName = "walk" },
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

    // A change to the clip that plays does nothing; a forced one starts it again, at its speed of 1. A long step of a looping
    // clip comes round as often as it has to.
    [Fact]
    public void AForcedChangeStartsTheClipAgainAndALongStepWrapsItWhole()
    {
        _player.SetAnimes([new AnimationClip { Name = "walk", Length = 100 * Frame }, new AnimationClip { Name = "spin", Length = 10 * Frame }]);
        _player.Change(1, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        _player.UpdateSub(Frame);
        _player.SetSpeed(2);
        _player.UpdateSub(4 * Frame);
        _player.Change(1, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        Assert.Equal((8f, 2f), (_player.NowFrame, _player.Speed));

        _player.ForceChange(1, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        Assert.Equal((1, 0f, -1f, 1f), (_player.AnimeId, _player.NowFrame, _player.OldFrame, _player.Speed));
        _player.UpdateSub(Frame);
        _player.NowFrame = 9;
        _player.UpdateSub(24 * Frame);
        Assert.Equal((-1f, true), (_player.OldFrame, _player.IsLast));
        Assert.Equal(3f, _player.NowFrame, 3);
    }

    // Each flag takes over only its own part of where the clip before left her.
    [Theory]
    [InlineData(Chara3DAnimeBlend.POS, true, false)]
    [InlineData(Chara3DAnimeBlend.ANGLE, false, true)]
    [InlineData(Chara3DAnimeBlend.ANGLE_POS, true, true)]
    [InlineData(Chara3DAnimeBlend.FULL, true, true)]
    [InlineData(Chara3DAnimeBlend.MOTION, false, false)]
    [InlineData(Chara3DAnimeBlend.NONE, false, false)]
    public void AChangeStartsFromWhereTheClipBeforeLeftHerAsItsFlagsSay(Chara3DAnimeBlend blend, bool fromPlace, bool fromFacing)
    {
        var idol = _player.Require<Vellica.Game.Character.TavoroChara3D>();
        _player.SetAnimes([new AnimationClip { Name = "walk", Length = 100 * Frame }, new AnimationClip { Name = "spin", Length = 10 * Frame }]);
        _player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        (Vector3 place, Vector3 facing) = (new(1, 0.5f, 2), new(10, 120, 5));
        idol.Pos.SetInAnime(place);
        idol.Angle.Set(new(0, 90, 0));
        idol.Angle.SetInAnime(facing);

        _player.Change(1, blend, 0.2f, is_loop: true);

        Assert.Equal(fromPlace ? place : Vector3.Zero, idol.Pos.GetBase());
        Assert.Equal(fromFacing ? facing : new Vector3(0, 90, 0), idol.Angle.GetBase());
    }

    // Events wait while they are switched off, and a step that takes no time fires none.
    [Theory]
    [InlineData(true, 0f, 0)]
    [InlineData(true, Frame, 1)]
    [InlineData(false, Frame, 0)]
    public void AStepFiresTheEventsItPassesOnlyWhileTheyAreOnAndTimeGoesBy(bool enabled, float seconds, int fired)
    {
        _player.MotionDBEnable = enabled;

        Assert.Equal(fired, Logged("PlaySE=", () => _player.UpdateSub(seconds)).Count);
    }

    // A clip's list may carry another motion's events: they wait for their own clip.
    [Theory]
    [InlineData(new[] { "walk", "spin", "walk" }, new[] { "SE:e0", "SE:e2" })]
    [InlineData(new[] { "spin" }, new string[0])]
    public void AClipFiresOnlyTheEventsOfItsOwnMotion(string[] motions, string[] fired)
    {
        TavoroChara3DManager.Instance.EffctFileList["walk"] =
            [.. motions.Select(static (motion, i) => new EffectFileInfo(MotionDataTag0.SE, MotionDataTag1.NONE, $"e{i}") { MotionName = motion })];
        _player.Remove();
        _player.SetAnimes([new AnimationClip { Name = "walk", Length = 100 * Frame }]);
        _player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);

        Assert.Equal(fired, Logged("PlaySE=", () => _player.UpdateSub(Frame)));
    }

    // Neither a new bank that brings the motion back nor a change to it fires its events again; emptying the player does.
    [Fact]
    public void AnEventFiresOnceUntilThePlayerIsEmptied()
    {
        List<string> Fired() => Logged("PlaySE=", () => _player.UpdateSub(Frame));
        AnimationClip Walk() => new() { Name = "walk", Length = 100 * Frame };

        Assert.Equal(["SE:step"], Fired());
        _player.SetAnimes([new AnimationClip { Name = "spin", Length = 10 * Frame }, Walk()]);
        _player.Change(1, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        Assert.Equal([], [.. Fired(), .. Fired()]);

        _player.Remove();
        _player.SetAnimes([Walk()]);
        _player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        Assert.Equal(["SE:step"], Fired());
    }

    // The effect viewer reads the events as written and plays every variant, once each, but no camera effect and no word it
    // does not know. A stage's effect is its third word, or its fourth, looping, after "LOOP".
    [Fact]
    public void TheViewerPlaysEveryVariantOfAnEffectOnce()
    {
        string[] written = ["EFFECT-DRT-e1", "EFFECT-GENRE-e2", "EFFECT-THEATER-e3", "EFFECT-FRAMETYPE-e4", "EFFECT-ITGPCHKOFF-e5", "EFFECT-ITGPCHKON-e6", "EFFECT-OTHER-e7", "EFFECT-BONE1CAMERA-e8", "EFFECT-e9", "EFFECT-STAGE-LOOP-g1", "EFFECT-STAGE-S01-g2"];
        var effects = EffectManager.Instance!;
        var info = new EffectInfo("walk");
        foreach (var name in (string[])["e1", "e2", "e3", "e4", "e5", "e6", "e7", "e8", "e9", "f0", "g1", "g2", "S01"])
            effects.Init(World.Offstage(() => new SceneObject(name).Add(new ClipPlayer { DefaultClip = new() { Name = name, Length = 1 } }).Owner), info);
        effects.SetInfo(info);
        TavoroChara3DManager.Instance.MotionDataBase = new SSMotionData
        {
            motion_db_list = [new("walk", [new([.. written.Select(static text => new SSMotionData.MotionDataParameter(0, 0, text))]), new([new(0, 0, "EFFECT-f0")])])],
        };
        _player.SetAnimes([new AnimationClip { Name = "walk", Length = 100 * Frame }]);
        _player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);

        _player.UpdateSubForEffevtViewer(Frame);
        Assert.Equal("1 1 1 1 1 1 0 0 1 1 1 0 1", string.Join(' ', info.ModelList.Select(static model => model.IsAnime() ? 1 : 0)));
        Assert.True(info.ModelList[10].AnimationObject.IsLoopAnimation());
        foreach (var model in info.ModelList)
        {
            model.AnimationObject.SetAnimationWrapMode(ClipWrap.Once);
            model.Stop();
        }
        _player.UpdateSubForEffevtViewer(Frame);
        Assert.All(info.ModelList, static model => Assert.False(model.IsAnime()));
        effects.Finish();
    }

    // A step passes the frames whose number it reaches, not the one it leaves, and after coming round it passes frame 0.
    [Theory]
    [InlineData(9.7f, 0.5f, 10, true)]
    [InlineData(9.7f, 0.5f, 9, false)]
    [InlineData(9.7f, 0.5f, 11, false)]
    [InlineData(10f, 0.9f, 10, false)]
    [InlineData(99.5f, 1f, 0, true)]
    [InlineData(99.5f, 1f, 99, false)]
    public void AStepPassesTheFramesThatItReaches(float from, float frames, int frame, bool passed)
    {
        _player.UpdateSub(Frame);
        _player.NowFrame = from;
        _player.UpdateSub(frames * Frame);

        Assert.Equal(passed, _player.IsFramePass(frame));
    }

    // The clip's own walk and turn are taken from where and how she faced when it began, on the ground of her parent.
    [Fact]
    public void TheClipsWalkIsTurnedByTheWaySheFacedWhenItBegan()
    {
        var idol = _player.Require<TavoroChara3D>();
        idol.Pos.ReStart(new(2, 0, 3));
        idol.Angle.ReStart(new(0, 90, 0));
        idol.Angle.SetInAnime(new(5, 0, 7));
        _player.DirectionObj.LocalPosition = new(0, 0, 1);
        _player.DirectionObj.LocalEulerAngles = new(0, 30, 0);

        _player.SetWorldTransform();

        Assert.True(Vector3.Distance(new(3, 0, 3), idol.Pos.GetInAnime()) < 1e-5f, $"{idol.Pos.GetInAnime()}");
        Assert.Equal(new Vector3(5, 120, 7), idol.Angle.GetInAnime());
    }

    // An empty entry of a bank, or one whose clip is not on her, becomes current but leaves the clip before it playing on its
    // clock; the one whose clip is missing takes its own events already.
    [Fact]
    public void AnEntryWithoutAClipLeavesTheClipBeforeItPlaying()
    {
        var director = TavoroChara3DManager.Instance;
        director.MotionDataBase = new SSMotionData { motion_db_list = [new("walk", []), new("gone", [])] };
        director.EffctFileList["gone"] = [new(MotionDataTag0.SE, MotionDataTag1.NONE, "boom") { MotionName = "gone" }];
        _player.SetAnimes([new AnimationClip { Name = "walk", Length = 100 * Frame }, null, new AnimationClip { Name = "gone", Length = 1 }]);
        var clips = _player.Owner.Require<ClipPlayer>();
        clips.RemoveClip("gone");
        _player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        _player.NowFrame = 40;

        _player.Change(1, Chara3DAnimeBlend.NONE, 0, is_loop: false);
        var empty = (_player.AnimeId, _player.AnimeName, _player.NowFrame, _player.Loop);
        _player.Change(2, Chara3DAnimeBlend.NONE, 0, is_loop: false);

        Assert.Equal((1, "NONE", 40f, true), empty);
        Assert.Equal((2, "gone", 40f, true), (_player.AnimeId, _player.AnimeName, _player.NowFrame, _player.Loop));
        Assert.True(clips.IsPlayingClip("walk"));
        Assert.Equal(["SE:boom"], Logged("PlaySE=", () => _player.UpdateSub(Frame)));
    }
}
