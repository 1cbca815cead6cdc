/*
 * Plays the special parts of a live on small charts built in the tests and checks what they score,
 * sound and show. The usual path is UseHud for the kind of live, Part to make the part, Init with
 * the chart, GoStart, then RunTo and TapAt to move the clock and tap. The HUD has to be up before
 * Init, since a part that does not find its root stays idle. Charts count in frames while the
 * clock counts in seconds, so chart frames are multiplied by Frame, with the part's StartFrame
 * added where it may start late. Tests share Score, Scene and Sys.DataStore with the parts, so
 * flags are reset before they are checked. The last tests drive the wing deck and the microphone
 * stand directly.
 */
using Vellica.Game.Character;
using Vellica.Game.Character.Parts;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Live.Play.Appeals;
using Vellica.Game.Live.Play.Challenges;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Glow;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Rhythm;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Theater;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using Vellica.Game.UI.Widgets;

namespace Vellica.Game.Tests.Live;

public sealed partial class SpecialPartTests : LiveTest
{
    /// <summary>
    /// The character manager is a singleton, so an idol added by one test would still be listed in
    /// the next. The idols are destroyed before the list is emptied, because afterwards nothing
    /// would lead to them.
    /// </summary>
    public override void Dispose()
    {
        TavoroChara3DManager.Instance.Charas.ForEach(static idol => idol.Owner.Destroy());
        TavoroChara3DManager.Instance.Charas.Clear();
        base.Dispose();
    }

