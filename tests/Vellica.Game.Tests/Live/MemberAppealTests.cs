/*
 * Plays the last of the three member appeals, the one with three buttons, and checks its score,
 * cut-in verdict, fans and button animation. The constructor sets up and starts the appeal once
 * per test case, before a frame has run; each test then moves the inherited clock forward with
 * taps or plain runs and reads the score and HUD. Motion ids and the timing option live in shared
 * state, so the constructor sets both and Dispose blanks the motions.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Appeals;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Scoring;

namespace Vellica.Game.Tests.Live;

public sealed class MemberAppealTests : LiveTest
{
    private const int LastAppeal = 2;

    private readonly IngameMemberAction _appeals;
    private readonly NamedImage _verdict;

    public MemberAppealTests()
    {
        // Zero keeps a tap on frame t judged as frame t, whatever another test left in the shared
        // option.
        TimingOption = 0;
        _appeals = Part<IngameMemberAction>();
        _appeals.Init(Chart());
        SetMotions("", "mb0001a_A1", "mb0003a_A1");
        _appeals.AfterSetup();
        // Looked up only after AfterSetup, from the cut-in at the last appeal's own index.
        _verdict = Scene.UI.MemberRoot!.Require("Cutin").Children[LastAppeal].Require("Verdict/Sprite_success").Require<NamedImage>();
        // Starts at game time 0, so frame numbers in the tests count from the appeal's start as
        // well as the live's.
        _appeals.GoStart(LastAppeal);
    }

    public override void Dispose()
    {
        SetMotions("", "", "");
        base.Dispose();
    }

    private static int RankBonus => IngameScore.GetIdolRankScore(ADD_TYPE.MEMBER, Sys.DataStore.SelectGameData.CharaRank[0]);

    private string Verdict => _verdict.SpriteName;

    /// <summary>
    /// Buttons are due on frames 30, 50 and 70; a tap within 2 frames earns 550, one within 8 earns
    /// 500. Thus 24, 50, 64 gives 500 + 550 + 500. In the last row 40 falls after the first
    /// button's window closes at 38, so only two hits count.
    /// </summary>
    [Theory]
    [InlineData(new[] { 24, 50, 64 }, 500 + 550 + 500, "Cutin_success_02")]
    [InlineData(new[] { 30, 50, 70 }, 550 * 3, "Cutin_success_03")]
    [InlineData(new[] { 24, 44, 76 }, 500 * 3, "Cutin_success_01")]
    [InlineData(new[] { 40, 50, 70 }, 550 * 2, "Cutin_success_02")]
    public void LastButtonBringsTheCutInWithThePointsOfEveryHitAndTheRankBonus(int[] tapFrames, int points, string verdict)
    {
        foreach (var frame in tapFrames)
            TapAt(frame * Frame);
        // Frame 120 lies well past the last button's end at 90.
        RunTo(120 * Frame);

        Assert.Equal((points + RankBonus, verdict), (Score.Score, Verdict));
    }

    // Fans come up behind each button hit: those of its own place, or the gold ones for the best judgement.
    [Theory]
    [InlineData(new[] { 24, 50, 64 }, "Intro_audience01a Intro_audience01b Intro_audience03a")]
    [InlineData(new[] { 30, 44, 70 }, "Intro_audience01b Intro_audience02a Intro_audience01b")]
    public void TheFansOfAHitButtonShowItsJudgement(int[] tapFrames, string fans)
    {
        foreach (var frame in tapFrames)
            TapAt(frame * Frame);

        // The fans of the groups "01", "02" and "03" are their children 0 and 1, 1 and 3, and 2 and 5.
        var groups = Scene.UI.MemberRoot!.FindDeep("Audience")!.Children;
        (int, int)[] fanChildren = [(0, 1), (1, 3), (2, 5)];
        string Shown(SceneObject group) => string.Join(',', group.Children.Select(child => child.ActiveSelf ? 1 : 0));
        Assert.Equal(["01", "02", "03"], groups.Select(group => group.Name));
        Assert.Equal(fans, string.Join(' ', groups.Select((group, i) => group.Children[fanChildren[i].Item1].Require<NamedImage>().SpriteName)));
        Assert.Equal(fans, string.Join(' ', groups.Select((group, i) => group.Children[fanChildren[i].Item2].Require<NamedImage>().SpriteName)));
        // Exactly two fans are up in each group; the flags follow child order, so "0,1,0,1" means
        // children 1 and 3.
        Assert.Equal("1,1 0,1,0,1 0,0,1,0,0,1", string.Join(' ', groups.Select(Shown)));
    }

    // The first button's move is twenty frames: its entrance fills them, and its loop keeps the entrance's speed.
    [Fact]
    public void AButtonsEntranceFillsItsMoveAndItsLoopKeepsItsSpeed()
    {
        var button = Scene.UI.MemberRoot!.Require<MemberView>().ButtonsOf(LastAppeal)[0].Owner
            .Find("ButtonAction/ButtonAction_Widget")!.Require<Animator>();
        var speed = HudButton.ClosingFrames / 20;

        RunTo(15 * Frame);
        Assert.Equal((nameof(HUD_ANIM.IN), speed), (button.Current?.Name, button.Speed));
        // The move runs from frame 5 to 25, so frame 15 is (15 - 5) / 20 = 0.5 through; the
        // tolerance is just over one frame's 0.05.
        Assert.Equal(0.5f, button.NormalizedTime, 0.06f);
        RunTo(27 * Frame);
        Assert.Equal((nameof(HUD_ANIM.LOOP), speed), (button.Current?.Name, button.Speed));
    }

    /// <summary>
    /// The two earlier hits are both best ones, yet their points are paid only when the last button
    /// is hit.
    /// </summary>
    [Fact]
    public void MissingTheLastButtonEarnsNothing()
    {
        TapAt(30 * Frame);
        TapAt(50 * Frame);
        RunTo(120 * Frame);

        Assert.Equal((0, ""), (Score.Score, Verdict));
    }

    [Fact]
    public void AutoPlayAfterALongFrameStillHitsEveryButton()
    {
        Scene.IsAutoPlay = true;
        GameLoop.Attach();
        // One tick jumps from 0 to 45, over the first button's whole window of 22 to 38 and into
        // the second's.
        GameLoop.Tick(45 * Frame, draw: false);
        RunTo(120 * Frame);

        Assert.Equal((550 * 3 + RankBonus, "Cutin_success_03"), (Score.Score, Verdict));
    }

    [Fact]
    public void EachAppealsCutInIsCopiedFromTheTemplateThatKeepsClearOfItsMembersPose()
    {
        var cutIns = Scene.UI.MemberRoot!.Require("Cutin").Children;

        // The leader, idol 0, makes the last appeal; idols 1 and 2 the first two.
        Assert.Equal([250f, -250f, 0f], cutIns.Select(cutIn => cutIn.Require("Sash/Words").Box.AnchoredPosition.X));
        Assert.Equal([-440f, 440f, 440f], cutIns.Select(cutIn => cutIn.Require("Verdict").Box.AnchoredPosition.X));
    }

    private static void SetMotions(params string[] motions) => motions.CopyTo(Sys.Ingame.MemberAppealMotionId);

    /// <summary>Every button is due 20 frames after the last; the last appeal's first one 30 frames in.</summary>
    private static SO_MemberActionData Chart() => new()
    {
        _list =
        [
            .. new[] { 0, 0, 1, 0, 1, 2 }.Select(button => 30f + 20 * button).Select(due => new MemberActionDataStruct
            {
                move_start_frame = 5,
                loop_start_frame = due - 5,
                out_start_frame = due + 15,
                out_end_frame = due + 20,
                input_end_frame = due + 8,
                success_start_frame = due - 8,
                success_end_frame = due + 8,
                perfect_start_frame = due - 2,
                perfect_end_frame = due + 2,
            }),
        ],
    };
}
