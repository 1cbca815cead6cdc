/*
 * Runs action scripts through the live's IngameActionController and checks the forms that scripts
 * and charts are stored in. Install hands a list of entries to Sys.Ingame, and Runner.Execute then
 * fires those due at the given frame; the effect is read from SceneNo, IsGameEnd and OffSetFlame.
 * SETUP_SCENE entries serve as markers, since each one that fires with a known name changes
 * SceneNo. Install must come before Execute, and a second Install replaces the script but keeps
 * the action components. The remaining cases cover the map from action names to classes, the
 * charts that ChartCheck refuses, and the byte layout.
 */
using Vellica.Game.Live.Play.Actions;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using static Vellica.Game.Live.Play.Scripts.ActionDataStruct;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Game.Tests.Live;

public sealed class ScriptTests : LiveTest
{
    private static IngameActionController Runner => Sys.Ingame.ActController;

    [Fact]
    public void DueEntriesFireOnceInListOrderAndBadOnesAreSkipped()
    {
        // The frame 5 entry is listed after the frame 10 one on purpose: both are due at 10, and
        // the later in the list has the last word. Sorting by frame would leave DANCE instead. The
        // parameter "SOMNEL" is what selects the SOMNELTIME scene.
        Install(
            Of(10, SETUP_SCENE, "DANCE"), Of(5, SETUP_SCENE, "SOMNEL"), new() { action_name = "NO_SUCH_ACTION" },
            Of(20, SETUP_SCENE, "SOMNELTIME"), Of(20, SETUP_SCENE), Of(30, GAME_END), Of(30, SETUP_SCENE, "FINAL"));
        Runner.Execute(10);
        Assert.Equal(SETUP_SCENE_NO.SOMNELTIME, Runner.SceneNo);
        // A scene set by hand reveals any later change. The entries at 10 and 5 must not fire
        // again, the two at 20 carry no name that selects a scene, and FINAL stands behind
        // GAME_END on the same frame, so INTRO has to survive.
        Runner.SceneNo = SETUP_SCENE_NO.INTRO;
        RunTo(1);
        Assert.Equal(SETUP_SCENE_NO.INTRO, Runner.SceneNo);
        Assert.True(Sys.Ingame.IsExecuteEnd());
    }

    [Fact]
    public void SkippedTransformationJumpsToItsEndAndDoesNotShiftTheNextScript()
    {
        ChangeBankManager.Instance.SkipFlag = true;
        Install(
            Of(10, NEXT_TRANSFORM_CHECK), Of(50, SETUP_SCENE, "DANCE"), Of(100, TRANSFORM_END),
            Of(110, SETUP_SCENE, "FINAL"), Of(500, GAME_END));
        // The check at 10 fires late, at 10.5, yet the jump is counted from the entry's own frame:
        // 100 - 10 = 90. At 19 the script therefore stands at 109, past DANCE at 50, which must
        // not have fired, and one short of FINAL.
        Runner.Execute(10.5f);
        Runner.Execute(19);
        Assert.Equal(SETUP_SCENE_NO.NULL, Runner.SceneNo);
        // 20 + 90 = 110, exactly FINAL's frame. A jump counted from 10.5 would reach only 109.5
        // and miss it.
        Runner.Execute(20);
        Assert.Equal(SETUP_SCENE_NO.FINAL, Runner.SceneNo);

        // With the old jump of 90 still in force, frame 0 would already be past 60 and end the
        // game, so Install has to clear it.
        Install(Of(60, GAME_END));
        Runner.Execute(0);
        Assert.False(Runner.IsGameEnd);
    }

