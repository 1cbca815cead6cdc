using System.Numerics;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Game.Tests.Live;

/// <summary>The script's motion entries, played by three bare idols whose banks hold three clips each.</summary>
public sealed class MotionActionTests : LiveTest
{
    public MotionActionTests()
    {
        BareIdol.Cast(3);
        foreach (var idol in Director.Charas)
        {
            var player = idol.Require<TavoroChara3DAnime>();
            player.SetAnimes([.. Enumerable.Range(0, 3).Select(clip => new AnimationClip { Name = $"clip{clip}", Length = 5 })]);
            player.Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: false);
        }
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        base.Dispose();
    }

    // Each entry moves everyone on by one clip, looping only on a walk; a walk sets the runway and its end clears it. The
    // special appeal names its own tag, the pair's result an empty one whatever the entry holds, and the guest's entrance
    // starts no motion.
    [Theory]
    [InlineData(MOTION_PLAY, "M1 START x y", false, "1 False False False")]
    [InlineData(MOTION_PLAY, "SOMNELTIME_PLAY NONE", false, "1 False False True")]
    [InlineData(RUNWAY_MOTION_PLAY, "M1 START", false, "1 True True False")]
    [InlineData(PAIR_RUNWAY_MOTION_PLAY, "M1 START", false, "1 True True False")]
    [InlineData(RUNWAYEND_MOTION_PLAY, "M1 START", true, "1 False False False")]
    [InlineData(TEAM_RUNWAYEND_MOTION_PLAY, "M1 START", true, "1 False False False")]
    [InlineData(SOMNELTIME_PLAY, "M1", false, "1 False False True")]
    [InlineData(SP_SOMNELTIME_PLAY, "M1", false, "1 False False True")]
    [InlineData(PAIR_RESULT_MOTION_PLAY, "SOMNELTIME_PLAY", false, "1 False False False")]
    [InlineData(START_CHARACTER_MYURI_MOTION, "M1", false, "0 False False False")]
    public void AMotionEntryStepsEveryIdolAsItsKindSays(QYX_ACTION action, string data, bool wasRunway, string after)
    {
        Director.SetNowRunway(wasRunway);
        Sys.Ingame.SetupActionData(new SO_ActionData { _list = [ActionDataStruct.Of(1, action, data.Split(' '))] });
        Sys.Ingame.ActController.Execute(1);

        Assert.All(Director.Charas, idol =>
        {
            var player = idol.Require<TavoroChara3DAnime>();
            Assert.Equal(after, $"{player.AnimeId} {player.Loop} {Director.IsRunway} {Director.IsDramorph}");
        });
    }

    // The baton and stand come out with the motion; in the finale they are the glow costume's, and its hand mic, which the
    // director has just brought out, goes away again. The normal hand mic goes away in both.
    [Theory]
    [InlineData("T START", "++- ... ...")]
    [InlineData("T Finale", "++- ... ...")]
    [InlineData("T finale", "..- ++- ...")]
    public void TheAttachmentMotionSwitchesTheTrioIntoBatonsAndStands(string data, string expected)
    {
        Chara3DModel[] slots = [Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic];
        var props = Director.Charas.Select(idol => ((PartSet[])[idol.Edit, idol.LumiflareChange, idol.SuperLumiflareChange]).Select(set =>
        {
            if (set.Parts.Length == 0)
                set.Init();
            return slots.Select(slot => set.Parts[(int)slot].PartsObj = new SceneObject(slot.ToString(), idol.Owner)).ToArray();
        }).ToArray()).ToArray();
        string After(bool before)
        {
            foreach (var prop in props.SelectMany(static sets => sets).SelectMany(static set => set))
                prop.SetActive(before);
            Sys.Ingame.SetupActionData(new SO_ActionData
            {
                _list = [ActionDataStruct.Of(1, MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY, data.Split(' '))],
            });
            Sys.Ingame.ActController.Execute(1);
            return string.Join('/', props.Select(sets => string.Join(' ', sets.Select(set => string.Concat(set.Select(prop => prop.ActiveSelf ? '1' : '0'))))));
        }

        // A slot that ends the same way from either state was switched; one that kept its state was left alone.
        var (fromShown, fromHidden) = (After(true), After(false));
        var switched = string.Concat(fromShown.Zip(fromHidden, static (a, b) => a != b ? '.' : a == '1' ? '+' : a == '0' ? '-' : a));
        Assert.Equal(string.Join('/', Enumerable.Repeat(expected, 3)), switched);
    }

    // The runway's index moves everyone back from where she stands, 70 a step; only the first three steps are known.
    [Theory]
    [InlineData("POS02", -140)]
    [InlineData("POS01 POS00", 0)]
    [InlineData("POS03", 0)]
    [InlineData("BUF_01 POS01", -70)]
    public void TheRunwayIndexMovesEveryoneBack(string data, float z)
    {
        Sys.Ingame.SetupActionData(new SO_ActionData { _list = [ActionDataStruct.Of(1, SET_RUNWAY_INDEX, data.Split(' '))] });
        Sys.Ingame.ActController.Execute(1);

        Assert.All(Director.Charas, idol => Assert.Equal(new Vector3(0, 0, z), idol.Require<TavoroChara3DPos>().GetBase()));
    }

    // Behind the loading screen every idol is shown once on her first clip, with her motion's events off, then hidden with
    // none; the solo lives leave their idols alone.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "True False 0", "False True -1")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, "True False 0", "False True -1")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, "True True 2", "True True 2")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "True True 2", "True True 2")]
    public void TheWarmUpShowsAndHidesEveryIdolOnce(SELECT_LIVE_ID live, string shown, string hidden)
    {
        PlayAs(live, 1);
        using var content = new BuiltContent();
        foreach (var idol in Director.Charas)
            idol.Require<TavoroChara3DAnime>().Change(2, Chara3DAnimeBlend.NONE, 0, is_loop: false);
        var warmUp = typeof(SceneIngame).GetMethod("WarmUp", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var next = Enum.ToObject(warmUp.GetParameters()[1].ParameterType, 1);

        foreach (var (isShown, after) in (ReadOnlySpan<(bool, string)>)[(true, shown), (false, hidden)])
        {
            warmUp.Invoke(Scene, [isShown, next]);
            Assert.All(Director.Charas, idol =>
            {
                var player = idol.Require<TavoroChara3DAnime>();
                Assert.Equal(after, $"{idol.Owner.ActiveSelf} {player.MotionDBEnable} {player.AnimeId}");
            });
        }
    }
}
