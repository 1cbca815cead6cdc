using System.Reflection;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Appeals;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Scoring;

namespace Vellica.Game.Tests.Live;

/// <summary>The members' appeals from their start: each appeal's own clock, voices and judging, and the clear of all three.</summary>
public sealed class MemberAppealCourseTests : LiveTest
{
    [Fact]
    public void AButtonsRowIsReadFromItsBytesAndItsStatesKeepTheirNumbers()
    {
        var bytes = new byte[136];
        BitConverter.GetBytes(1).CopyTo(bytes, 68);
        BitConverter.GetBytes(2).CopyTo(bytes, 72);
        float[] frames = [10, 20, 40, 50, 60, 70, 5, 45, 20, 40, 28, 32, 100.5f, -50.25f, 45.5f];
        for (var field = 0; field < frames.Length; field++)
            BitConverter.GetBytes(frames[field]).CopyTo(bytes, 76 + 4 * field);

        var row = MemberActionDataStruct.GetDeserializedData(bytes, 68);

        Assert.Equal((1, 2, 68), (row.side_type, row.button_index, row.SIZE));
        Assert.Equal<float[]>(frames, [row.draw_start_frame, row.move_start_frame, row.loop_start_frame, row.loop_end_frame,
            row.out_start_frame, row.out_end_frame, row.input_start_frame, row.input_end_frame, row.success_start_frame,
            row.success_end_frame, row.perfect_start_frame, row.perfect_end_frame, row.draw_pos_x, row.draw_pos_y, row.draw_rotate]);
        Assert.Equal(
            "IDLE=0 DSP_ON=1 MOVE_ON=2 LOOP_ON=3 OUT_ON=4 DSP_OFF=5 JUDGE_ON=6 AUDIENCE_OUT=7 APPEAL_VOICE=8 END=9",
            string.Join(' ', Enum.GetValues<IngameMemberAction.STATE>().Select(static state => $"{state}={(int)state}")));
    }

    // Each appeal notes the frame it starts on, is announced on the leader's sheet, and its member speaks on her own; the
    // pair's third appeal is spoken by either of the two.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 0, "VOICE01:VO_IN_MNB_001", "VOICE02:VO_IN_MNB_101")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 1, "VOICE01:VO_IN_MNB_002", "VOICE03:VO_IN_MNB_101")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 2, "VOICE01:VO_IN_MNB_003", "VOICE01:VO_IN_MNB_101")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 0, "VOICE01:VO_IN_ZTM_201", "VOICE01:VO_IN_MNB_101")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 1, "VOICE01:VO_IN_ZTM_202", "VOICE02:VO_IN_MNB_101")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 2, "VOICE01:VO_IN_ZTM_203", "VOICE0?:VO_IN_ZTM_401")]
    public void EachAppealIsAnnouncedAndItsMemberSpeaks(SELECT_LIVE_ID live, int appeal, string announced, string spoken)
    {
        PlayAs(live, 1);
        UseHud(live, "TVLive");
        var appeals = Appeals();
        RunTo(123.5 * Frame);

        var started = Logged("", () => appeals.GoStart(appeal));
        for (var button = 0; button <= appeal; button++)
            TapAt((30 + 20 * button + appeals.StartFrame) * Frame);
        var voice = Assert.Single(Logged("PlayVoice=", () => RunTo((30 + 20 * appeal + 19 + appeals.StartFrame) * Frame)));

        Assert.Contains($"[{appeal}]memberStartFrame=123.50", started);
        Assert.Equal(["PlayVoice=" + announced], started.FindAll(static line => line.StartsWith("PlayVoice=", StringComparison.Ordinal)));
        Assert.Matches("^" + spoken.Replace("?", "[12]", StringComparison.Ordinal) + "$", voice);
    }

    // With the timing option at 2 a touch on frame t is judged as t - 2 against the windows (hit 22 to 38, best 28 to 32, input
    // to 38); the button is passed after them, and the display keeps to the uncorrected frame.
    [Theory]
    [InlineData(32, JUDGE_TYPE.VERYGOOD, 1)]
    [InlineData(26, JUDGE_TYPE.GOOD, 1)]
    [InlineData(23, JUDGE_TYPE.MAX_NUM, 0)]
    [InlineData(40, JUDGE_TYPE.GOOD, 1)]
    [InlineData(41, JUDGE_TYPE.MAX_NUM, 1)]
    public void ATouchIsJudgedLessTheTimingOption(int frame, JUDGE_TYPE judge, int next)
    {
        var appeals = Appeals();
        TimingOption = 2;
        appeals.GoStart(0);

        RunTo((frame + appeals.StartFrame) * Frame, InputEvent.Down(new(600, 300)));
        TimingOption = 0;

        var button = Field<List<IngameMemberAction.MemberCtrl>[]>(appeals, "memberCtrl")[0][0];
        Assert.Equal((judge, next), (button.Judge, Field<int>(appeals, "judgeIdx")));
    }

    // The member appeal is cleared by the last of all six buttons, and not with one of them missed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAppealIsClearedOnlyByAllSixButtons(bool missesOne)
    {
        Sys.DataStore.LiveData.IsClearMemberAppeal = false;
        var appeals = Appeals();
        for (var appeal = 0; appeal < IngameMemberAction.ACTION_NUM; appeal++)
        {
            appeals.GoStart(appeal);
            for (var button = 0; button <= appeal; button++)
            {
                if (!(missesOne && appeal == 1 && button == 0))
                    TapAt((30 + 20 * button + appeals.StartFrame) * Frame);
                if (appeal == 2 && button == 1)
                    Assert.False(Sys.DataStore.LiveData.IsClearMemberAppeal);
            }
            RunTo((150 + appeals.StartFrame) * Frame);
        }

        Assert.Equal(!missesOne, Sys.DataStore.LiveData.IsClearMemberAppeal);
    }

    // The first display plays every button's loop and brings every group of fans in; afterwards nothing of the part is left
    // up, not even the backdrops' frame, which the first completed appeal shows again.
    [Fact]
    public void TheFirstDisplayPlaysEveryElementAndLeavesNothingUp()
    {
        var appeals = Appeals();
        var root = Scene.UI.MemberRoot!;
        var buttons = root.GetAllInChildren<HudButton>(includeInactive: true);
        var groups = root.Require("Audience").Children;

        appeals.FirstDspOn();
        Assert.All(buttons, button => Assert.Contains(
            button.GetAllInChildren<Animator>(includeInactive: true), animator => animator.IsIn(nameof(HUD_ANIM.LOOP))));
        Assert.All(groups, group => Assert.True(group.Require<Animator>().IsIn(nameof(HUD_ANIM.IN))));
        appeals.FirstDspOff();

        var backdrop = root.Require("MemberAppealBG");
        SceneObject[] parts = [.. buttons.Select(static button => button.Owner), .. root.Require("Cutin").Children,
            .. root.Require("MemberAppealGuide").Children, .. groups, .. backdrop.Children, backdrop];
        Assert.Equal([], parts.Where(static node => node.ActiveSelf).Select(static node => node.Name));
    }

    private IngameMemberAction Appeals()
    {
        var appeals = Part<IngameMemberAction>();
        appeals.Init(new SO_MemberActionData
        {
            _list =
            [
                .. new[] { 0, 0, 1, 0, 1, 2 }.Select(static button => 30f + 20 * button).Select(static due => new MemberActionDataStruct
                {
                    draw_start_frame = due - 25,
                    move_start_frame = due - 20,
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
        });
        appeals.AfterSetup();
        return appeals;
    }

    private static T Field<T>(object part, string name) =>
        (T)part.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(part)!;
}