    // The jump goes to the first end in the list, even one listed before the check; with something to change into, or
    // without an end, a check clears what an earlier one set.
    [Theory]
    [InlineData(NEXT_TRANSFORM_CHECK)]
    [InlineData(PAIR_NEXT_TRANSFORM_CHECK)]
    public void ATransformationCheckSetsTheJumpToTheFirstEndListed(QYX_ACTION check)
    {
        float OffsetAfter(bool skips, float earlier, params List<ActionDataStruct> entries)
        {
            // The flag lives on a shared instance and outlasts a call, so each call sets it anew.
            ChangeBankManager.Instance.SkipFlag = skips;
            Install(entries);
            // Set after Install, which clears the offset. The frame passed next is lowered by the
            // same amount, so frame and offset add up to 300 in each case.
            Runner.OffSetFlame = earlier;
            Runner.Execute(300 - earlier);
            return Runner.OffSetFlame;
        }

        // 900 - 300 = 600: the unknown entry in front does not disturb the search, and the second
        // end at 1200 is ignored.
        Assert.Equal(600, OffsetAfter(true, 0, new() { frame = 50, action_name = "UNKNOWN_NAME" }, Of(300, check), Of(900, TRANSFORM_END), Of(1200, TRANSFORM_END)));
        // An end listed before the check gives a jump backwards: 100 - 300 = -200.
        Assert.Equal(-200, OffsetAfter(true, 0, Of(100, TRANSFORM_END), Of(300, check)));
        // No end is listed here, and in the next case there is one but the flag is off; both must
        // wipe the 120 set beforehand.
        Assert.Equal(0, OffsetAfter(true, 120, Of(180, check), Of(310, GAME_END)));
        Assert.Equal(0, OffsetAfter(false, 120, Of(180, check), Of(900, TRANSFORM_END)));
    }

    // One object of each kind, made once for every script that uses it, and never stepped by the frame itself.
    [Fact]
    public void EachKindOfActionIsOneDisabledComponentOnItsRunnersObject()
    {
        var lines = LoggedAt("", () => Install(Of(10, BGM_PLAY), Of(20, BGM_PLAY), Of(30, ONE_MOTION_PLAY), Of(40, SETUP_SCENE),
            new() { frame = 50, action_name = "NOPE_ACTION" }));
        // Two BGM_PLAY entries share this one component. The warning counts entries from zero, so
        // the fifth is reported as entry 4.
        var bgm = Assert.Single(Runner.Owner.GetAll<QyxAct_BgmPlay>());
        Assert.Equal((BGM_PLAY, false, Runner), (bgm.No, bgm.Enabled, bgm.Owner));
        Assert.Equal((SETUP_SCENE, false), (Runner.Require<QyxAct_SetupScene>().No, Runner.Require<QyxAct_SetupScene>().Enabled));
        Assert.Contains((LogLevel.Warning, "[IngameActionController] Entry 4 names no action: \"NOPE_ACTION\""), lines);

        // A new script with the same action must find the existing component and not add a second
        // one.
        Install(Of(10, BGM_PLAY));
        Assert.Same(bgm, Assert.Single(Runner.Owner.GetAll<QyxAct_BgmPlay>()));
    }

    // Where no next script comes, the entry that asks for it is done with: it ends its frame's pass once, and what follows runs.
    [Fact]
    public void AnEntryThatAsksInVainForTheNextScriptEndsOnlyOnePass()
    {
        Install(Of(10, NEXT_ACTION_DATA), Of(10, SETUP_SCENE, "DANCE"));
        // DANCE is due at 10 as well, but the pass stops at the entry before it, so it fires only
        // at 11.
        Runner.Execute(10);
        Assert.Equal(SETUP_SCENE_NO.NULL, Runner.SceneNo);
        Runner.Execute(11);
        Assert.Equal(SETUP_SCENE_NO.DANCE, Runner.SceneNo);
    }

    // A script runs its first 200 entries only, and says so.
    [Fact]
    public void AScriptBeyondTwoHundredEntriesRunsItsFirstTwoHundred()
    {
        // The end is entry 201, just past the limit, so it must never fire; the log line gives the
        // limit and then the count.
        var lines = LoggedAt("ActionCommand", () => Install([.. Enumerable.Repeat(Of(0, SETUP_SCENE, "DANCE"), 200), Of(0, GAME_END)]));
        Runner.Execute(0);
        Assert.Equal([(LogLevel.Warning, " Over! 200 < 201")], lines);
        Assert.Equal((SETUP_SCENE_NO.DANCE, false), (Runner.SceneNo, Runner.IsGameEnd));
    }

