/*
 * Runs the theater's member appeal on rows with known frames and checks its start, judging, voices
 * and closing bonus. Members puts up the HUD, makes the part and loads the rows; the test then
 * calls GoStart and moves the clock with RunTo and TapAt. Row frames count from the part's
 * StartFrame, so a tap is timed as the row's frame plus StartFrame, times Frame.
 */
using System.Reflection;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Theater;
using Vellica.Game.Live.Play.Touch;

namespace Vellica.Game.Tests.Live;

public sealed partial class SpecialPartTests
{
    /// <summary>
    /// A row is one four-byte number and thirteen four-byte floats, 4 + 13 * 4 = 56 bytes. The
    /// buffer is two rows long and the row fills its second half, so a reader that ignored the
    /// offset would find zeros.
    /// </summary>
    [Fact]
    public void TheaterMemberRowIsReadFromItsBytes()
    {
        var bytes = new byte[112];
        BitConverter.GetBytes(2).CopyTo(bytes, 56);
        float[] frames = [10, 20, 40, 50, 60, 70, 5, 45, 20, 40, 28, 32, 120];
        for (var field = 0; field < frames.Length; field++)
            BitConverter.GetBytes(frames[field]).CopyTo(bytes, 60 + 4 * field);

        var row = TheaterMemberActionDataStruct.GetDeserializedData(bytes, 56);

        Assert.Equal((2, 56), (row.button_index, row.SIZE));
        Assert.Equal<float[]>(frames, [row.draw_start_frame, row.move_start_frame, row.loop_start_frame, row.loop_end_frame,
            row.out_start_frame, row.out_end_frame, row.input_start_frame, row.input_end_frame, row.success_start_frame,
            row.success_end_frame, row.perfect_start_frame, row.perfect_end_frame, row.end_frame]);
    }

    // The buttons count from the frame of the start, which is greeted; the player's timing option moves only the judging.
    [Fact]
    public void TheaterMembersCountFromTheirStart()
    {
        var members = Members(MemberRow(), MemberRow(300), MemberRow(600));
        var button = Scene.UI.TheaterMemberRoot!.Require<TheaterMemberView>().memberAppealUI.Buttons[0].Owner;
        // Starting at frame 300 puts the first button, drawn from row frame 10, at 310. If the
        // timing option of 2 moved the display as well, the button would still be hidden there.
        RunTo(300 * Frame);
        TimingOption = 2;

        Assert.Equal(["VOICE01:VO_IN_THR_003"], Logged("PlayVoice=", members.GoStart));
        RunTo(309 * Frame);
        Assert.False(button.ActiveSelf);
        RunTo(310 * Frame);
        Assert.True(button.ActiveSelf);
        TimingOption = 0;
    }