    // The gauge shows at frame 100 and its last level opens at 200 and ends at 300. The idols change at 100 or 200 (0: never),
    // light up then or at the end, and keep their own mic or the glowing one.
    [Theory]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 5, 3, 200, false, true, false, true)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, 3, 200, false, true, true, false)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 80, 1, 200, false, true, true, false)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 5, 3, 200, false, true, false, true)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 5, 2, 100, true, true, false, false)]
    [InlineData(SELECT_LIVE_ID.OTHER, 5, 3, 0, false, false, true, false)]
    public void TheGlowGaugeChangesTheCostumeWhenItsKindOfLiveSays(
        SELECT_LIVE_ID live, int song, int season, int changeFrame, bool litAtChange, bool litAtEnd, bool ownMic, bool glowMic)
    {
        PlayAs(live, song);
        Sys.DataStore.SelectGameData.CharaTopsCollection = season;
        var idol = BareIdol.Make("Idol0");
        TavoroChara3DManager.Instance.Charas.Add(idol);
        // Both costume sets get a top and a microphone, so that whichever is visible tells which
        // costume the idol wears. The cast gives the two entries one element type.
        foreach (var (set, prefix) in new[] { (idol.Edit, ""), ((Vellica.Game.Character.Sets.PartSet)idol.LumiflareChange, "Glow") })
        {
            set.Init();
            set.Mount(Chara3DModel.Tops, new SceneObject(prefix + "Tops"));
            set.Mount(Chara3DModel.Mic, new SceneObject(prefix + "Mic"));
        }
        // The glow costume starts hidden; otherwise Glowing would be true before any change and
        // the test could not tell when the change came.
        idol.LumiflareChange.SetVisible(Chara3DModel.Tops, false);
        idol.LumiflareChange.SetVisible(Chara3DModel.Mic, false);
        var glow = Part<IngameLightupdateAction>();
        static LightupdateActionDataStructUnit Unit(float drawStart, float inputStart, float inputEnd) => new()
        {
            success_button_num = 8,
            draw_start_frame = drawStart,
            input_start_frame = inputStart,
            input_end_frame = inputEnd,
        };
        // The three units are the gauge's levels. The first gives the frame the gauge shows at,
        // the last the window from 200 to 300, and the middle one is left at zero because the test
        // needs nothing from it.
        glow.Init(new() { list = [new() { unit = [Unit(100, 0, 50), Unit(0, 0, 0), Unit(0, 200, 300)] }] });

        // Logged runs the action and hands back the log lines that begin with the given prefix,
        // with the prefix cut off, so what is compared later is just the sheet and the cue.
        var voices = Logged("PlayVoice=", () =>
        {
            glow.GoStart();
            RunTo(10 * Frame);
        });
        // Samples are taken one frame before the gauge shows and two frames after each of 100, 200
        // and 300, so a change that lands a frame late still counts while one at the wrong moment
        // does not. They are kept in locals because the state has moved on by the time it is
        // compared.
        RunTo(99 * Frame);
        var glowingBefore = Glowing();
        RunTo(102 * Frame);
        var (glowingAtGauge, litAtGauge) = (Glowing(), idol.LumiflareChange.Exec);
        RunTo(202 * Frame);
        // Read after frame 200, when both possible change frames have passed. The TV live of
        // season 2 expects neither microphone to be visible, so the two flags are not simply
        // opposites.
        var mics = (idol.Edit.ModelOf(Chara3DModel.Mic)!.ActiveSelf, idol.LumiflareChange.ModelOf(Chara3DModel.Mic)!.ActiveSelf);
        var (glowingAtLastLevel, litAtLastLevel) = (Glowing(), idol.LumiflareChange.Exec);
        RunTo(302 * Frame);

        // In a pair live the same cue is spoken from two sheets, one after the other. Other lives
        // have a single line, whose number depends on whether it is the stage's glowvane time.
        string[] guide = live == SELECT_LIVE_ID.PAIR_LIVE
            ? ["VOICE01:VO_IN_ZTM_301", "VOICE02:VO_IN_ZTM_301"]
            : [$"VOICE01:VO_IN_LUD_00{(Scene.StageGlowvaneTime ? 2 : 1)}"];
        Assert.Equal(guide, voices);
        // With a change frame of 200 this expects false, false, true; with 100 it expects false,
        // true, true; and with 0, which stands for no change, false all the way.
        Assert.Equal((false, changeFrame == 100, changeFrame != 0), (glowingBefore, glowingAtGauge, glowingAtLastLevel));
        // Exec tells whether the idol is lit. At the gauge it can be lit only if the change came
        // at 100 and lights at once; a row that lights at the end stays dark through the sample at
        // 202 and is lit at 302.
        Assert.Equal((changeFrame == 100 && litAtChange, litAtChange, litAtEnd), (litAtGauge, litAtLastLevel, idol.LumiflareChange.Exec));
        Assert.Equal((ownMic, glowMic), mics);

        bool Glowing() => idol.LumiflareChange.ModelOf(Chara3DModel.Tops)!.ActiveSelf;
    }

    /// <summary>
    /// Levels add up: 16, 16, 8 and 8 taps end at 16, 32, 40 and 48. With 15 first the sums are 15,
    /// 31, 39 and 47; the first three are odd and so are noticed one tap later, at 16, 32 and 40,
    /// while the last level is taken on tap 47 itself.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16, 16, 8, 8 }, new[] { 16, 32, 40, 48 })]
    [InlineData(new[] { 15, 16, 8, 8 }, new[] { 16, 32, 40, 47 })]
    public void StageUpReachesLevelsOnEvenTapsAndOnTheLast(int[] levels, int[] reachedAt)
    {
        StartStageUp(levels);
        var levelTaps = new List<int>();
        // Sixty taps go at least twelve past the last level, which shows that no further tap pays
        // like a level.
        for (var tap = 1; tap <= 60; tap++)
        {
            var before = Score.Score;
            TapAt(tap * 0.05);
            // A tap that reaches a level is known by its jump in score. The taps that follow the
            // last level pay 10 apiece, far below the 200 asked for here.
            if (Score.Score - before >= 200)
                levelTaps.Add(tap);
        }

        Assert.Equal(reachedAt, levelTaps);
    }

    /// <summary>
    /// The window opens at frame 30, half a second in, so the tap at 0.25 s earns nothing.
    /// Forty-eight taps then take the four levels for 2000 points, and of the 150 that follow a
    /// hundred pay 10 each, for 1000. The hundredth bonus tap falls at 0.5 + 148 * 0.05 = 7.9 s,
    /// well before the window closes at 10 s, so it is the cap and not the window that stops the
    /// score.
    /// </summary>
    [Fact]
    public void StageUpPaysAHundredBonusTapsOnlyAndNothingOutsideItsWindow()
    {
        StartStageUp([16, 16, 8, 8], inputStart: 30);
        TapAt(0.25);
        for (var tap = 1; tap <= 48 + 150; tap++)
            TapAt(0.5 + tap * 0.05);
        Assert.Equal(2000 + 1000, Score.Score);

        // This tap comes at 10.5 s, after the input end of frame 600.
        TapAt(0.5 + 200 * 0.05);
        Assert.Equal(2000 + 1000, Score.Score);
    }

    // The gauge comes with the guide, before its window opens, and every heart but the level's own goes out. The stage-up
    // ends at its chart's draw end and keeps its root; the mash first waits for the draw start, then takes its root away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMashingGaugeComesWithItsGuideLightsOneHeartAndEndsAsItsChartSays(bool isMash)
    {
        // The draw end of 60 is set before the draw start of 120 on purpose: it pulls apart the
        // two rules, as the stage-up goes by the first and the mash by the second. The input
        // window runs to 600, so it cannot be what ends either part.
        LightupdateActionDataStructUnit unit = new()
        {
            success_button_num = 2,
            input_start_frame = 30,
            input_end_frame = 600,
            draw_start_frame = 120,
            draw_end_frame = 60,
        };
        SO_LightupdateActionData chart = new() { list = [new() { unit = [unit, unit, unit, unit] }] };
        // The shared base type lets both kinds go through the same warm-up, start and checks
        // below. Init is called on the concrete type.
        TapGaugePart part;
        if (isMash)
        {
            UseHud(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour");
            part = Part<IngameLumhourRendaAction>();
            ((IngameLumhourRendaAction)part).Init(chart);
        }
        else
        {
            UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
            part = Part<IngameZenthChallengeStageupAction>();
            ((IngameZenthChallengeStageupAction)part).Init(chart);
        }

        var root = isMash ? Scene.UI.LumhourRendaRoot! : Scene.UI.ZenthChallengeStageupRoot!;
        // Inactive children are searched too, because the gauge need not be showing before the
        // start.
        var gauge = root.GetInChildren<GaugeView>(includeInactive: true)!;
        part.FirstDspOn();
        // The bar's state is read between the two warm-up calls, since FirstDspOff ends the state
        // that FirstDspOn sets up.
        Assert.True(gauge.Bar.Require<Animator>().IsIn("GlowvaneChange_00 1"));
        part.FirstDspOff();
        part.GoStart();
        RunTo(2 * Frame);
        Assert.True(gauge.Owner.ActiveSelf);
        // The taps fall at frames 34, 38, 42 and 46, all after the window opens at 30. At two taps
        // a level they reach the second level, so the heart at index 1 is the one left lit; the
        // mash has three hearts and the stage-up four.
        for (var tap = 1; tap <= 4; tap++)
            TapAt((30 + tap * 4) * Frame);
        Assert.Equal(
            isMash ? [false, true, false] : [false, true, false, false],
            gauge.Marks.Select(mark => mark.Owner.ActiveSelf));

        // Frame 90 lies between the draw end and the draw start: the stage-up's gauge has gone
        // though its root is still there, while the mash still shows its gauge.
        RunTo(90 * Frame);
        Assert.Equal((false, isMash), (root == null, gauge.Owner.ActiveSelf));
        RunTo(124 * Frame);
        // The local still refers to the same object, yet it compares equal to null once that
        // object is destroyed. This is how the tests see that a root has gone.
        Assert.Equal(isMash, root == null);
    }

    /// <summary>
    /// The exception has to come from Init, so that a chart with an empty list fails when it is
    /// loaded and not in the middle of a live. Three kinds of part that take this chart type are
    /// held to the same rule.
    /// </summary>
    [Fact]
    public void GaugeChartWithoutARecordIsRejectedAtLoad()
    {
        Assert.Throws<InvalidDataException>(() => Part<IngameZenthChallengeStageupAction>().Init(new SO_LightupdateActionData()));
        Assert.Throws<InvalidDataException>(() => Part<IngameLightupdateAction>().Init(new SO_LightupdateActionData()));
        Assert.Throws<InvalidDataException>(() => Part<IngameTheaterVaeruAction>().Init(new SO_LightupdateActionData()));
    }

    [Fact]
    public void StageUpHoldsItsBonusDisplayForAMomentAfterTheLastLevel()
    {
        // Eight taps complete the four levels, the eighth at 0.40 s. The ninth, at 0.45 s, is the
        // first bonus tap: its 10 points are in the score at once while the display still reads 0.
        StartStageUp([2, 2, 2, 2]);
        for (var tap = 1; tap <= 9; tap++)
            TapAt(tap * 0.05);
        var bonus = Scene.UI.ZenthChallengeStageupRoot!.FindDeep("Above_1000")!.Require("TextureNumber").Require<TextureNumber>();
        Assert.Equal((2000 + 10, 0u), (Score.Score, bonus.Value));

        // The tenth tap comes at 1.15 s, when the hold is over. The display jumps to 20, so the
        // bonus tap made during the hold was counted although it was not shown.
        TapAt(0.45 + 0.7);
        Assert.Equal(20u, bonus.Value);
    }

    // The emblem: a tap in the window is good, in the perfect window very good, and either leaves the button until its row
    // removes it; a tap after the window and a second tap do nothing.
    [Theory]
    [InlineData(57, 800), InlineData(62, 1000), InlineData(71, 0)]
    public void TheEmblemScoresItsOneTapByItsWindows(double frame, int points)
    {
        // The row takes a hit from 55 to 70, the best from 60 to 64. Frame 57 is thus good, 62
        // very good, and 71 earns nothing even though the input window runs on to 75.
        var emblem = Emblem();
        var button = Scene.UI.ZenthChallengeEmblemRoot!.GetAllInChildren<HudButton>(includeInactive: true)[0].Owner;

        var heard = Logged("PlaySE=", () => TapAt(frame * Frame));
        // For the first two cases this second tap is still inside the hit window, so an unchanged
        // score shows that the emblem takes one hit and no more.
        TapAt((frame + 1) * Frame);
        // One frame before the row's exit ends at 90, which is the last moment the button may
        // still be expected.
        RunTo(89 * Frame);

        Assert.Equal(points, Score.Score);
        Assert.Equal(points > 0 ? ["SE:SE_IN_ZENTH_101"] : [], heard);
        Assert.False(button.IsDestroyed);
    }

    // The emblem's one node is "Button". It warms up in its loop with both its marks, good and then very good; a hit shows
    // its grade's mark alone, and a miss shows none.
    [Theory]
    [InlineData(57, "GOOD"), InlineData(62, "VERYGOOD"), InlineData(0, "")]
    public void AnEmblemShowsTheMarkOfItsGradeAndNoneWhenMissed(double frame, string mark)
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        var emblem = Part<IngameZenthChallengeEmblem>();
        emblem.Init(new SO_MemberActionData { _list = [EmblemRow()] });
        var button = Scene.UI.ZenthChallengeEmblemRoot!.Require("Button");
        var marks = button.FindDeep("Success")!.Children;

        // Here the emblem is warmed up before it starts, and both marks show at once. FirstDspOff
        // has to follow before GoStart, or the marks seen at the end could be left over from the
        // warm-up.
        emblem.FirstDspOn();
        Assert.True(button.FindDeep("ButtonAction_Widget")!.Require<Animator>().IsIn(nameof(HUD_ANIM.LOOP)));
        Assert.Equal([("GOOD", true), ("VERYGOOD", true)], marks.Select(static child => (child.Name, child.ActiveSelf)));
        emblem.FirstDspOff();
        emblem.GoStart();
        // A frame of 0 stands for the emblem that is never tapped.
        if (frame > 0)
            TapAt(frame * Frame);
        // Frame 85 is within the exit, which runs from 80 to 90, so the button and its mark can
        // still be looked at.
        RunTo(85 * Frame);

        Assert.Equal(mark == "" ? [] : [mark], marks.Where(static child => child.ActiveSelf).Select(static child => child.Name));
    }

    // An emblem never tapped leaves as its row says, breaks no combo, and takes the part and its HUD with it.
    [Fact]
    public void AnEmblemNeverTappedGoesWithItsPartAndBreaksNoCombo()
    {
        var emblem = Emblem();
        var button = Scene.UI.ZenthChallengeEmblemRoot!.GetAllInChildren<HudButton>(includeInactive: true)[0].Owner;
        // One booked rhythm note gives a combo of 1 and 10 points. Without it the combo would be 0
        // from the start, and a break by the untapped emblem could not be seen.
        Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.GOOD);

        // Frames 9 and 10 stand on either side of the row's draw start, and 91 is just past the
        // end of its exit at 90.
        RunTo(9 * Frame);
        Assert.False(button.ActiveSelf);
        RunTo(10 * Frame);
        Assert.True(button.ActiveSelf);
        RunTo(91 * Frame);

        Assert.Equal((true, 10, 1), (button.IsDestroyed, Score.Score, Score.ComboCnt));
        Assert.Null(Scene.UI.ZenthChallengeEmblemRoot);
    }

    // In the challenge each card speaks as it shows, also in watch mode, and the cards are worth more in turn; the part stays
    // until the tact lets it go. Its news of a birth comes 9.1 s of the live's clock after the start.
    [Fact]
    public void TheChallengesCardsSpeakInTurnAndTheBirthFollowsTheStart()
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        var change = Part<IngameZenthChallengeZenthChangeAction>();
        // The cards are drawn at frames 20, 30 and 40 and their hit windows overlap: 40 to 60, 50
        // to 70 and 60 to 80. All three have spoken by frame 45, where the logging ends.
        change.Init(new SO_SomneltimeActionData { _list = [ZenthCard(40, 60), ZenthCard(50, 70), ZenthCard(60, 80)] });
        var birth = Scene.UI.ZenthChallengeZenthChangeRoot!.Require(IngameZenthChallengeZenthChangeAction.BirthGuide);

        var voices = Logged("PlayVoice=", () =>
        {
            change.GoStart();
            TapAt(45 * Frame);
        });
        // The tap at 45 took the first card outside its best window of 48 to 52. This one finds
        // the first already hit and takes the second, again outside the best window of 58 to 62,
        // and the one at 86 comes after the third card's input has closed at 85. That leaves the M
        // points of the first two cards.
        TapAt(52 * Frame);
        TapAt(86 * Frame);
        // The two samples lie 0.05 s on either side of the 9.1 s. The cards have all left by frame
        // 95, so the root that is still there at the end is kept by the part and not by a card.
        RunTo(9.05);
        var isBornEarly = birth.ActiveSelf;
        RunTo(9.15);

        Assert.Equal(["VOICE02:VO_IN_ZENTH_202", "VOICE02:VO_IN_ZENTH_203", "VOICE02:VO_IN_ZENTH_204"], voices);
        Assert.Equal(IngameDef.ZENTH_CHALLENGE_CHANGE_1_M + IngameDef.ZENTH_CHALLENGE_CHANGE_2_M, Score.Score);
        Assert.Equal((false, true), (isBornEarly, birth.ActiveSelf));
        Assert.NotNull(Scene.UI.ZenthChallengeZenthChangeRoot);
    }

    // A part whose root the HUD lacks stays idle: it warms up, starts, judges and releases nothing.
    [Fact]
    public void APartWhoseRootTheHudLacksStaysIdle()
    {
        // No UseHud is called here, so the HUD in place has none of the three roots. Init must
        // accept that without throwing.
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        var emblem = Part<IngameZenthChallengeEmblem>();
        emblem.Init(new SO_MemberActionData { _list = [EmblemRow()] });
        var change = Part<IngameZenthChallengeZenthChangeAction>();
        change.Init(new SO_SomneltimeActionData { _list = [ZenthCard(40, 60), ZenthCard(50, 70), ZenthCard(60, 80)] });
        var bell = Part<IngameTheaterTinkletAction>();
        bell.Init(new SO_MemberActionData { _list = [EmblemRow()] });

        var heard = Logged("Play", () =>
        {
            emblem.FirstDspOn();
            emblem.FirstDspOff();
            change.FirstDspOn();
            change.FirstDspOff();
            emblem.GoStart();
            change.GoStart();
            bell.GoStart();
            // Frame 62 is in the best window of the emblem's row, which the bell shares, and in
            // the hit windows of the second and third cards. Any part that judged it would score,
            // so a score of zero covers them all.
            TapAt(62 * Frame);
            RunTo(100 * Frame);
            emblem.Release();
            change.Release();
            bell.Release();
        });

        Assert.Equal(0, Score.Score);
        Assert.Empty(heard);
    }

    // A HUD without the glow change's root leaves the part idle: it loads, warms up, starts and releases without a sound.
    [Fact]
    public void AGlowGaugeWhoseRootTheHudLacksStaysIdle()
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var glow = Part<IngameLightupdateAction>();
        // One tap would complete a level and the window is open from 0 to 100, so the tap at frame
        // 10 would count if the part were judging.
        LightupdateActionDataStructUnit level = new() { success_button_num = 1, input_end_frame = 100 };

        var heard = Logged("Play", () =>
        {
            glow.Init(new() { list = [new() { unit = [level, level, level] }] });
            glow.FirstDspOn();
            glow.FirstDspOff();
            glow.GoStart();
            TapAt(10 * Frame);
            glow.Release();
        });

        Assert.Equal(0, Score.Score);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Hands back an emblem that is already running. Its start falls at the beginning of the clock,
    /// so callers can use the row's frames as they are, without adding StartFrame.
    /// </summary>
    private IngameZenthChallengeEmblem Emblem()
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        var emblem = Part<IngameZenthChallengeEmblem>();
        emblem.Init(new SO_MemberActionData { _list = [EmblemRow()] });
        emblem.GoStart();
        return emblem;
    }

    /// <summary>
    /// The windows lie inside one another: best 60 to 64, hit 55 to 70, input to 75. The button
    /// leaves from 80 to 90, so there are moments after the hit window and before the exit for a
    /// tap that earns nothing.
    /// </summary>
    private static MemberActionDataStruct EmblemRow() => new()
    {
        draw_start_frame = 10,
        move_start_frame = 20,
        loop_start_frame = 50,
        out_start_frame = 80,
        out_end_frame = 90,
        success_start_frame = 55,
        success_end_frame = 70,
        perfect_start_frame = 60,
        perfect_end_frame = 64,
        input_end_frame = 75,
    };

    /// <summary>
    /// Everything is set out from the hit window. ZenthCard(40, 60) draws at 20, loops from 35, is
    /// best from 48 to 52, takes input to 65 and leaves from 70 to 75. A from below 20 would give a
    /// negative draw frame.
    /// </summary>
    private static SomneltimeActionDataStruct ZenthCard(int from, int to) => new()
    {
        draw_start_frame = from - 20,
        move_start_frame = from - 15,
        loop_start_frame = from - 5,
        out_start_frame = to + 10,
        out_end_frame = to + 15,
        success_start_frame = from,
        success_end_frame = to,
        perfect_start_frame = (from + to) / 2 - 2,
        perfect_end_frame = (from + to) / 2 + 2,
        input_end_frame = to + 5,
    };

    /// <summary>
    /// The cards are centred on frames 60, 120 and 180, and the last has left at 180 + 30 = 210, or
    /// 3.5 s. The root is therefore still there at 4.9 s, with the score at 3000, and gone at 5.1
    /// s.
    /// </summary>
    [Fact]
    public void LumhourCardsShowTheirSumOnlyASecondAndAHalfAfterTheLastHasGone()
    {
        UseHud(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour");
        var change = Part<IngameLumhourZenthChangeAction>();
        change.Init(new() { _list = [.. Enumerable.Range(1, 3).Select(card => Card(60 * card))] });
        change.GoStart();
        // The automatic play takes the three cards, so no taps need timing. It is switched on
        // before the first hit window opens at frame 50.
        Scene.IsAutoPlay = true;

        RunTo(3.5 + 1.4);
        Assert.Equal(3000, Score.Score);
        Assert.NotNull(Scene.UI.LumhourZenthChangeRoot);
        RunTo(3.5 + 1.6);
        Assert.Null(Scene.UI.LumhourZenthChangeRoot);

        static SomneltimeActionDataStruct Card(int moment) => new()
        {
            draw_start_frame = moment - 40,
            move_start_frame = moment - 30,
            loop_start_frame = moment - 10,
            out_start_frame = moment + 20,
            out_end_frame = moment + 30,
            input_end_frame = moment + 10,
            success_start_frame = moment - 10,
            success_end_frame = moment + 10,
            perfect_start_frame = moment - 3,
            perfect_end_frame = moment + 3,
        };
    }

    /// <summary>
    /// A round lasts twice the first note's draw_start_time, so a chart with no notes, or with a
    /// first note whose time is zero, gives no round to turn through and is refused. With 2 the
    /// round is 4 s: second 5 is a quarter into the second round, and as angles run down from 360
    /// it stands at 270.
    /// </summary>
    [Fact]
    public void RingRejectsAChartWithoutARound()
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var ring = Part<IngameZenthChallengeRhythmAction>();

        Assert.Throws<InvalidDataException>(() => ring.Init(new SO_RhythmAction2Data()));
        Assert.Throws<InvalidDataException>(() => ring.Init(new SO_RhythmAction2Data { list = [new() { pos_time = 1 }] }));
        ring.Init(new SO_RhythmAction2Data { list = [new() { pos_time = 5, draw_start_time = 2 }] });
        Assert.Equal(270, ring.CalcTimeToAngleZ(5));
    }

    /// <summary>
    /// A draw_start_time of 1 makes a round of 2 s, so prizes come at 2, 4 and 6 s. At 1.9 s the
    /// closet is still hidden, by 4.3 s two prizes are out, and by 6.3 s three.
    /// </summary>
    [Fact]
    public void RingClosetGainsAPrizeForEachRoundAndKeepsTheEarlierOnes()
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var ring = Part<IngameZenthChallengeRhythmAction>();
        ring.Init(new SO_RhythmAction2Data { end_time = 20, list = [new() { pos_time = 9, draw_start_time = 1 }] });
        ring.GoStart();
        var closet = Scene.UI.ZenthChallengeRhythmRoot!.FindDeep("ClosetAppear")!;

        RunTo(1.9);
        Assert.False(closet.ActiveSelf);
        // The prefix is cut from the logged lines, so it is put back to compare whole state names.
        Assert.Equal(["ClosetAppear_01", "ClosetAppear_02"], Logged("ClosetAppear_", () => RunTo(4.3)).ConvertAll(round => "ClosetAppear_" + round));
        Assert.Equal([true, true, false, false], Shelves());
        RunTo(6.3);
        Assert.Equal([true, true, true, false], Shelves());

        // ActiveInHierarchy also needs the closet itself to be showing, so a shelf that is
        // switched on inside a hidden closet does not count.
        bool[] Shelves() => [.. Enumerable.Range(1, 4).Select(round => closet.Require($"ClosetAppear_{round:00}").ActiveInHierarchy)];
    }

    // The Lumhour plays its ribbon chart on the ring, its notes without their ribbons, each with its own hit sound.
    [Fact]
    public void TheLumhoursRingPlaysTheNotesOfItsRibbonChart()
    {
        PlayAs(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1);
        UseHud(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour");
        var ring = Part<IngameZenthChallengeRhythmAction>();
        var chart = new SO_RhythmAction3GameStruct();
        chart._data.end_time = 10;
        // The ribbon_index is set to show that a note which has a ribbon in its chart is still an
        // ordinary note on the ring. The round is 2 * 2 = 4 s, so second 3 is three quarters round
        // and stands at 90.
        chart._data.button_st = [new() { pos_time = 3, draw_start_time = 2, ribbon_index = 9, success_sound_name = "SE_LUM" }];
        ring.Init(chart);
        ring.GoStart();

        Assert.Contains("SE:SE_LUM", Logged("PlaySE=", () => TapAt(3)));
        Assert.Equal(90, ring.CalcTimeToAngleZ(3));
    }

    // Past its four shelves the closet still plays and notes a state for each round, and keeps all four prizes out.
    [Fact]
    public void RingClosetNamesEveryRoundPastItsLastShelf()
    {
        // A draw_start_time of 1.5 makes rounds of 3 s, so ten are complete by 30.2 s. The state's
        // number goes on to 10 while ClosetStep stops at ClosetSteps: the name follows the round,
        // the step follows the shelves.
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var ring = Part<IngameZenthChallengeRhythmAction>();
        ring.Init(new SO_RhythmAction2Data { end_time = 40, list = [new() { pos_time = 9, draw_start_time = 1.5f }] });
        ring.GoStart();
        var view = Scene.UI.ZenthChallengeRhythmRoot!.Require<RingView>();
        var closet = view.Owner.FindDeep("ClosetAppear")!;

        var rounds = Logged("ClosetAppear_", () => RunTo(30.2));

        Assert.Equal([.. Enumerable.Range(1, 10).Select(round => $"{round:00}")], rounds);
        Assert.Equal(("ClosetAppear_10", RingView.ClosetSteps), (closet.Require<Animator>().Current?.Name, view.ClosetStep));
        Assert.All(Enumerable.Range(1, 4), shelf => Assert.True(closet.Require($"ClosetAppear_{shelf:00}").ActiveInHierarchy));
    }

    // A note that follows one let pass can be tapped in the same frame (GOOD, 30 points); the automatic play takes it
    // only a frame later (VERYGOOD, 60).
    [Theory]
    [InlineData(false, 5.3, 5.2f, 30, 0)]
    [InlineData(true, 5.27, 5.27f, 0, 60)]
    public void ARingNoteAfterOneLetPassIsTappedAtOnceOrPlayedTheFrameAfter(
        bool isAutoPlay, double at, float second, int atOnce, int frameAfter)
    {
        // In the tapped case the second note stands at 5.2 and the tap comes at 5.3, a tenth of a
        // second late, hence GOOD. In the automatic case the clock stops on the note's own second,
        // 5.27, and the note is played on the frame after it.
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var ring = Part<IngameZenthChallengeRhythmAction>();
        ring.Init(new SO_RhythmAction2Data
        {
            end_time = 20,
            list = [new() { pos_time = 5, draw_start_time = 2 }, new() { pos_time = second, draw_start_time = 2 }],
        });
        ring.GoStart();
        // The clock stops two frames short of the end of the first note's input range, so that the
        // note is let pass on the way to the next stop. The automatic play is switched on only
        // here; earlier it would have hit the first note and left nothing to let pass.
        RunTo(5 + IngameDef.RHYTHM_INPUT_RANGE - 2 * Frame);
        Scene.IsAutoPlay = isAutoPlay;

        var before = Score.Score;
        RunTo(at, isAutoPlay ? null : InputEvent.Down(new(600, 300)));
        var judged = Score.Score - before;
        // One further frame. The score is read before and after it, so points given in the tap's
        // own frame are told apart from those that come a frame later.
        Frames();

        Assert.Equal((atOnce, frameAfter), (judged, Score.Score - before - judged));
    }

    // The ring counts its hits, rounds and notes afresh at every start: a second run with nothing left to hit has none.
    [Fact]
    public void ARingStartedAgainCountsItsHitsAfresh()
    {
        // The chart has a single note at second 1 and ends at 2. The first run hits it, one of
        // one; by the second run it has been played, so the result line is the one for no hits and
        // not a repeat of the first.
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var ring = Part<IngameZenthChallengeRhythmAction>();
        ring.Init(new SO_RhythmAction2Data { end_time = 2, list = [new() { pos_time = 1, draw_start_time = 1 }] });
        Scene.IsAutoPlay = true;

        // The target is counted from the current time because the second run begins where the
        // first stopped; 2.2 s takes either run past its end time of 2.
        List<string> Results() => Logged("PlayVoice=VOICE02:", () => RunTo(Sys.Ingame.GameTime + 2.2)).FindAll(voice => voice.StartsWith("VO_IN_RSL_", StringComparison.Ordinal));

        ring.GoStart();
        Assert.Equal(["VO_IN_RSL_101"], Results());
        ring.GoStart();
        Assert.Equal(["VO_IN_RSL_106"], Results());
    }

    /// <summary>
    /// An empty chart is allowed here, unlike for the gauges. The guide is still spoken, but
    /// nothing is scored, no medal is given, and the root is left in place and hidden instead of
    /// being destroyed.
    /// </summary>
    [Fact]
    public void IllusionOfASongWithoutRowsEndsQuietly()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var illusion = Part<IngameTheaterIllusionAction>();
        illusion.Init(new SO_TheaterIllusionActionData());
        var root = Scene.UI.TheaterIllusionRoot;

        var voices = Logged("PlayVoice=", illusion.GoStart);
        TapAt(1);
        RunTo(5);

        Assert.Equal(["VOICE01:VO_IN_THR_004"], voices);
        Assert.Equal(0, Score.Score);
        Assert.Empty(Score.Medals);
        Assert.Same(root, Scene.UI.TheaterIllusionRoot);
        Assert.False(root!.ActiveSelf);
    }

    // A start runs from the first sequence with nothing counted, even when an earlier run has just been through all three:
    // their buttons have all gone, so the three sequences are booked again at once, with no hit and no clear.
    [Fact]
    public void IllusionStartedAgainRunsFromItsFirstSequence()
    {
        PlayAs(SELECT_LIVE_ID.SOMNEL_THERATR, 21);
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var illusion = Part<IngameTheaterIllusionAction>();
        var row = IllusionRow();
        // One row makes a sequence of one button, so three rows are three sequences. Each ends at
        // its effect_end_frame of 60, one second, and all three are through by 3.5 s.
        illusion.Init(new SO_TheaterIllusionActionData { _list = [row, row, row] });
        Scene.IsAutoPlay = true;
        Sys.DataStore.LiveData.IsClearDramorphTheater = false;

        illusion.GoStart();
        RunTo(3.5);
        var (afterOne, cleared) = (Score.Score, Sys.DataStore.LiveData.IsClearDramorphTheater);
        // The flag is put back by hand, as the first run has set it. Left true, it would hide
        // whether the second run clears the theater.
        Sys.DataStore.LiveData.IsClearDramorphTheater = false;
        var voices = Logged("PlayVoice=", illusion.GoStart);
        // A tenth of a second is enough, because sequences whose buttons are gone do not wait for
        // their frames. The unchanged score shows that the earlier hits are not booked a second
        // time.
        RunTo(3.6);

        Assert.True(cleared);
        Assert.True(afterOne > 0);
        Assert.Equal(["VOICE01:VO_IN_THR_004"], voices);
        Assert.Equal(afterOne, Score.Score);
        Assert.False(Sys.DataStore.LiveData.IsClearDramorphTheater);
    }

    /// <summary>
    /// The hit window closed at 35 and the row's exit runs from 40 to 50. At frame 45 a missed
    /// button is therefore in its exit by the chart, yet its animator must still be looping and not
    /// playing a failure.
    /// </summary>
    [Fact]
    public void MissedIllusionStaysUntilItGoesWithNoFailureShown()
    {
        PlayAs(SELECT_LIVE_ID.SOMNEL_THERATR, 21);
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var illusion = Part<IngameTheaterIllusionAction>();
        illusion.Init(new SO_TheaterIllusionActionData { _list = [.. Enumerable.Range(0, 3).Select(_ => IllusionRow())] });
        var button = Scene.UI.TheaterIllusionRoot!.Require<IllusionView>().ButtonOf(1, 0).Owner.Find("ButtonAction/ButtonAction_Widget")!.Require<Animator>();
        illusion.GoStart();

        RunTo(45 * Frame);

        Assert.True(button.IsIn(nameof(HUD_ANIM.LOOP)));
        Assert.Equal(0, Score.Score);
    }

    // One illusion sequence on the second button: it draws at frame 0, loops from 20, takes a hit from 25 to 35 (the best
    // from 28 to 32) and leaves from 40.
    private static TheaterIllusionActionDataStruct IllusionRow() => new()
    {
        button_index = 1,
        draw_start_frame = 0,
        move_start_frame = 5,
        loop_start_frame = 20,
        out_start_frame = 40,
        out_end_frame = 50,
        input_end_frame = 40,
        success_start_frame = 25,
        success_end_frame = 35,
        perfect_start_frame = 28,
        perfect_end_frame = 32,
        effect_end_frame = 60,
        name = "illusion_021",
    };

    /// <summary>
    /// The members are centred on frames 30, 60 and 90, with hit windows of eight frames to either
    /// side. At 60 the first has closed at 38 and the third does not open until 82, so the tap
    /// belongs to the second button, in its best window, for 200 points.
    /// </summary>
    [Fact]
    public void SpecialAppealShowsThePointsOfTheHitButtonBeneathItAlone()
    {
        var appeal = Part<IngameSomneltimeAction>();
        appeal.Init(new SO_SomneltimeActionData { _list = [SomneltimeMember(0, 30), SomneltimeMember(1, 60), SomneltimeMember(2, 90)] });
        var points = Scene.UI.SomneltimeRoot!.Require("SuccessScore");
        appeal.GoStart();

        TapAt(60 * Frame);

        Assert.Equal([false, true, false], points.Children.Select(score => score.ActiveSelf));
        Assert.Equal(200u, points.Require("02/Score_L").Require<PointsPopup>().Number.Value);
    }

    // The warm-up shows each button going round its loop, as it will while it waits for its tap.
    [Fact]
    public void SpecialAppealWarmsUpItsButtonsInTheirLoop()
    {
        var appeal = Part<IngameSomneltimeAction>();
        appeal.Init(new SO_SomneltimeActionData { _list = [SomneltimeMember(0, 30), SomneltimeMember(1, 60), SomneltimeMember(2, 90)] });

        appeal.FirstDspOn();

        // In play the loops would begin at frames 30, 60 and 90; the warm-up has to bring all the
        // buttons to theirs together, without any clock running.
        Assert.All(Scene.UI.SomneltimeRoot!.Require("SomneltimeAction").Children,
            button => Assert.True(button.Require("ButtonAction/ButtonAction_Widget").Require<Animator>().IsIn("LOOP")));
    }

    // An appeal without a title of its own shows none, neither in the warm-up nor with its bonus.
    [Fact]
    public void SpecialAppealWithoutATitleShowsNone()
    {
        // 77 is a number that has no title. The title is checked in both places that could show
        // one, the warm-up and the bonus.
        Sys.DataStore.SelectGameData.DraimorphNo = 77;
        PlayAs(SELECT_LIVE_ID.TV_LIVE, 1);
        UseHud(SELECT_LIVE_ID.TV_LIVE, "TVLive");
        var appeal = Part<IngameSomneltimeAction>();
        appeal.Init(new SO_SomneltimeActionData { _list = [SomneltimeMember(0, 30), SomneltimeMember(1, 60), SomneltimeMember(2, 90)] });
        var title = Scene.UI.SomneltimeRoot!.Require("DramorphName");

        appeal.FirstDspOn();
        Assert.False(title.ActiveSelf);
        appeal.FirstDspOff();
        appeal.GoStart();
        TapAt(60 * Frame);
        RunTo(120 * Frame);

        // A score above the bonus alone means that the bonus has been booked, so the title is
        // checked at a time when it would have come up.
        Assert.True(Score.Score > IngameDef.SOMNELTIME_RESULT_SUCCESS_L);
        Assert.False(title.ActiveSelf);
    }

    // A button is destroyed once it has left, hit or missed.
    [Fact]
    public void SpecialAppealButtonsAreGoneOnceTheyLeave()
    {
        var appeal = Part<IngameSomneltimeAction>();
        appeal.Init(new SO_SomneltimeActionData { _list = [SomneltimeMember(0, 30), SomneltimeMember(1, 60), SomneltimeMember(2, 90)] });
        // The list is copied before the start, so that the test keeps hold of the buttons after
        // they have left the HUD.
        var buttons = Scene.UI.SomneltimeRoot!.Require("SomneltimeAction").Children.ToList();
        appeal.GoStart();

        TapAt(60 * Frame);
        // The exits end twenty frames after each centre: the missed first button at 50, the hit
        // second at 80, the third at 110. Frame 85 thus finds two gone and one left, and 115 finds
        // none.
        RunTo(85 * Frame);
        Assert.Equal([true, true, false], buttons.Select(button => button.IsDestroyed));

        RunTo(115 * Frame);
        Assert.All(buttons, button => Assert.True(button.IsDestroyed));
    }

    /// <summary>
    /// Three hit windows lie inside one another around the centre: best within 4 frames, middle
    /// within 6, outermost within 8. SomneltimeMember(1, 60) is thus best from 56 to 64 and can be
    /// hit from 52 to 68. A centre below 20 would put the draw frame before the start.
    /// </summary>
    private static SomneltimeActionDataStruct SomneltimeMember(int member, float at) => new()
    {
        member_index = member,
        draw_start_frame = at - 20,
        move_start_frame = at - 15,
        loop_start_frame = at,
        out_start_frame = at + 10,
        out_end_frame = at + 20,
        input_end_frame = at + 10,
        success_start_frame = at - 8,
        middle_success_start_frame = at - 6,
        perfect_start_frame = at - 4,
        perfect_end_frame = at + 4,
        middle_success_end_frame = at + 6,
        success_end_frame = at + 8,
    };

    /// <summary>
    /// The hit windows overlap, 22 to 38, 32 to 48 and 42 to 58, so the taps at 30, 40 and 50 rely
    /// on a turn that has been hit no longer taking taps. Each falls on the centre of its own turn.
    /// </summary>
    [Fact]
    public void TheaterMemberCutInStaysUntilItsRowEndsAndTheBonusWaitsForEveryTurn()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        members.Init(new SO_TheaterMemberActionData { _list = [Turn(0, 30, 90), Turn(1, 40, 100), Turn(2, 50, 140)] });
        var cutIns = Scene.UI.TheaterMemberRoot!.Require<TheaterMemberView>().CutIns;
        Sys.DataStore.LiveData.IsClearMemberAppeal = false;
        members.GoStart();

        foreach (var frame in (int[])[30, 40, 50])
            TapAt(frame * Frame);
        // The first button's exit ended at frame 50, but its row runs to 90; the cut-in goes by
        // the row and not by the button.
        RunTo(85 * Frame);
        Assert.True(cutIns[0].Owner.ActiveSelf);

        RunTo(120 * Frame);
        Assert.Equal((false, true), (cutIns[0].Owner.ActiveSelf, cutIns[2].Owner.ActiveSelf));
        // The three hits have been in since frame 50, yet the clear flag must wait for the last
        // row to end at 140.
        Assert.False(Sys.DataStore.LiveData.IsClearMemberAppeal);

        RunTo(150 * Frame);
        Assert.False(cutIns[2].Owner.ActiveSelf);
        Assert.True(Sys.DataStore.LiveData.IsClearMemberAppeal);

        static TheaterMemberActionDataStruct Turn(int button, float at, float end) => new()
        {
            button_index = button,
            draw_start_frame = at - 20,
            move_start_frame = at - 15,
            loop_start_frame = at,
            loop_end_frame = at + 10,
            out_start_frame = at + 10,
            out_end_frame = at + 20,
            input_start_frame = at - 10,
            input_end_frame = at + 10,
            success_start_frame = at - 8,
            success_end_frame = at + 8,
            perfect_start_frame = at - 4,
            perfect_end_frame = at + 4,
            end_frame = end,
        };
    }

    // The entrance is played at the speed that closes its ring over the chart's move, and the button keeps that speed for its
    // loop and its exit. A move of no frames closes the ring within one.
    [Theory]
    [InlineData(40, 3.334f, 0.5f)]
    [InlineData(10, HudButton.ClosingFrames, 1)]
    public void ATimedButtonsEntranceFillsItsMoveAndItsSpeedStays(float loop, float speed, float halfWay)
    {
        // With the loop at 40 the move lasts 30 frames, and a speed of 3.334 covers 100 frames of
        // closing in that time. With the loop at 10 the move has no length and is taken as one
        // frame, so the speed is ClosingFrames itself.
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        members.Init(new SO_TheaterMemberActionData
        {
            _list = [.. Enumerable.Range(0, 3).Select(button => new TheaterMemberActionDataStruct
            {
                button_index = button, draw_start_frame = 5, move_start_frame = 10, loop_start_frame = loop, out_start_frame = 90,
                out_end_frame = 100, input_end_frame = 80, success_start_frame = 44, success_end_frame = 80,
                perfect_start_frame = 60, perfect_end_frame = 64, end_frame = 130,
            })],
        });
        var widget = Scene.UI.TheaterMemberRoot!.Require<TheaterMemberView>().memberAppealUI.Buttons[0].Owner
            .Find("ButtonAction/ButtonAction_Widget")!;
        var button = widget.Require<Animator>();
        members.GoStart();

        // The middle of the move is frame 25 in the first case, where the entrance is half done.
        // In the second it is frame 10, where the whole entrance falls into one frame, hence 1.
        // The tolerance allows for the step that the clock lands on.
        RunTo(((10 + loop) / 2 + members.StartFrame) * Frame);
        Plays(HUD_ANIM.IN);
        Assert.Equal(halfWay, button.NormalizedTime, 0.05f);

        RunTo((42 + members.StartFrame) * Frame);
        Plays(HUD_ANIM.LOOP);
        // The move's length divides into the ring's scale, so a move of no frames must not leave
        // it infinite or undefined.
        Assert.True(float.IsFinite(widget.Require("Ring").LocalScale.X));
        TapAt((62 + members.StartFrame) * Frame);
        Plays(HUD_ANIM.OUT_success);

        // State and speed are checked together, so an animation that went back to normal speed on
        // entering the loop or the exit would fail here.
        void Plays(HUD_ANIM state)
        {
            Assert.Equal(state.ToString(), button.Current?.Name);
            Assert.Equal(speed, button.Speed, 0.001f);
        }
    }

    // A hit button shows the mark of its judgement and stays after its row's exit; its duo speaks twelve frames after the hit,
    // and its cut-in goes on the row's last frame.
    [Theory]
    [InlineData(50, "SE:SE_IN_AUD_002", 3)]
    [InlineData(45, "SE:SE_IN_AUD_001", 2)]
    public void ATheaterMembersHitButtonStaysAndItsDuoSpeaksTwelveFramesLater(float at, string sound, int mark)
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        // The turns are 300 frames apart, so whatever is heard or seen up to frame 131 belongs to
        // the first. Its best window is 48 to 52 within a hit window of 44 to 80: frame 50 gives
        // the better sound and mark 3, frame 45 the lesser sound and mark 2.
        members.Init(new SO_TheaterMemberActionData
        {
            _list = [.. Enumerable.Range(0, 3).Select(static button => (button, shift: 300 * button)).Select(static row =>
                new TheaterMemberActionDataStruct
                {
                    button_index = row.button, draw_start_frame = row.shift, move_start_frame = 10 + row.shift,
                    loop_start_frame = 40 + row.shift, out_start_frame = 90 + row.shift, out_end_frame = 100 + row.shift,
                    input_end_frame = 80 + row.shift, success_start_frame = 44 + row.shift, success_end_frame = 80 + row.shift,
                    perfect_start_frame = 48 + row.shift, perfect_end_frame = 52 + row.shift, end_frame = 130 + row.shift,
                })],
        });
        var view = Scene.UI.TheaterMemberRoot!.Require<TheaterMemberView>();
        var button = view.memberAppealUI.Buttons[0].Owner;
        members.GoStart();

        Assert.Equal([sound], Logged("PlaySE=", () => TapAt((at + members.StartFrame) * Frame)));
        Assert.Equal(
            Enumerable.Range(0, 4).Select(child => child == mark),
            button.FindDeep("Success")!.Children.Select(static child => child.ActiveSelf));
        // The twelve frames are closed in from both sides: silence up to eleven after the hit, the
        // voice by thirteen.
        Assert.Empty(Logged("PlayVoice=", () => RunTo((at + 11 + members.StartFrame) * Frame)));
        Assert.Equal(["VOICE02:VO_IN_MNB_101"], Logged("PlayVoice=", () => RunTo((at + 13 + members.StartFrame) * Frame)));

        RunTo((129 + members.StartFrame) * Frame);
        Assert.Equal((true, true), (view.CutIns[0].Owner.ActiveSelf, button.ActiveSelf));
        // The button's exit ended at 100 and the row at 130, so at 131 the cut-in is gone while
        // the button that was hit is still showing.
        RunTo((131 + members.StartFrame) * Frame);
        Assert.Equal((false, true), (view.CutIns[0].Owner.ActiveSelf, button.ActiveSelf));
    }

    // What follows a theater member's hit keeps the numbers of a turn's whole course (the timed button's own steps are 1 to 4).
    [Fact]
    public void TheaterMemberTurnsNumberTheirStatesAsTheWholeCourseDoes()
    {
        // The enumeration is private and found by its name. Names and numbers are compared as one
        // list, so a state that is added, renamed or renumbered fails the test.
        var states = typeof(IngameTheaterMemberAction).GetNestedType("STATE", System.Reflection.BindingFlags.NonPublic)!;

        Assert.Equal(
            [("IDLE", 0), ("JUDGE_ON", 5), ("APPEAL_VOICE", 6), ("CUTIN_ON", 7), ("END", 8)],
            Enum.GetNames(states).Select(name => (name, (int)Enum.Parse(states, name))));
    }

    // The first duo shares one sash, its band of the left member's brand and its trim of the right's; the second duo's cut-in
    // gives each her own half in her own brand; the leader's is hers alone. Each member's rank stands in a number of its own.
    [Fact]
    public void TheaterCutInsWearEachMembersBrandAndShowEachRankApart()
    {
        using var content = new BuiltContent();
        var master = MasterDataManager.Instance;
        master.SetIdolRanks([.. Enumerable.Range(1, 3).Select(static rank => new IdolRankMasterDataModel
        {
            rank = (IDOL_RANK_TYPE)rank, grade = rank - 1,
        })]);
        var live = Sys.DataStore.SelectGameData;
        foreach (var member in Enumerable.Range(0, 5))
            live.CharaName[member] = $"A{member}";
        // Index pairs each value with its place, which is the member's number: member 1 has brand
        // 14, member 3 brand 15, and member 2 brand 27.
        foreach (var (member, brand) in ((int[])[9, 14, 27, 15, 8]).Index())
            live.CharaBrand[member] = (ItemBrandType)brand;
        foreach (var (member, rank) in ((int[])[3, 2, 1, 1, 3]).Index())
            live.CharaRank[member] = rank;
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        members.Init(new SO_TheaterMemberActionData { _list = [Turn(0), Turn(1), Turn(2)] });
        var cutIns = Scene.UI.TheaterMemberRoot!.Require<TheaterMemberView>().CutIns;
        // The ribbon textures are gathered while the cut-ins still exist, so that the end of the
        // test can check that they were let go with the part.
        var ribbons = cutIns.SelectMany(static cutIn => cutIn.Owner.GetAllInChildren<RawImage>(true))
            .Where(static image => image.Texture is not null).Select(static image => image.Texture!).Distinct().ToArray();

        // The numbers in the texture names are the brands: 14 for the band of A1 and 15 for the
        // trim of A3 on the shared sash. A2's brand is 27 and she gets ribbon 00, which shows what
        // a brand without a ribbon of its own falls back on. The label filter leaves out empty
        // words and the ampersand itself.
        Assert.Equal(
            [
                ("Sash", "A1 & A3", "Intro_CutIn_Ribbon14b", "Intro_CutIn_Ribbon15a"),
                ("Sash", "A2", "Intro_CutIn_Ribbon00b", "Intro_CutIn_Ribbon00a"),
                ("RightSash", "A4", "Intro_CutIn_Ribbon08b", "Intro_CutIn_Ribbon08a"),
                ("Sash", "A0", "Intro_CutIn_Ribbon09b", "Intro_CutIn_Ribbon09a"),
            ],
            cutIns.SelectMany(static cutIn => cutIn.Owner.Children)
                .Where(static child => child.Name.EndsWith("Sash", StringComparison.Ordinal))
                .Select(static sash => (
                    sash.Name,
                    string.Join(" & ", sash.Require("Words").GetAllInChildren<Label>()
                        .Where(static label => label.Text is not ("" or "&")).Select(static label => label.Text)),
                    sash.Require("Sprite_linebase_00").Require<RawImage>().Texture?.Name,
                    sash.Require("Trims").Children[1].Require<RawImage>().Texture?.Name)));

        members.GoStart();
        // The best windows are 48 to 52, 78 to 82 and 108 to 112. Frames 42 and 102 are inside the
        // hit windows of the first and third turn but outside the best ones, for M points, while
        // 80 is best for the second, for L.
        TapAt((42 + members.StartFrame) * Frame);
        TapAt((80 + members.StartFrame) * Frame);
        TapAt((102 + members.StartFrame) * Frame);
        // Frame 105 comes after the last hit and before the first row ends at 120, so all three
        // cut-ins can be read at once.
        RunTo((105 + members.StartFrame) * Frame);

        int Rank(int member) => IngameScore.GetIdolRankScore(ADD_TYPE.MEMBER, live.CharaRank[member]);
        // Rank 1 pays 50, rank 2 pays 100 and rank 3 pays 200. Fixing the figures here keeps the
        // comparison below from passing on equal or zero bonuses.
        Assert.Equal((100, 50, 50, 200, 200), (Rank(1), Rank(3), Rank(2), Rank(4), Rank(0)));
        Assert.Equal(
            [
                [IngameDef.THEATER_MEMBER_SUCCESS_M, Rank(1), Rank(3)],
                [IngameDef.THEATER_MEMBER_SUCCESS_L, Rank(2), Rank(4)],
                [IngameDef.THEATER_MEMBER_SUCCESS_M, Rank(0)],
            ],
            cutIns.Select(static cutIn => cutIn.Owner.GetAllInChildren<PointsPopup>(true)
                .Where(static popup => popup.Owner.ActiveInHierarchy).Select(static popup => (int)popup.Number.Value).ToArray()));
        Assert.Equal(2 * IngameDef.THEATER_MEMBER_SUCCESS_M + IngameDef.THEATER_MEMBER_SUCCESS_L + 100 + 50 + 50 + 200 + 200, Score.Score);

        // The last row ends at 120 + 60 = 180, so the part has gone by 200 and its ribbons with
        // it. Like scene objects, a destroyed texture compares equal to null.
        RunTo((200 + members.StartFrame) * Frame);
        Assert.All(ribbons, static ribbon => Assert.True(ribbon == null));

        static TheaterMemberActionDataStruct Turn(int button) => new()
        {
            button_index = button,
            draw_start_frame = 10 + 30 * button,
            move_start_frame = 20 + 30 * button,
            loop_start_frame = 30 + 30 * button,
            out_start_frame = 70 + 30 * button,
            out_end_frame = 80 + 30 * button,
            input_end_frame = 60 + 30 * button,
            success_start_frame = 40 + 30 * button,
            success_end_frame = 60 + 30 * button,
            perfect_start_frame = 48 + 30 * button,
            perfect_end_frame = 52 + 30 * button,
            end_frame = 120 + 30 * button,
        };
    }

    /// <summary>
    /// The finale's chart is made without notes, so the bell is its single try: rung is one hit of
    /// one, missed is none of one with one miss. Bonus and medal are worked out from just those
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, IngameDef.THEATER_TINKLET_SUCCESS)]
    public void BellCountsAsTheFinalesLastTryAndAMissHidesItsGuideAsTheBellLeaves(bool isRung, int bellPoints)
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var rhythm = Part<IngameRhythmAction>();
        rhythm.Init(Chart());
        // The finale is started from within a script step, which Frames then runs. It is made the
        // scene's rhythm action before the bell starts, because the bell books its result through
        // it.
        AfterNextScriptStep = () => rhythm.GoStart(0);
        Frames();
        Scene.RhythmAction = rhythm;
        var bell = Part<IngameTheaterTinkletAction>();
        bell.Init(new SO_MemberActionData
        {
            _list =
            [
                new()
                {
                    draw_start_frame = 10, move_start_frame = 20, loop_start_frame = 40, out_start_frame = 100, out_end_frame = 120,
                    input_end_frame = 100, perfect_start_frame = 60, perfect_end_frame = 70,
                },
            ],
        });
        bell.GoStart();
        var guide = Scene.UI.TheaterTinkletRoot!.Require<ButtonsView>().Guide.Owner;
        if (isRung)
            TapAt(65 * Frame);

        // Frame 99 is one before the exit starts at 100. A bell that was rung has hidden its guide
        // by then, and a missed one still shows it until the bell begins to leave.
        RunTo(99 * Frame);
        Assert.Equal(!isRung, guide.ActiveSelf);
        RunTo(101 * Frame);
        Assert.False(guide.ActiveSelf);
        Assert.Equal(bellPoints, Score.Score);
        // The exit ends at 120. Before that the score holds the bell's own points and no more; the
        // finale's bonus comes with the end of the exit.
        RunTo(121 * Frame);

        var (hits, misses) = isRung ? (1, 0) : (0, 1);
        Assert.Equal(bellPoints + IngameScore.CalcBonusScore(hits, 1, BONUS_TYPE.TYPE_A).Score, Score.Score);
        Assert.Equal([IngameScore.CalcBonusMedal(hits, 1, misses, [-1, 0, 0, 0])], Score.Medals);
    }

    // The bell closes a finale of twenty notes all played best: missed, it takes the medal away; rung in a parade, the bonus
    // is still of the first table, and the chart's thresholds give the medal.
    [Theory]
    [InlineData(false, false, -1, IngameDef.RHYTHM_BONUS_A_SUCCESS_L, IngameDef.MEDAL_TYPE.NONE)]
    [InlineData(true, true, 10, IngameDef.RHYTHM_BONUS_A_PERFECT, IngameDef.MEDAL_TYPE.QUAZL)]
    public void TheBellBooksTheFinalesBonusOnItsTwentyFirstTry(bool isParade, bool isRung, int bronze, int bonus, IngameDef.MEDAL_TYPE medal)
    {
        var live = isParade ? SELECT_LIVE_ID.SOMNEL_PARADE : SELECT_LIVE_ID.SOMNEL_THERATR;
        UseHud(live, isParade ? "Parade" : "Theater");
        PlayAs(live, 1);
        var rhythm = Part<IngameRhythmAction>();
        // The notes run from 1.0 to 2.9 s, a tenth apart, so the automatic play has hit all twenty
        // by 3.5 s. The chart itself ends at 10 s, later than the bell, so the bonus seen below
        // cannot come from the chart running out.
        var chart = Chart([.. Enumerable.Range(0, 20).Select(static note => (1f + note * 0.1f, 0f))]);
        (chart._data.chk_success_num, chart._data.end_time) = ([bronze, 15, 18, 21], 10);
        rhythm.Init(chart);
        Scene.IsAutoPlay = true;
        AfterNextScriptStep = () => rhythm.GoStart(0);
        Frames();
        Scene.RhythmAction = rhythm;
        RunTo(3.5);
        var bell = Part<IngameTheaterTinkletAction>();
        bell.Init(new SO_MemberActionData
        {
            _list =
            [
                new()
                {
                    // The best window, 15 to 18, lies before the loop at 50, so the tap at frame
                    // 16 is judged by the chart's frames and not by what the button is playing.
                    draw_start_frame = 10, move_start_frame = 20, loop_start_frame = 50, out_start_frame = 80, out_end_frame = 90,
                    input_end_frame = 85, perfect_start_frame = 15, perfect_end_frame = 18,
                },
            ],
        });
        // Switched off before the bell starts; otherwise the bell would be rung by itself and the
        // missed case could not happen.
        Scene.IsAutoPlay = false;
        var medals = Score.Medals.Count;
        bell.GoStart();
        if (isRung)
            TapAt((bell.StartFrame + 16) * Frame);
        // The exit ends at frame 90, and the score is read one frame before and one after. The
        // notes' points and the bell's own are in the first reading, so the difference is the
        // bonus alone. With the bell rung there are 21 hits, which is what the highest threshold
        // asks.
        RunTo((bell.StartFrame + 89) * Frame);
        var before = Score.Score;
        RunTo((bell.StartFrame + 91) * Frame);
        var booked = Score.Score - before;
        // Thirty more frames show that the bonus and the medal are booked once and not again.
        RunTo((bell.StartFrame + 120) * Frame);

        Assert.Equal((bonus, medal, medals + 1), (booked, Score.Medals[^1], Score.Medals.Count));
        Assert.Equal(before + bonus, Score.Score);
    }

    // The taps and the short run after them speed the wheel up; once the choice is offered it turns at the pace it reached,
    // until a choice stops it with the chosen card under the pointer while the ring fades.
    [Fact]
    public void TheWingWheelKeepsItsPaceOnceTheChoiceIsOffered()
    {
        var wings = TheatersWingRoulette();
        wings.GoStart();
        var wheel = Scene.UI.TheaterVaeruRoot!.Require<VaeruView>().Back.Require<Animator>();

        // No tap is made before the choice, so the speed measured here comes from the time spent
        // in the tapping phase alone: a third at frame 30, and between 1.1 and 1.3 at 48, two
        // frames after the choice is offered.
        RunTo((30 + wings.StartFrame) * Frame);
        Assert.Equal(1 / 3f, wheel.Speed, 0.02f);
        RunTo((48 + wings.StartFrame) * Frame);
        var offered = wheel.Speed;
        Assert.InRange(offered, 1.1f, 1.3f);
        RunTo((100 + wings.StartFrame) * Frame);
        // Compared without a tolerance, since the pace must not drift at all during the 52 frames
        // between the two readings.
        Assert.Equal(offered, wheel.Speed);
        TapAt((120 + wings.StartFrame) * Frame);
        RunTo((130 + wings.StartFrame) * Frame);
        Assert.Equal(0, wheel.Speed);
    }

    // The tap guide comes up on the roulette's first step, not at its start.
    [Fact]
    public void TheWingRoulettesTapGuideComesWithItsFirstStep()
    {
        var wings = TheatersWingRoulette();
        var guide = Scene.UI.TheaterVaeruRoot!.Require("GuideVaerlyCountRoulette");

        wings.GoStart();
        Assert.False(guide.ActiveSelf);
        // Runs one step. GoStart by itself does not step the part, which is why the guide was
        // still hidden just above.
        Frames();

        Assert.True(guide.ActiveSelf);
    }

    // The warm-up lets a card rest from a rank-up that it was in the middle of: it is not turned back afterwards.
    [Fact]
    public void WarmingUpLetsTheWingCardsRestFromARankUp()
    {
        var wings = TheatersWingRoulette();
        wings.GoStart();
        // The tap falls in the window of 20 to 40 and turns a card over: RANKUP_00_OUT is the
        // first half of that turn and RANKUP_01_IN the second. The warm-up's end comes between the
        // two, and by frame 38 the second half would have begun if it were still to come.
        TapAt((25 + wings.StartFrame) * Frame);

        wings.FirstDspOff();
        RunTo((38 + wings.StartFrame) * Frame);

        var cards = Scene.UI.TheaterVaeruRoot!.Require("Vaerly/Front").Children;
        Assert.Contains(cards, static card => card.Require<Animator>().IsIn("RANKUP_00_OUT"));
        Assert.DoesNotContain(cards, static card => card.Require<Animator>().IsIn("RANKUP_01_IN"));
    }

    // A wing roulette of the theater: taps from frame 20 to 40, the choice offered from 46, a choice taken from 50 to 200.
    private IngameTheaterVaeruAction TheatersWingRoulette()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var wings = Part<IngameTheaterVaeruAction>();
        wings.Init(new SO_LightupdateActionData
        {
            list =
            [
                new()
                {
                    // The units are read by their place: the first holds the draw start and the
                    // tapping window, the second the frame the choice is offered from, and the
                    // third the window for choosing. Frames that a unit does not set stay at zero.
                    unit =
                    [
                        new() { draw_start_frame = 10, input_start_frame = 20, input_end_frame = 40 },
                        new() { draw_start_frame = 46 },
                        new() { input_start_frame = 50, input_end_frame = 200 },
                    ],
                },
            ],
        });
        return wings;
    }

    // The roulette's taps count from nothing each time their phase begins, so a restarted roulette books only its own.
    [Fact]
    public void ARestartedWingRouletteBooksOnlyItsOwnTaps()
    {
        var wings = TheatersWingRoulette();
        // StartFrame is read at every tap, so the same frames count from the new start once the
        // roulette has been started again.
        void TapsAt(params int[] frames) => Array.ForEach(frames, frame => TapAt((frame + wings.StartFrame) * Frame));

        wings.GoStart();
        TapsAt(25, 30);
        // The second start comes at frame 30 of the first run, before its tapping closes at 40. Of
        // the five taps made, the three of the second run are the ones paid for.
        wings.GoStart();
        TapsAt(25, 30, 35);
        RunTo((42 + wings.StartFrame) * Frame);

        Assert.Equal(3 * IngameDef.VAERU_PAD_SCORE, Score.Score);
    }

    // A Lumhour watch started again judges from its first button and counts its hits afresh: with every button already
    // gone, its bonus is that of no hits.
    [Fact]
    public void ALumhourWatchStartedAgainCountsItsHitsAfresh()
    {
        UseHud(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour");
        var watch = Part<IngameLumhourWatchAction>();
        watch.Init(new() { end_time = 3, list = [new() { pos_frame = 30, draw_start_frame = 20, move_start_frame = 10 }] });
        Scene.IsAutoPlay = true;
        watch.GoStart();
        // At 1 s the button at frame 30 has been hit, but the run has not reached its end time of
        // 3 s. The score kept here is therefore the hit alone, without a bonus.
        RunTo(1);
        var hit = Score.Score;

        watch.GoStart();
        // The second run starts at 1 s and ends at 4 s. No button is left to hit, so what is added
        // is the bonus for none of one; a count carried over from the first run would pay for one
        // of one.
        RunTo(4.1);

        Assert.Equal(hit + IngameScore.CalcBonusScore(0, 1, BONUS_TYPE.TYPE_B).Score, Score.Score);
    }

    // Only the perfect window rings the bell: a tap just outside it earns nothing, not even a lesser grade.
    [Theory]
    [InlineData(47.9, 0)]
    [InlineData(48.1, IngameDef.THEATER_TINKLET_SUCCESS)]
    [InlineData(51.9, IngameDef.THEATER_TINKLET_SUCCESS)]
    [InlineData(52.1, 0)]
    public void OnlyAPerfectTapRingsTheBell(double frame, int points)
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var bell = Part<IngameTheaterTinkletAction>();
        bell.Init(new SO_MemberActionData
        {
            _list =
            [
                new()
                {
                    // The input window runs to 60, well past the best window of 48 to 52, and no
                    // hit window is set. The tap at 52.1 is therefore refused for its grade and
                    // not because the bell has stopped listening.
                    draw_start_frame = 10, move_start_frame = 20, loop_start_frame = 40, out_start_frame = 70, out_end_frame = 80,
                    input_end_frame = 60, perfect_start_frame = 48, perfect_end_frame = 52,
                },
            ],
        });
        Sys.DataStore.LiveData.IsClearTinkLet = false;
        bell.GoStart();

        TapAt((frame + bell.StartFrame) * Frame);
        RunTo((62 + bell.StartFrame) * Frame);

        Assert.Equal((points, points > 0), (Score.Score, Sys.DataStore.LiveData.IsClearTinkLet));
    }

    // The player's timing option moves every tap back by its frames before the theater's members judge it. Once every turn is
    // over the part books the bonus of its hits, none for none, and goes.
    [Theory]
    [InlineData(3, 53.5, 75.5, IngameDef.THEATER_MEMBER_SUCCESS_L + IngameDef.THEATER_MEMBER_SUCCESS_M, 2)]
    [InlineData(0, 53.5, 75.5, IngameDef.THEATER_MEMBER_SUCCESS_M * 2, 2)]
    [InlineData(3, 64.5, 75.5, IngameDef.THEATER_MEMBER_SUCCESS_M, 1)]
    [InlineData(0, 5.5, 36.5, 0, 0)]
    public void TheaterMembersJudgeATapByThePlayersTiming(int timing, double first, double second, int points, int hits)
    {
        // With an option of 3, 53.5 is judged as 50.5, inside the best window of 48 to 52, and
        // 75.5 as 72.5, a plain hit on the second turn. Without it 53.5 is a plain hit too. A tap
        // at 64.5 becomes 61.5, past the first turn's end at 60, so the first turn is missed and
        // the next tap still takes the second.
        TimingOption = timing;
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        members.Init(new SO_TheaterMemberActionData { _list = [Turn(0, 0), Turn(1, 30), Turn(2, 60)] });
        members.GoStart();

        TapAt((first + members.StartFrame) * Frame);
        TapAt((second + members.StartFrame) * Frame);
        RunTo((200 + members.StartFrame) * Frame);

        // Names the turns that were hit, the second being the last of them: two hits give turns 0
        // and 1, one hit gives turn 1, and none gives an empty range whose sum is 0.
        var ranks = Enumerable.Range(2 - hits, hits).Sum(turn => TheaterTroupe.RankBonus(ADD_TYPE.MEMBER, turn));
        int[] bonuses =
            [IngameDef.THEATER_MEMBER_RESULT_SUCCESS_N, IngameDef.THEATER_MEMBER_RESULT_SUCCESS_L, IngameDef.THEATER_MEMBER_RESULT_SUCCESS_XL];
        Assert.Equal(points + ranks + bonuses[hits], Score.Score);
        Assert.True(Scene.UI.TheaterMemberRoot == null);

        static TheaterMemberActionDataStruct Turn(int button, float shift) => new()
        {
            button_index = button,
            draw_start_frame = 10 + shift,
            move_start_frame = 20 + shift,
            loop_start_frame = 30 + shift,
            loop_end_frame = 70 + shift,
            out_start_frame = 70 + shift,
            out_end_frame = 80 + shift,
            input_start_frame = 40 + shift,
            input_end_frame = 60 + shift,
            success_start_frame = 40 + shift,
            success_end_frame = 60 + shift,
            perfect_start_frame = 48 + shift,
            perfect_end_frame = 52 + shift,
            end_frame = 120 + shift,
        };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheaterMembersInWatchModeStartWithTheirPanelAwayAndStillScore(bool isWatchMode)
    {
        // Watch mode is set and handed to the scene before the HUD and the part are made, so that
        // both are built for it.
        Sys.DataStore.SelectGameData.WatchModeEnable = isWatchMode;
        Scene.Select(Sys.DataStore.SelectGameData);
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        members.Init(new SO_TheaterMemberActionData
        {
            _list = [.. Enumerable.Range(0, 3).Select(button => new TheaterMemberActionDataStruct
            {
                button_index = button, perfect_start_frame = 10, perfect_end_frame = 10, success_end_frame = 20,
                input_end_frame = 20, out_start_frame = 30, out_end_frame = 40, end_frame = 60,
            })],
        });
        var panel = Scene.UI.TheaterMemberRoot!.Find("Panel")!;
        Scene.IsAutoPlay = true;
        members.GoStart();
        RunTo((members.StartFrame + 2) * Frame);
        Assert.Equal(!isWatchMode, panel.ActiveSelf);

        RunTo((members.StartFrame + 15) * Frame);
        Assert.True(Score.Score > 0);
        var cutIns = Scene.UI.TheaterMemberRoot!.Require<TheaterMemberView>().CutIns;
        // There are four score groups on three cut-ins, since the second duo has one for each
        // half. In watch mode they are all hidden although the points are still booked.
        Assert.Equal(
            [!isWatchMode, !isWatchMode, !isWatchMode, !isWatchMode],
            cutIns.SelectMany(static cutIn => cutIn.Owner.GetAllInChildren<UiRect>(true))
                .Where(static group => group.Name is "Scores" or "RightScores").Select(static group => group.Owner.ActiveSelf));
    }

    // Fifty times two cards, drawn one after the other, change places; the first seven places then get no wings.
    [Theory]
    [InlineData(1), InlineData(9)]
    public void TheWingsAreDealtAfterFiftySwapsOfTwoCards(int seed)
    {
        // The test deals a deck of its own from the same seed as the real one. The results agree
        // only if the deck draws its numbers in the same order and number: first card, then
        // second, fifty times. A pair that draws the same card twice changes nothing but still
        // counts.
        Rng.Pin(seed);
        var order = Enumerable.Range(0, VaeruDeck.Size).ToArray();
        for (var swap = 0; swap < 50; swap++)
        {
            var (first, second) = (Rng.Range(0, 12), Rng.Range(0, 12));
            (order[first], order[second]) = (order[second], order[first]);
        }
        // Seven cards without wings, two small, two big and one gold make the twelve. The order
        // array tells which card stands at each place, so the rank of a place goes to the card
        // found there.
        VaeruType[] ranks = [.. Enumerable.Repeat(VaeruType.Normal, 7), VaeruType.Small, VaeruType.Small, VaeruType.Big, VaeruType.Big, VaeruType.Gold];
        var expected = new VaeruType[12];
        for (var place = 0; place < 12; place++)
            expected[order[place]] = ranks[place];

        // Pinned again so that the deck starts from the same point of the sequence that the test
        // has just used up.
        Rng.Pin(seed);
        var cards = Enumerable.Range(0, VaeruDeck.Size).Select(_ => new VaeruCtrl(null, null)).ToList();
        _ = new VaeruDeck(cards, earnsPlatinum: false);

        Assert.Equal(expected, cards.Select(card => card.Vaeru));
    }

    /// <summary>
    /// The deck starts with ranks of 7, 2, 2 and 1 cards and ends with six ranks of 1, 2, 2, 5, 1
    /// and 1, twelve cards both times.
    /// </summary>
    [Fact]
    public void ThirtyTwoTapsClimbTheWholeLadderOfWings()
    {
        var cards = Enumerable.Range(0, VaeruDeck.Size).Select(_ => new VaeruCtrl(null, null)).ToList();
        var deck = new VaeruDeck(cards, earnsPlatinum: true);
        Assert.Equal([7, 2, 2, 1], Tally());

        // Max draws the numbers through the filter one at a time, so the deck is tapped forty
        // times in order. The largest number that raised a card is 32, which means that taps 33 to
        // 40 return null.
        var lastRaise = Enumerable.Range(1, 40).Where(_ => deck.Tap() is not null).Max();

        Assert.Equal(32, lastRaise);
        Assert.Equal([1, 2, 2, 5, 1, 1], Tally());

        // Counts the cards of each rank from the lowest up. A rank that no card holds is left out
        // and does not appear as zero, so the length of the list changes with the ranks in play.
        int[] Tally() => [.. cards.Select(card => card.Vaeru).Order().CountBy(rank => rank).Select(count => count.Value)];
    }

    /// <summary>
    /// The genre shows in the big wing's name: genre 0 gives 000200 and genre 3 gives 030200. A
    /// card without wings keeps its name under genre 4, platinum keeps its own under genre 2, and
    /// None has no digits at all.
    /// </summary>
    [Theory]
    [InlineData(VaeruType.Small, 0, "LUD_Vaeru000000")]
    [InlineData(VaeruType.Big, 0, "LUD_Vaeru000200")]
    [InlineData(VaeruType.Gold, 0, "LUD_Vaeru000201")]
    [InlineData(VaeruType.Big, 3, "LUD_Vaeru030200")]
    [InlineData(VaeruType.Final, 0, "LUD_Vaeru010300")]
    [InlineData(VaeruType.Platinum, 2, "LUD_Vaeru010301")]
    [InlineData(VaeruType.Normal, 4, "LUD_Vaeru000000")]
    [InlineData(VaeruType.None, 1, "LUD_Vaeru")]
    public void AWingCardWearsItsLeadersOwnGenre(VaeruType rank, int genre, string card) =>
        Assert.Equal(card, new VaeruLook(rank, genre).Card);

    /// <summary>
    /// Card numbers fall as the turn grows and go round from 0 to 11, as between 0.2 and 0.26.
    /// Turns of 0.95 and 0.01 lie on either side of a full turn and still give the same card, so a
    /// sector may reach across the seam.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 3)]
    [InlineData(0.01f, 3)]
    [InlineData(0.26f, 11)]
    [InlineData(0.2f, 0)]
    public void PointerPicksTheCardOfItsSector(float turn, int card) => Assert.Equal(card, VaeruDeck.CardAt(turn));

    /// <summary>
    /// Makes one level for each entry, which is the number of taps that level takes. The levels
    /// share one input window, up to frame 600, and the gauge is drawn until 1200, so the display
    /// does not end while a test is tapping. The start falls at the beginning of the clock.
    /// </summary>
    private void StartStageUp(int[] levels, float inputStart = 0)
    {
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var stageUp = Part<IngameZenthChallengeStageupAction>();
        stageUp.Init(new()
        {
            list =
            [
                new()
                {
                    unit =
                    [
                        .. levels.Select(taps => new LightupdateActionDataStructUnit
                        {
                            success_button_num = taps, input_start_frame = inputStart, input_end_frame = 600, draw_end_frame = 1200,
                        }),
                    ],
                },
            ],
        });
        stageUp.GoStart();
    }

    // A stand's clip moves only as its idol steps it: a change holds the first frame for one step, a loop wraps past its end
    // and forgets the frame before, a clip played once stops on its last frame, and an empty entry leaves the clip where it
    // stood.
    [Fact]
    public void AStandsClipIsSteppedByItsIdol()
    {
        var stand = new SceneObject("XJ_MIC_04").Add(new TavoroChara3DMicStand());
        // At 60 frames a second the clips are 100 and 120 frames long, with an empty entry between
        // them.
        stand.SetAnimes([new AnimationClip { Name = "c0", Length = 100 / 60f }, null, new AnimationClip { Name = "c2", Length = 2 }]);
        Assert.Equal(-1, stand.AnimeId);

        stand.Change(2, default, 0, true);
        Assert.Equal((2, 0f, -1f, true), (stand.AnimeId, stand.NowFrame, stand.OldFrame, stand.First));
        Assert.Equal(120f, stand.TotalFrame, 0.001f);
        // A thirtieth of a second would be two frames, but the first step after a change is held,
        // so the clip stays on frame 0. The 119 steps that follow bring it to 119, with 118 as the
        // frame before.
        stand.UpdateSub(1 / 30f);
        Assert.Equal(0f, stand.NowFrame);
        for (var frame = 0; frame < 119; frame++)
            stand.UpdateSub(1 / 60f);
        Assert.Equal((119f, 118f), (MathF.Round(stand.NowFrame, 2), MathF.Round(stand.OldFrame, 2)));
        // Two frames on from 119 would be 121, which wraps to 1 in a clip of 120. The frame before
        // goes back to -1, and Last tells that the end was passed.
        stand.UpdateSub(1 / 30f);
        Assert.Equal((1f, -1f, true), (MathF.Round(stand.NowFrame, 2), stand.OldFrame, stand.Last));

        // The clip asked for is the one already playing. The frame still reads 1 after both calls,
        // so a repeated change does not restart the clip.
        stand.Change(2, default, 0, true);
        stand.Change(1, default, 0, true);
        Assert.Equal((1, "NONE"), (stand.AnimeId, stand.AnimeName));
        Assert.Equal(1f, MathF.Round(stand.NowFrame, 2));

        // Played once this time. The step of 0 uses up the held one, and the step of 10 s, 600
        // frames, is cut off at the clip's last frame, 100.
        stand.Change(0, default, 0, false);
        stand.UpdateSub(0);
        stand.UpdateSub(10);
        Assert.Equal((100f, true), (MathF.Round(stand.NowFrame, 2), stand.Last));
        stand.Owner.DestroyImmediate();
    }

    // Taking the clips away passes over the empty entries, whose name a clip may have.
    [Fact]
    public void AStandTakesAwayItsClipsButNoneByTheNameOfAnEmptyEntry()
    {
        var stand = new SceneObject("XJ_MIC_04").Add(new TavoroChara3DMicStand());
        // An empty entry goes by the name NONE, and here a real clip has that very name. It stays
        // when the stand's clips are taken away, while c0 goes.
        stand.SetAnimes([new AnimationClip { Name = "c0", Length = 1 }, null, new AnimationClip { Name = "NONE", Length = 1 }]);

        stand.Remove();

        var clips = stand.Owner.Get<ClipPlayer>()!;
        Assert.Equal((false, true), (clips["c0"] is not null, clips["NONE"] is not null));
        stand.Owner.DestroyImmediate();
    }
}