    /// <summary>
    /// The numbers must stay in ascending order, as Enum.GetValues returns them. The second
    /// argument of Range is a count, so Range(11, 9) covers 11 to 19. Giving another action a class
    /// means adding its number here.
    /// </summary>
    [Fact]
    public void EightyEightActionsHaveAClass() => Assert.Equal(
        [
            2, 6, 7, 8, 9, .. Enumerable.Range(11, 9), .. Enumerable.Range(21, 7), 34, 35, 36, 46, 48, 49, .. Enumerable.Range(52, 10),
            .. Enumerable.Range(63, 8), 75, 76, 78, 80, .. Enumerable.Range(85, 5), 91, 92, 94, 95, 97, .. Enumerable.Range(99, 8),
            .. Enumerable.Range(109, 5), 119, 120, 121, 123, 125, 133, 142, 143, 144, 145, 149, 150, 151, 152, 154, 157,
        ],
        Enum.GetValues<QYX_ACTION>().Where(static action => QyxActionDef.GetAction(action) is not null).Select(static action => (int)action));

    /// <summary>
    /// Compares as sets, so order and several names for one class do not matter. It looks classes
    /// up by their name's prefix, which means that a new QyxAct_ class fails here until GetAction
    /// returns it for some action.
    /// </summary>
    [Fact]
    public void EveryActionClassIsReachedByAnActionName() => Assert.Equal(
        typeof(SO_ActionData).Assembly.GetTypes().Where(type => type.Name.StartsWith("QyxAct_")).ToHashSet(),
        [.. Enum.GetValues<QYX_ACTION>().Select(QyxActionDef.GetAction).OfType<Type>()]);

    [Fact]
    public void MissingOrEndlessScriptAndBadChartAreRefused()
    {
        // The second script does hold a GAME_END, but as entry 201, where the runner would drop
        // it, so it counts as endless.
        IChart?[] bad =
        [
            null,
            new SO_ActionData { _list = [.. Enumerable.Repeat(Of(0, DEBUG_PRINTF), 200), Of(1, GAME_END)] },
            Chart((2, 0), (1, 0)),
            new SO_RunwayActionData { list = [new()] },
            new SO_MemberActionData { _list = [new() { draw_start_frame = 9 }] },
            new SO_LightupdateActionData(),
        ];
        Assert.All(bad, chart => Assert.Throws<InvalidDataException>(() => ChartCheck.Playable(chart, "chart")));
    }

    [Fact]
    public void ByteFormsRoundTripAndDamagedOnesFailCleanly()
    {
        // The layout is the frame as four bytes, low byte first, then the name with its zero end,
        // a 1 ahead of the single parameter, and that parameter with its own zero end.
        Assert.Equal([5, 0, 0, 0, .. "BGM_PLAY\0"u8, 1, 0, 0, 0, .. "ON\0"u8], Of(5, BGM_PLAY, "ON").Serialize());
        Assert.Equal(
            [68, 72, 83],
            [new MemberActionDataStruct().SIZE, new SomneltimeActionDataStruct().SIZE, new RunwayActionDataStruct().SIZE]);

        var chart = Chart((2, 3))._data;
        var bytes = chart.Serialize();
        // Head, one ribbon, one note and the closing block. The note's 86 bytes are 80 fixed ones,
        // three zero ends and three characters of text.
        Assert.Equal(20 + 68 + 86 + 16, bytes.Length);

        // A whole chart has no length of its own; its ribbons and notes each have theirs.
        Assert.Equal((0, 68, 86), (chart.SIZE, chart.ribbon_st[0].SIZE, chart.button_st[0].SIZE));
        // The extra byte in front and the start of 1 show that reading can begin inside a larger
        // buffer.
        Assert.Equal(bytes, RhythmAction3GameStruct.GetDeserializedData([9, .. bytes], 1).Serialize());
        // Every cut, from empty to one byte short, must end in InvalidDataException; Assert.Throws
        // accepts no other type, so an index error would fail the test.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => RhythmAction3GameStruct.GetDeserializedData(bytes[..length]));
        // Byte 15 is the high byte of the note count at offset 12. The count becomes more than two
        // thousand million, which must be refused as bad data.
        bytes[15] = 0x7F;
        Assert.Throws<InvalidDataException>(() => RhythmAction3GameStruct.GetDeserializedData(bytes));
    }