    // With the timing option at 2, a touch on frame f is judged as f - 2 against the button's windows (hit 20 to 40, best 28
    // to 32, input to 45). Once the input window has closed the button is passed, and a touch in that same frame is still
    // judged against it, which passes over the next button too.
    [Theory]
    [InlineData(32, 40, JUDGE_TYPE.VERYGOOD, 1)]
    [InlineData(24, 40, JUDGE_TYPE.GOOD, 1)]
    [InlineData(21, 40, JUDGE_TYPE.MAX_NUM, 0)]
    [InlineData(44, 40, JUDGE_TYPE.MAX_NUM, 0)]
    [InlineData(48, 40, JUDGE_TYPE.MAX_NUM, 1)]
    [InlineData(48, 50, JUDGE_TYPE.GOOD, 2)]
    public void TheaterMemberTouchIsJudgedLessItsTimingOption(int frame, float hitEnd, JUDGE_TYPE judge, int next)
    {
        // Frame 44 is judged as 42: past a hit end of 40 but before the input end of 45, so the
        // button keeps its turn and the index stays 0. Frame 48 is judged as 46, past the input
        // end, so the index moves to 1; with a hit end of 50 the same touch is GOOD and the index
        // reaches 2.
        var members = Members(MemberRow(hitEnd: hitEnd), MemberRow(), MemberRow(300));
        var timing = (TimedButtonSet)typeof(IngameTheaterMemberAction)
            .GetField("_timing", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(members)!;
        TimingOption = 2;
        members.GoStart();

        RunTo((frame + members.StartFrame) * Frame, InputEvent.Down(new(600, 300)));
        TimingOption = 0;

        // Both private fields are looked up by name, so renaming either one breaks this test when
        // it runs, not when it is built.
        var judgeIdx = (int)typeof(TimedButtonSet).GetField("judgeIdx", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(timing)!;
        Assert.Equal((judge, next), (timing.Buttons[0].Judge, judgeIdx));
    }

    // Each turn's hit books its points with its members' ranks, and its members speak from their own sheet.
    [Theory]
    [InlineData(1, "VOICE03:VO_IN_MNB_101")]
    [InlineData(2, "VOICE01:VO_IN_MNB_101")]
    public void TheaterMembersOfEachTurnSpeakFromTheirOwnSheet(int turn, string voice)
    {
        var members = Members(MemberRow(), MemberRow(300), MemberRow(600));
        members.GoStart();
        var before = Score.Score;

        // Row frame 30 is inside the best window of 28 to 32, hence the L points. Turn 1 is tapped
        // at 330 after the start, turn 2 at 630.
        TapAt((30 + 300 * turn + members.StartFrame) * Frame);

        Assert.Equal(IngameDef.THEATER_MEMBER_SUCCESS_L + TheaterTroupe.RankBonus(ADD_TYPE.MEMBER, turn), Score.Score - before);
        Assert.Equal([voice], Logged("PlayVoice=", () => RunTo((44 + 300 * turn + members.StartFrame) * Frame)));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 600, false)]
    [InlineData(2, 800, false)]
    [InlineData(3, 1000, true)]
    public void TheaterMembersBonusGoesByTheirHits(int hits, int bonus, bool isCleared)
    {
        Sys.DataStore.LiveData.IsClearMemberAppeal = false;
        var members = Members(MemberRow(), MemberRow(100), MemberRow(200));
        members.GoStart();
        for (var turn = 0; turn < hits; turn++)
            TapAt((30 + 100 * turn + members.StartFrame) * Frame);
        // Taken after the last tap, so the hits' own points stay out of the difference. The last
        // row ends at 120 + 200 = 320, which is why the bonus is looked for at 330.
        var before = Score.Score;

        RunTo((330 + members.StartFrame) * Frame);

        Assert.Equal((bonus, isCleared), (Score.Score - before, Sys.DataStore.LiveData.IsClearMemberAppeal));
        Assert.Null(Scene.UI.TheaterMemberRoot);
    }

    private IngameTheaterMemberAction Members(params TheaterMemberActionDataStruct[] rows)
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater");
        var members = Part<IngameTheaterMemberAction>();
        members.Init(new SO_TheaterMemberActionData { _list = [.. rows] });
        return members;
    }

    /// <summary>
    /// Shift moves the whole row, so turns can be spread along the clock. A hitEnd above 45 makes
    /// the hit window outlast the input window.
    /// </summary>
    private static TheaterMemberActionDataStruct MemberRow(float shift = 0, float hitEnd = 40) => new()
    {
        draw_start_frame = 10 + shift,
        move_start_frame = 20 + shift,
        loop_start_frame = 40 + shift,
        loop_end_frame = 50 + shift,
        out_start_frame = 60 + shift,
        out_end_frame = 70 + shift,
        input_start_frame = 5 + shift,
        input_end_frame = 45 + shift,
        success_start_frame = 20 + shift,
        success_end_frame = hitEnd + shift,
        perfect_start_frame = 28 + shift,
        perfect_end_frame = 32 + shift,
        end_frame = 120 + shift,
    };
}
