/*
 * Writes the charts of four special lives: timed buttons, tapping gauges and the roulette. Button
 * timing comes from SharedCharts, either as whole rows or, in Troupe and Illusion, copied field by
 * field into the theater's own row types. Gauges are made by Mash and Roulette, which both go
 * through Units. The local Add at the end of the public one turns a live and a path into the
 * table's address.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Theater;
using Vellica.Game.Repository;
using static Vellica.Game.Data.Definitions.SELECT_LIVE_ID;

namespace Vellica.Content.LiveHud;

/// <summary>
/// The timed buttons and gauges of the special lives, whose beat is thirty frames. Their motions keep to these.
/// </summary>
internal static class SpecialCharts
{
    /// <summary>
    /// Counted from the button's moment. The button itself is gone after 54 frames, so the row
    /// outlasts it by 56.
    /// </summary>
    private const int CutInFrames = 110;

    /// <summary>
    /// Spaced so that one row ends before the next button is drawn: the first ends at 230 and the
    /// second appears at 244.
    /// </summary>
    private static readonly int[] TroupeMoments = [120, 300, 480];
    /// <summary>
    /// Frames must outlast the last button. With three buttons that one has its moment at 240 and
    /// is gone at 294, well inside 420.
    /// </summary>
    private static readonly (int Buttons, int Frames)[] Illusions = [(1, 240), (2, 300), (3, 420)];

    public static void Add(ContentOutput output)
    {
        // This chart and the cards below are each built once and written to two lives, so an edit
        // here changes both.
        var oneButton = new SO_MemberActionData { _list = [SharedCharts.Member(120)] };
        var cards = new SO_SomneltimeActionData { _list = [.. Enumerable.Range(0, 3).Select(SharedCharts.Special)] };
        // One unit for each number, here four units of eight taps.
        Add(ZENTH_CHALLENGE, "stageup_action/stageup_action", Mash(8, 8, 8, 8));
        Add(ZENTH_CHALLENGE, "zenthchange_action/zenthchange_action", cards);
        Add(ZENTH_CHALLENGE, "emblem_action/emblem_action", oneButton);
        Add(SUPER_LUM_HOUR, "game_renda/game_renda_action", Mash(10, 10, 10));
        Add(SUPER_LUM_HOUR, "game_timing1/game_timing1_action", cards);
        Add(SUPER_LUM_HOUR, "game_timing2/game_timing2_action", oneButton);
        Add(SOMNEL_THERATR, "theater_member_action/theater_member_action",
            new SO_TheaterMemberActionData { _list = [.. TroupeMoments.Select(Troupe)] });
        Add(SOMNEL_THERATR, "illusion_action/illusion_action",
            new SO_TheaterIllusionActionData { _list = [.. Illusions.SelectMany(Illusion)] });
        foreach (var live in new[] { SOMNEL_THERATR, SOMNEL_PARADE })
        {
            Add(live, "vaeru_action/vaeru_action", Roulette());
            Add(live, "tinklet_action/tinklet_action", new SO_MemberActionData { _list = [Bell()] });
        }

        // Nothing is put between folder and path, so the folder must end with its own separator.
        void Add<T>(SELECT_LIVE_ID live, string path, T chart) where T : class =>
            output.Table(At.Bundle(RepositoryManager.GetActionDirectoryBaseByLiveType(live) + path), chart);
    }

    /// <summary>
    /// The units differ only in their taps. Input is open from 90 to 480, and the gauge stays one
    /// beat longer, to 510.
    /// </summary>
    private static SO_LightupdateActionData Mash(params int[] levels) => Units(levels.Select(taps =>
        new LightupdateActionDataStructUnit
        {
            success_button_num = taps,
            draw_start_frame = 90,
            input_start_frame = 90,
            input_end_frame = 480,
            draw_end_frame = 510,
        }));

    /// <summary>The costumes change when the tapping ends, and the wings come when the choice does.</summary>
    private static SO_LightupdateActionData Roulette() => Units(
        new() { draw_start_frame = 85, input_start_frame = 90, input_end_frame = 450 },
        new() { draw_start_frame = 510 },
        new() { input_start_frame = 510, input_end_frame = 660 });

    /// <summary>
    /// Puts all units into a single outer row and leaves that row's other fields at their defaults.
    /// </summary>
    private static SO_LightupdateActionData Units(params IEnumerable<LightupdateActionDataStructUnit> units) =>
        new() { list = [new() { unit = [.. units] }] };

    // Only its perfect window rings the bell, so that window is as wide as a good one.
    private static MemberActionDataStruct Bell()
    {
        // Member returns a new row on each call, so widening its perfect window from 115 to 125
        // out to 106 to 134 leaves the other charts alone.
        var bell = SharedCharts.Member(120);
        (bell.perfect_start_frame, bell.perfect_end_frame) = (bell.success_start_frame, bell.success_end_frame);
        return bell;
    }

    /// <summary>
    /// The index is the position in TroupeMoments, supplied by Select. Moment 300 gives button 1,
    /// drawn at 244, hit from 286 to 314 and ended at 410.
    /// </summary>
    private static TheaterMemberActionDataStruct Troupe(int moment, int index)
    {
        var row = new TheaterMemberActionDataStruct { button_index = index, end_frame = moment + CutInFrames };
        // Both tuples are unpacked by position into fields of like type, so a changed order in
        // Course or Windows could compile and still put frames in the wrong fields. The second
        // window is dropped.
        var (course, windows) = (SharedCharts.Member(moment).Course, SharedCharts.Member(moment).Windows);
        (row.draw_start_frame, row.move_start_frame, row.loop_start_frame, row.out_start_frame, row.out_end_frame) = course;
        ((row.success_start_frame, row.success_end_frame), _, (row.perfect_start_frame, row.perfect_end_frame),
            row.input_end_frame) =
            windows;
        return row;
    }

    private static IEnumerable<TheaterIllusionActionDataStruct> Illusion((int Buttons, int Frames) sequence) =>
        Enumerable.Range(0, sequence.Buttons).Select(button =>
        {
            // Sixty frames apart, so the hit windows do not meet: 106 to 134, then 166 to 194,
            // then 226 to 254.
            var timing = SharedCharts.Member(120 + 60 * button);
            // The rows of one sequence share these three values. Sequences of one, two and three
            // buttons get button_index 1, 2 and 0, and names ending in 01, 02 and 03.
            var row = new TheaterIllusionActionDataStruct
            {
                button_index = sequence.Buttons % 3,
                effect_end_frame = sequence.Frames,
                name = $"thb_001_{sequence.Buttons:00}",
            };
            (row.draw_start_frame, row.move_start_frame, row.loop_start_frame, row.out_start_frame, row.out_end_frame) =
                timing.Course;
            ((row.success_start_frame, row.success_end_frame), _, (row.perfect_start_frame, row.perfect_end_frame),
                row.input_end_frame) =
                timing.Windows;
            return row;
        });
}