    // A round trip cannot tell a field read at the wrong offset; this buffer is laid out by hand. Texts take a byte a
    // character, so a note's length is its 80 fixed bytes, its three texts and their three ends.
    [Fact]
    public void ARhythmChartIsReadFromItsOwnOffsets()
    {
        // Bytes that no field covers stay zero, so a value read from a wrong place shows up as 0
        // or as a mismatch.
        static byte[] At(int length, params (int Offset, byte[] Bytes)[] fields)
        {
            var bytes = new byte[length];
            foreach (var (offset, value) in fields)
                value.CopyTo(bytes, offset);
            return bytes;
        }
        static byte[] Note(int chainFrame, float chainTime, params byte[][] texts) =>
        [
            .. At(80, (16, BitConverter.GetBytes(2f)), (32, BitConverter.GetBytes(chainFrame)), (36, BitConverter.GetBytes(chainTime)),
                (68, BitConverter.GetBytes(1f))),
            .. texts.SelectMany(static text => text.Append((byte)0)),
        ];
        // Offsets 8 and 12 hold the counts, one ribbon and two notes, and must match the blocks
        // that follow, since the reader finds each block only by having passed the ones before it.
        byte[] head = At(20, (0, BitConverter.GetBytes(120)), (4, BitConverter.GetBytes(4)), (8, BitConverter.GetBytes(1)),
            (12, BitConverter.GetBytes(2)), (16, BitConverter.GetBytes(30.5f)));
        byte[] ribbon = At(68, (16, BitConverter.GetBytes(2f)), (24, BitConverter.GetBytes(6)), (52, BitConverter.GetBytes(1.5f)),
            (64, BitConverter.GetBytes(0.75f)));

        var chart = RhythmAction3GameStruct.GetDeserializedData(
        [
            .. head, .. ribbon, .. Note(0, 0, [], "SE_IN_X"u8.ToArray(), []),
            .. Note(150, 3.5f, "d"u8.ToArray(), [.. "hit"u8, 0xE9], "ch"u8.ToArray()), .. At(16, (0, BitConverter.GetBytes(-1))),
        ]);

        Assert.Equal((120, 4, 30.5f, 0), (chart.bpm_setting, chart.beat_setting, chart.end_time, chart.SIZE));
        var read = chart.ribbon_st.Single();
        Assert.Equal((2f, 6, 1.5f, 0.75f), (read.pos_time, read.shape_type, read.draw_start_time, read.draw_end_time));
        Assert.Equal([90, 90], chart.button_st.Select(static note => note.SIZE));
        Assert.Equal(
            [("", "SE_IN_X", "", 0, 0f), ("d", "hit\u00e9", "ch", 150, 3.5f)],
            chart.button_st.Select(static note =>
                (note.draw_sound_name, note.success_sound_name, note.chain_sound_name, note.chain_end_frame, note.chain_end_time)));
        Assert.All(chart.button_st, static note => Assert.Equal((2f, 1f), (note.pos_time, note.move_start_time)));
        Assert.Equal([-1, 0, 0, 0], chart.chk_success_num);
    }

    /// <summary>
    /// Wraps the entries in a fresh SO_ActionData and goes through Sys.Ingame, the set-up that also
    /// clears the offset, the end and the component bookkeeping these cases rely on.
    /// </summary>
    private static void Install(params List<ActionDataStruct> entries) => Sys.Ingame.SetupActionData(new() { _list = entries });
}
