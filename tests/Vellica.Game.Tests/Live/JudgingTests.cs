using System.Reflection;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Glow;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Rhythm;
using Vellica.Game.Live.Play.Runway;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Play.Touch;

namespace Vellica.Game.Tests.Live;

public sealed class JudgingTests : LiveTest
{
    private const int Best = 20, Good = 10, Ok = 5;

    [Theory]
    [InlineData(0, -16.1, 0)]
    [InlineData(0, -15.9, Ok), InlineData(0, -8.1, Ok), InlineData(0, -7.9, Good), InlineData(0, -4.1, Good)]
    [InlineData(0, -3.9, Best)]
    [InlineData(0, 3.9, Best), InlineData(0, 4.1, Good), InlineData(0, 8.1, Ok), InlineData(0, 15.9, Ok)]
    [InlineData(0, 16.1, 0)]
    [InlineData(3, -1.1, Good), InlineData(3, -0.9, Best), InlineData(3, 6.9, Best), InlineData(3, 7.1, Good)]
    [InlineData(3, 17, 0), InlineData(-3, -18.9, Ok), InlineData(-3, 13.1, 0)]
    public void NoteIsGradedByHowManyFramesTheTapIsOff(int option, double framesLate, int points)
    {
        TimingOption = option;
        StartRhythm(Chart((2, 0)));
        TapAt(2 + framesLate * Frame);
        Assert.Equal(points, Score.Score);
    }

    [Theory]
    [InlineData(0, -20.1, 0)]
    [InlineData(0, -19.9, Ok), InlineData(0, -7.9, Good), InlineData(0, 3.9, Best), InlineData(0, 4.1, Good)]
    [InlineData(0, 8.1, Ok), InlineData(0, 19.9, Ok), InlineData(0, 20.1, 0), InlineData(2, 5.9, Best), InlineData(2, -2.1, Good)]
    [InlineData(4, 22, 0)]
    public void RunwayButtonIsGradedByHowManyFramesTheTapIsOff(int option, double framesLate, int points)
    {
        TimingOption = option;
        var runway = Part<IngameRunwayAction>();
        runway.Init(new() { end_time = 5, list = [new() { pos_frame = 120, draw_start_frame = 70, move_start_frame = 60 }] });
        runway.GoStart();
        TapAt(2 + framesLate * Frame);
        Assert.Equal(points, Score.Score);
    }

    // A hit button goes as its window closes; a missed one stays 90 frames longer, to show its mark. A button that has gone
    // is destroyed.
    [Theory]
    [InlineData(true, 19, true), InlineData(true, 21, false), InlineData(false, 100, true), InlineData(false, 111, false)]
    public void RunwayButtonLeavesSoonAfterAHitAndLaterAfterAMiss(bool isHit, int framesAfter, bool isShown)
    {
        var runway = Part<IngameRunwayAction>();
        runway.Init(new() { end_time = 5, list = [new() { pos_frame = 120, draw_start_frame = 70, move_start_frame = 60 }] });
        runway.GoStart();
        if (isHit)
            TapAt(2);
        RunTo(2 + framesAfter * Frame);
        Assert.Equal(isShown, Scene.UI.RunwayRoot!.GetAllInChildren<HudButton>(includeInactive: true).Count > 0);
    }

    // The combo of the runway shows from its first button on, not from the runway's start.
    [Fact]
    public void TheRunwayAllowsTheComboOnceItsFirstButtonShows()
    {
        var combo = Scene.UI.HudRoot!.Require("Combo");
        Score.DspComboSetActive(false);
        var runway = Part<IngameRunwayAction>();
        runway.Init(new() { end_time = 5, list = [new() { pos_frame = 120, draw_start_frame = 60, move_start_frame = 30 }] });
        runway.GoStart();
        List<bool> shown = [];
        foreach (var frame in (int[])[59, 60])
        {
            RunTo(frame * Frame);
            Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.GOOD);
            Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.GOOD);
            shown.Add(combo.ActiveSelf);
        }
        Assert.Equal([false, true], shown);
    }

    // The HUD's button becomes "B001" and the others are copies of it as the HUD made it, in the chart's order: a first
    // button of the team's genre leaves the second plain. With no buttons, or none shown, the template still is "B001".
    [Theory]
    [InlineData(false, 2, "B001 B002")]
    [InlineData(false, 0, "B001")]
    [InlineData(true, 2, "B001")]
    public void TheRunwaysTemplateIsItsFirstButton(bool isWatched, int buttons, string names)
    {
        Sys.DataStore.SelectGameData.WatchModeEnable = isWatched;
        Scene.Select(Sys.DataStore.SelectGameData);
        var runway = Part<IngameRunwayAction>();
        RunwayActionDataStruct[] chart = [new() { pos_frame = 120, color_type = 3 }, new() { pos_frame = 150 }];

        runway.Init(new() { end_time = 5, list = [.. chart[..buttons]] });

        var made = Scene.UI.RunwayRoot!.FindDeep("RootButtons")!.Children;
        Assert.Equal(names, string.Join(' ', made.Select(static button => button.Name)));
        if (buttons == 2 && !isWatched)
            Assert.Equal(HudButton.PlainFace, made[1].Require<HudButton>().Face);
    }

    // The runway finds its team's genre among the HUD's: the skin of a genre button in "Sprite" under "Button", the finish
    // "RunwayFinish_03" naming the members, the team bonus as child 2 of "RunwayResult" and the backdrop in the first child
    // of "RunwayBG"; every other genre's stays hidden.
    [Fact]
    public void TheRunwayShowsTheFinishAndTheTeamBonusOfItsTeamsGenre()
    {
        (Sys.DataStore.SelectGameData.TeamGenre, Sys.DataStore.SelectGameData.CharaName) = ((ItemGenreType)3, ["Ai", "Mei", "Rin"]);
        Scene.Select(Sys.DataStore.SelectGameData);
        var runway = Part<IngameRunwayAction>();
        runway.Init(new() { end_time = 3, list = [new() { pos_frame = 120, draw_start_frame = 70, move_start_frame = 60, color_type = 3 }] });
        var root = Scene.UI.RunwayRoot!;
        var finishes = root.FindDeep("RunwayFinish")!.Children;
        var bonuses = root.FindDeep("RunwayResult")!.Children;

        Assert.Equal("IL_ButtonAction02_button01_genre03",
            root.FindDeep("ButtonActionGenre_Widget")!.Require("Button").Require("Sprite").Require<NamedImage>().SpriteName);
        Assert.NotNull(root.FindDeep("RunwayBG")!.Children[0].Children[0].Get<RawImage>());
        Assert.Equal(["Ai", "Mei", "Rin"], ((string[])["Sprite_name_left", "Sprite_name_righttop", "Sprite_name_rightbottom"])
            .Select(plate => root.FindDeep("RunwayFinish_03")!.Require(plate).Require("Label").Require<Label>().Text));
        runway.GoStart();
        TapAt(2);
        RunTo(3 + Frame);
        runway.FinishOn();
        Assert.Equal([false, false, true, false, false, false], bonuses.Select(static bonus => bonus.ActiveSelf));
        Assert.Equal(160u, bonuses[2].Require("TextureNumber").Require<TextureNumber>().Value);
        Assert.Equal(["RunwayFinish_03"], finishes.Where(static finish => finish.ActiveSelf).Select(static finish => finish.Name));
    }

    // A live whose runway has no chart lets the runway's HUD go at once: the HUD no longer answers with it.
    [Fact]
    public void ARunwayWithoutAChartLetsItsHudGoAtOnce()
    {
        var runway = Part<IngameRunwayAction>();
        var root = Scene.UI.RunwayRoot;

        runway.Init(null);

        Assert.Equal((true, false), (root is not null, Scene.UI.RunwayRoot is not null));
        Frames();
        Assert.True(root!.IsDestroyed);
    }

    // A grid button first seen long after its window shows, starts to close and is missed, one step a frame: still
    // closing when its window ends, it is missed without looping first. A timed button of the appeals loops first.
    [Fact]
    public void AGridButtonFirstSeenLateIsMissedOnItsThirdFrameAndAnAppealsButtonOnItsFourth()
    {
        var grid = new RunwayButtons(
            new SO_RunwayActionData { list = [new() { pos_frame = 100, draw_start_frame = 60, move_start_frame = 30 }] },
            static (_, _) => null);
        var appeal = new TimedButtonSet([new SomneltimeActionDataStruct
        {
            draw_start_frame = 10, move_start_frame = 20, loop_start_frame = 40, out_start_frame = 80, out_end_frame = 90,
        }], static _ => null);

        Assert.Equal([false, false, true], new[] { grid.UpdateUI(150), grid.UpdateUI(150), grid.UpdateUI(150) });
        Assert.Equal([0, 0, 0, 1], new[] { appeal.UpdateUI(85), appeal.UpdateUI(85), appeal.UpdateUI(85), appeal.UpdateUI(85) });
    }

    [Fact]
    public void ParadeSectionCountsItsButtonsAndItsFramesFromItsOwnStart()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_PARADE, "Parade");
        var parade = Part<IngameParadeRunway>();
        for (var section = 0; section < 2; section++)
            parade.Init(new() { end_time = 5, list = [.. Enumerable.Repeat(new RunwayActionDataStruct { pos_frame = 30, draw_start_frame = 20, move_start_frame = 10 }, 2)] }, section);
        Assert.Equal(["B001", "B002", "B001", "B002"],
            Scene.UI.ParadeRunwayRoot!.FindDeep("RootButtons")!.Children.Select(button => button.Name));

        RunTo(1.25);
        List<string> started = [];
        AfterNextScriptStep = () => started = Logged("IngameParadeRunway.", () => parade.GoStart(1, 4));
        RunTo(1.25 + Frame);
        Assert.Equal(["GoStart(1) GameFrame=76.00"], started);
        Assert.Equal(4, parade.medleyIdx);
        TapAt(1.25 + 31 * Frame);
        Assert.Equal(Best, Score.Score);
    }

    // Behind the loading screen both sections' buttons are shown in their loop, and hidden again after.
    [Fact]
    public void TheFirstDisplayShowsBothParadeSectionsButtonsInTheirLoop()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_PARADE, "Parade");
        var parade = Part<IngameParadeRunway>();
        for (var section = 0; section < 2; section++)
            parade.Init(new() { end_time = 5, list = [new RunwayActionDataStruct { pos_frame = 30, draw_start_frame = 20, move_start_frame = 10 }] }, section);
        var buttons = Scene.UI.ParadeRunwayRoot!.FindDeep("RootButtons")!.Children;

        parade.FirstDspOn();
        Assert.All(buttons, button => Assert.True(button.ActiveSelf && button.FindDeep("ButtonAction_Widget")!.Require<Animator>().IsIn(nameof(HUD_ANIM.LOOP))));
        parade.FirstDspOff();
        Assert.All(buttons, button => Assert.False(button.ActiveSelf));
    }

    // The combo shows from the frame in which the section's first button comes up, not from the section's start, and goes
    // with the section's end, on the frame after its time; a section without buttons ends on its time as well.
    [Fact]
    public void AParadeSectionShowsTheComboFromItsFirstButtonUntilItsTimeHasPassed()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_PARADE, "Parade");
        var parade = Part<IngameParadeRunway>();
        RunwayActionDataStruct Button(int frame) => new() { pos_frame = frame, draw_start_frame = 60, move_start_frame = 50 };
        parade.Init(new() { end_time = 2, chk_success_num = [-1, 0, 0, 0], list = [Button(100), Button(500)] }, 0);
        parade.Init(new() { end_time = 1, list = [] }, 1);
        var isComboShown = typeof(IngameScore).GetField("combDspActive", BindingFlags.NonPublic | BindingFlags.Instance)!;

        RunTo(1);
        Score.DspComboSetActive(false);
        AfterNextScriptStep = () => parade.GoStart(0, 2);
        RunTo(1 + 39 * Frame);
        Assert.False((bool)isComboShown.GetValue(Score)!);
        RunTo(1 + 40 * Frame);
        Assert.True((bool)isComboShown.GetValue(Score)!);
        RunTo(1 + 119 * Frame);
        Assert.Empty(Score.Medals);
        RunTo(1 + 121 * Frame);
        Assert.Single(Score.Medals);
        Assert.False((bool)isComboShown.GetValue(Score)!);

        AfterNextScriptStep = () => parade.GoStart(1, 4);
        RunTo(3);
        RunTo(4 + 2 * Frame);
        Assert.Equal(2, Score.Medals.Count);
    }

    [Fact]
    public void ARibbonNotesInTheLogWhenItComesOnAndWhenItGoes()
    {
        var chart = Chart((2, 0));
        chart._data.ribbon_st[0] = new() { shape_type = 1, pos_time = 1, draw_start_time = 0.5f, draw_end_time = 1 };
        var lines = Logged("#0 ribbon_obj=", () =>
        {
            StartRhythm(chart);
            RunTo(2.1);
        });
        Assert.Equal(2, lines.Count);
        Assert.EndsWith(" on: 0.50", lines[0], StringComparison.Ordinal);
        Assert.EndsWith(" off: 2.00", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void ARibbonComesOnScreenInTheFrameAfterItsTime()
    {
        var chart = Chart((3, 0));
        chart._data.ribbon_st[0] = new() { shape_type = 1, pos_time = 2, draw_start_time = 0.5f, draw_end_time = 2 };
        StartRhythm(chart);
        var name = Logged("#0 ribbon_obj=", () => RunTo(1.5 + Frame / 2)).Single().Split(' ')[0];
        var ribbon = Scene.UI.RhythmRoot!.FindDeep(name)!;
        Assert.False(ribbon.ActiveSelf);
        Frames();
        Assert.True(ribbon.ActiveSelf);
    }

    [Fact]
    public void NoteOnARibbonTheChartLacksIsLeftOutAndTheRestPlay()
    {
        var chart = Chart((2, 0), (3, 0));
        chart._data.button_st[0].ribbon_index = 4;
        Assert.Same(chart, ChartCheck.Playable(chart, "chart"));
        var rhythm = StartRhythm(chart);

        TapAt(3);
        RunTo(5.1);

        Assert.Equal((1, 0), (rhythm.GetFinaleResult().successLCnt, rhythm.GetFinaleResult().missCnt));
        Assert.Equal(1, rhythm.GetFinaleResult().Tries);
    }

    [Fact]
    public void StrayTapCostsNothingOneTapTakesOneNoteAndAMissEndsComboAndMedal()
    {
        StartRhythm(Chart((2, 0), (2, 0), (3, 0)));
        TapAt(1.5);
        TapAt(2);
        Assert.Equal((Best, 1), (Score.Score, Score.ComboCnt));
        RunTo(2.5);
        Assert.Equal(0, Score.ComboCnt);
        TapAt(3);
        RunTo(5.1);
        Assert.Equal(2 * Best + 700, Score.Score);
        Assert.Equal([IngameDef.MEDAL_TYPE.NONE], Score.Medals);
    }

    // A hit's comment is the next of sixteen in turn, sized by the grade and flown at a height drawn from 250 down to
    // -250; in watch mode none flies, but the turn still passes.
    [Fact]
    public void AHitsCommentIsSizedByItsGradeAndFliesAtADrawnHeight()
    {
        StartRhythm(Chart((2, 0)));
        var stream = Scene.UI.RhythmRoot!.GetAllInChildren<CommentStream>(includeInactive: true).Single();
        var comments = stream.Owner.Children.Skip(1).Select(comment => comment.Require<UiRect>()).ToList();

        Rng.Pin(5);
        var drawn = new Random(5).NextSingle();
        stream.StartComment(JUDGE_TYPE.GOOD, isShown: true);
        stream.StartComment(JUDGE_TYPE.OK, isShown: false);
        stream.StartComment(JUDGE_TYPE.BAD, isShown: true);

        Assert.Equal(250 - 500 * drawn, comments[0].AnchoredPosition.Y, 3);
        Assert.Equal([0.75f, 1, 1], comments.Take(3).Select(comment => comment.Owner.Children[0].LocalScale.X));
        Assert.Equal([true, false, true], comments.Take(3).Select(comment => comment.Owner.ActiveSelf));
    }

    // Each sequence's comments start again from the first of the sixteen.
    [Fact]
    public void ASequenceStartsItsCommentsFromTheFirst()
    {
        var rhythm = Part<IngameRhythmAction>();
        rhythm.Init(Chart((2, 0)));
        rhythm.Init(Chart((2, 0)));
        var stream = Scene.UI.RhythmRoot!.GetAllInChildren<CommentStream>(includeInactive: true).Single();
        var comments = stream.Owner.Children.Skip(1).ToList();
        rhythm.GoStart(0);
        stream.StartComment(JUDGE_TYPE.OK, isShown: true);
        stream.StartComment(JUDGE_TYPE.OK, isShown: true);

        rhythm.GoStart(1);
        stream.StartComment(JUDGE_TYPE.GOOD, isShown: true);

        Assert.Equal([0.75f, 0.5f], comments.Take(2).Select(comment => comment.Children[0].LocalScale.X));
        Assert.False(comments[2].ActiveSelf);
    }

    // The ribbons of every sequence are made at their Init, so the first display lets the ribbons' templates go.
    [Fact]
    public void TheFirstDisplayLetsTheRibbonsTemplatesGo()
    {
        var rhythm = Part<IngameRhythmAction>();
        rhythm.Init(Chart((2, 0)));
        var templates = (RibbonView?[])typeof(RhythmView).GetField("refRibbon", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Scene.UI.RhythmRoot!.Require<RhythmView>())!;
        var made = templates.ToList();

        rhythm.FirstDspOn();
        rhythm.FirstDspOff();
        Frames();

        Assert.All(made, template => Assert.True(template!.Owner.IsDestroyed));
        Assert.All(templates, Assert.Null);
    }

    // The mark that a long note ends with: a best head stays best only when held nearly throughout; any head ends good when
    // held for 70% of the note, and OK when held for less.
    [Theory]
    [InlineData(2.0, 3.2, Best + 6 * 5, 1, JUDGE_TYPE.VERYGOOD)]
    [InlineData(2.0, 2.9, Best + 5 * 5, 0, JUDGE_TYPE.GOOD)]
    [InlineData(2.0, 2.7, Best + 4 * 5, 0, JUDGE_TYPE.OK)]
    [InlineData(2.7, 3.2, Ok + 2 * 5, 0, JUDGE_TYPE.OK)]
    [InlineData(2.2, 3.2, Ok + 5 * 5, 0, JUDGE_TYPE.GOOD)]
    public void LongNoteScoresWhileHeldAndIsBestOnlyIfHeldNearlyThroughout(
        double press, double release, int points, int bestHits, JUDGE_TYPE mark)
    {
        var rhythm = StartRhythm(Chart((2, 3.1f)));
        PressAt(press);
        if (release < 3.1)
            ReleaseAt(release);
        RunTo(3.1 + Frame);
        var marks = Scene.UI.RhythmRoot!.GetAllInChildren<JudgeMarks>().Single(each => each.Owner.ActiveInHierarchy).Owner;
        Assert.Equal([mark.ToString()], marks.Children.Where(each => each.ActiveSelf).Select(each => each.Name));
        if (release > 3.1)
            ReleaseAt(release);
        RunTo(4);
        Assert.Equal((points, 1), (Score.Score, Score.ComboCnt));
        Assert.Equal(bestHits, rhythm.GetFinaleResult().successLCnt);
    }

    // The frame that passes a hold's end grades it; only the frame after shows the mark, counts a best and lets the heart go.
    [Fact]
    public void AHoldIsGradedInTheFrameThatEndsItAndShownInTheNext()
    {
        var rhythm = StartRhythm(Chart((2, 3.1f)));
        var root = Scene.UI.RhythmRoot!;
        var heart = root.FindDeep("B001")!;
        PressAt(2);
        RunTo(3.1 - Frame / 2);
        (bool Gone, int Best, string Marks) Seen() => (heart.IsDestroyed, rhythm.GetFinaleResult().successLCnt,
            string.Join(' ', root.GetAllInChildren<JudgeMarks>().SelectMany(marks => marks.Owner.Children)
                .Where(mark => mark.ActiveInHierarchy).Select(mark => mark.Name)));

        GameLoop.Tick(Frame, draw: false);
        var graded = Seen();
        GameLoop.Tick(Frame, draw: false);
        var shown = Seen();

        Assert.Equal((false, 0, ""), graded);
        Assert.Equal((true, 1, "VERYGOOD"), shown);
    }

    // On a curved ribbon a heart's picture, three levels below the heart's first child, has a clip of its own that grows it
    // and fades it in step with the travel; on a straight ribbon the travel clip alone does that.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 1)]
    public void OnACurvedRibbonAHeartsPictureKeepsStepWithAClipOfItsOwn(int shape, int clipPlayers)
    {
        var chart = Chart((2, 0));
        chart._data.ribbon_st[0].shape_type = shape;
        StartRhythm(chart);
        var heart = Scene.UI.RhythmRoot!.FindDeep("B001")!;
        var picture = heart.Children[0].Children[0].Children[0].Children[0];

        Assert.Equal(clipPlayers, heart.GetAllInChildren<Animator>(true).Count());
        Assert.Equal(shape == 1, picture.Get<Animator>() is not null);

        RunTo(1.05);
        var growing = picture.LocalScale.X;
        RunTo(2.15);

        Assert.Equal(Ease.OutBack.At(0.35f), growing, 0.06f);
        Assert.Equal(0.35f, picture.Require<NamedImage>().Alpha, 0.06f);
    }

    // An early hit keeps its heart until the heart's time; a long note's heart and tail go when its hold ends.
    [Fact]
    public void AHeartThatIsDoneIsDestroyedWithItsTail()
    {
        StartRhythm(Chart((3, 0), (3.5f, 4)));
        var root = Scene.UI.RhythmRoot!;
        var (single, head) = (root.FindDeep("B001")!, root.FindDeep("B002")!);
        var tail = root.FindDeep("B002_Tail")!;
        TapAt(2.95);
        RunTo(2.98);
        Assert.False(single.IsDestroyed);
        RunTo(3 + Frame);
        Frames();
        Assert.True(single.IsDestroyed);

        PressAt(3.5);
        RunTo(4 + 2 * Frame);
        Frames();
        Assert.Equal((true, true), (head.IsDestroyed, tail.IsDestroyed));
    }

    [Fact]
    public void UntappedLongNoteIsOneMissThatEndsTheComboOnlyWhenItsHoldWouldEnd()
    {
        var rhythm = StartRhythm(Chart((1, 0), (2, 3)));
        TapAt(1);
        RunTo(2.9);
        Assert.Equal((1, 0), (Score.ComboCnt, rhythm.GetFinaleResult().missCnt));
        RunTo(3.2);
        Assert.Equal((0, 1), (Score.ComboCnt, rhythm.GetFinaleResult().missCnt));
        RunTo(4);
        Assert.Equal(1, rhythm.GetFinaleResult().missCnt);
    }

    // A sequence counts from the frame in which it starts, that frame's length included, however late it falls.
    [Fact]
    public void ASequenceCountsFromItsStartAndAStallInTheMiddleLeavesTheNotesOnTheClock()
    {
        var rhythm = Part<IngameRhythmAction>();
        rhythm.Init(Chart((2, 0)));
        Sys.Ingame.SetupActionData(new() { _list = [ActionDataStruct.Of(60, QYX_ACTION.DEBUG_PRINTF)] });
        RunTo(0.9);
        AfterNextScriptStep = () => rhythm.GoStart(0);
        GameLoop.Tick(0.5, draw: false);
        RunTo(2.2);
        GameLoop.Tick(0.5, draw: false);
        PressAt(2.9);
        Assert.Equal(Best, Score.Score);
        Assert.Equal(0, Vector2.Distance(RibbonPath.Of(1).Target, Scene.UI.RhythmRoot!.FindDeep("Heart")!.Box.AnchoredPosition),
            10f);
    }

    [Theory]
    [InlineData(89, JUDGE_TYPE.MAX_NUM), InlineData(90, JUDGE_TYPE.OK), InlineData(94, JUDGE_TYPE.GOOD)]
    [InlineData(97, JUDGE_TYPE.VERYGOOD), InlineData(103.1f, JUDGE_TYPE.GOOD), InlineData(110, JUDGE_TYPE.OK)]
    [InlineData(110.1f, JUDGE_TYPE.MAX_NUM)]
    public void TimedButtonIsGradedByTheWindowsOfItsRow(float frame, JUDGE_TYPE judge)
    {
        var buttons = new TimedButtonSet([TimedRow(100)], _ => null);
        buttons.UpdateJudge(frame, isTap: true, isAutoPlay: false);
        Assert.Equal(judge, buttons.Buttons[0].Judge);
    }

    [Fact]
    public void AutomaticPlayLosesNoTimedButtonToALongFrame()
    {
        var buttons = new TimedButtonSet([TimedRow(100), TimedRow(160)], _ => null);
        Assert.Equal(0, buttons.UpdateJudge(130, isTap: false, isAutoPlay: true));
        Assert.Equal(1, buttons.UpdateJudge(160, isTap: false, isAutoPlay: true));
    }

    [Fact]
    public void GaugeScoresItsLevelsAndAHundredBonusTaps()
    {
        var glow = Part<IngameLightupdateAction>();
        LightupdateActionDataStructUnit level = new() { success_button_num = 8, draw_start_frame = 900, input_end_frame = 900 };
        glow.Init(new() { list = [new() { unit = [level, level, level] }] });
        var gauge = Scene.UI.LightupdateRoot!.GetInChildren<GaugeView>(includeInactive: true)!;
        glow.FirstDspOn();
        Assert.True(gauge.Bar.Require<Animator>().IsIn("GlowvaneChange_00 1"));
        glow.FirstDspOff();
        glow.GoStart();
        Scene.IsAutoPlay = true;
        RunTo(97 * Frame);
        Assert.Equal(1500, Score.Score);
        Assert.Equal(
            [false, false, true],
            gauge.Marks.Select(mark => mark.Owner.ActiveSelf));
        RunTo(6);
        Assert.Equal(2500, Score.Score);
    }

    [Fact]
    public void PartThatIsReleasedInMidRunStops()
    {
        StartRhythm(Chart((2, 0))).Release();
        TapAt(2);
        RunTo(6);
        Assert.Equal(0, Score.Score);
        Assert.Empty(Score.Medals);
    }

    private static SomneltimeActionDataStruct TimedRow(int moment) => new()
    {
        success_start_frame = moment - 10,
        middle_success_start_frame = moment - 6,
        perfect_start_frame = moment - 3,
        perfect_end_frame = moment + 3,
        middle_success_end_frame = moment + 6,
        success_end_frame = moment + 10,
        input_end_frame = moment + 10,
    };

    // "" is no voice. The song for six idols has a third sequence where the others have the runway.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 5, 0, "VO_IN_RTM_001"), InlineData(SELECT_LIVE_ID.TV_LIVE, 5, 1, "VO_IN_RTM_003")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 12, 2, "VO_IN_RTM_001"), InlineData(SELECT_LIVE_ID.TV_LIVE, 5, 2, "VO_IN_RTM_003")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 5, 2, "VO_IN_RTM_001"), InlineData(SELECT_LIVE_ID.PAIR_LIVE, 5, 3, "VO_IN_RTM_003")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 1, 1, "VO_IN_THR_002"), InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 1, 3, "VO_IN_RTM_003")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 1, 2, "VO_IN_RTM_003"), InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 1, 3, "")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, 1, ""), InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, 3, "")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1, 0, "")]
    public void EachSequenceStartsWithTheVoiceOfItsKindOfLiveAndItsPlace(SELECT_LIVE_ID live, int song, int sequence, string voice)
    {
        PlayAs(live, song);
        var rhythm = Part<IngameRhythmAction>();
        for (var chart = 0; chart <= sequence; chart++)
            rhythm.Init(Chart((2, 0)));

        var voices = Logged("PlayVoice=VOICE01:", () =>
        {
            AfterNextScriptStep = () => rhythm.GoStart(sequence);
            Frames();
        });

        Assert.Equal(voice == "" ? [] : [voice], voices);
    }

    private IngameRhythmAction StartRhythm(SO_RhythmAction3GameStruct chart)
    {
        var rhythm = Part<IngameRhythmAction>();
        rhythm.Init(chart);
        AfterNextScriptStep = () => rhythm.GoStart(0);
        Frames();
        return rhythm;
    }
}
