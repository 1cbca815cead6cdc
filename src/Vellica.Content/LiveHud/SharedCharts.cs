/*
 * Writes the member appeal, special appeal and glow change tables into the action folder of each
 * of three lives. A button is described by one moment, and Member and Special derive its other
 * frames from that by adding or subtracting the constants below. SpecialCharts calls the same two
 * methods, so a changed constant or SpecialButtons entry moves the charts there as well.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Repository;

namespace Vellica.Content.LiveHud;

/// <summary>The charts of the members' appeals, the special appeal and the glow change, timed to their shared motions.</summary>
internal static class SharedCharts
{
    private const int SpecialAppeals = 41;

    // Frames before a button's moment, and either side of it.
    private const int Warning = 56;
    /// <summary>
    /// Smaller than Warning, so a button is drawn 8 frames before it starts to move.
    /// </summary>
    private const int Closing = 48;
    private const int Perfect = 5;
    /// <summary>
    /// Only Special has this middle window; it must lie between Perfect and Hit for the windows to
    /// nest.
    /// </summary>
    private const int Good = 10;
    private const int Hit = 14;

    /// <summary>Frames after its moment for which a button stays, so that its mark can be read.</summary>
    private const int Afterglow = 54;

    private static readonly int[] MemberMoments = [120, 90, 120, 60, 90, 120];
    /// <summary>
    /// Moments are sixty frames apart so that the hit windows stay clear of each other: the first
    /// closes at 138 and the second opens at 161.
    /// </summary>
    private static readonly (int Moment, float X, float Y)[] SpecialButtons =
        [(120, -400, -110), (180, 400, -110), (240, 0, -200)];

    public static void Add(ContentOutput output)
    {
        foreach (var live in new[] { SELECT_LIVE_ID.TV_LIVE, SELECT_LIVE_ID.PAIR_LIVE, SELECT_LIVE_ID.ZENTH_GP })
        {
            var folder = RepositoryManager.GetActionDirectoryBaseByLiveType(live);
            output.Table(At.Bundle(folder + "member/member_action"),
                new SO_MemberActionData { _list = [.. MemberMoments.Select(Member)] });
            // The remainder repeats buttons 0, 1, 2 through all 123 rows, so row 4 holds button 1.
            output.Table(At.Bundle(folder + "somneltime/somneltime_action"), new SO_SomneltimeActionData
            {
                _list = [.. Enumerable.Range(0, SpecialAppeals * SpecialButtons.Length)
                    .Select(row => Special(row % SpecialButtons.Length))],
            });
            output.Table(At.Bundle(folder + "lightupdate/lightupdate_action"), new SO_LightupdateActionData { list = [Glow()] });
        }
    }

    /// <summary>
    /// For moment 120 the button is drawn at 64, moves at 72, can be hit from 106 to 134, is
    /// perfect from 115 to 125, starts to leave at 135 and is gone at 174.
    /// </summary>
    public static MemberActionDataStruct Member(int moment) => new()
    {
        draw_start_frame = moment - Warning,
        move_start_frame = moment - Closing,
        loop_start_frame = moment,
        out_start_frame = moment + Hit + 1,
        out_end_frame = moment + Afterglow,
        input_end_frame = moment + Hit,
        success_start_frame = moment - Hit,
        success_end_frame = moment + Hit,
        perfect_start_frame = moment - Perfect,
        perfect_end_frame = moment + Perfect,
    };

    /// <summary>
    /// The outer window is wider than a member's and reaches one frame further before the moment
    /// than after it: 101 to 138 for moment 120, with the way out starting at 139. The button must
    /// be 0, 1 or 2, or the lookup throws.
    /// </summary>
    public static SomneltimeActionDataStruct Special(int button)
    {
        var (moment, x, y) = SpecialButtons[button];
        return new()
        {
            member_index = button,
            draw_pos_x = x,
            draw_pos_y = y,
            draw_start_frame = moment - Warning,
            move_start_frame = moment - Closing,
            loop_start_frame = moment,
            out_start_frame = moment + Hit + Perfect,
            out_end_frame = moment + Afterglow,
            input_end_frame = moment + Hit + Perfect - 1,
            success_start_frame = moment - Hit - Perfect,
            success_end_frame = moment + Hit + Perfect - 1,
            middle_success_start_frame = moment - Good,
            middle_success_end_frame = moment + Good,
            perfect_start_frame = moment - Perfect,
            perfect_end_frame = moment + Perfect,
        };
    }

    /// <summary>The gauge comes with the first flash, the costume with the second, and the light with the pose.</summary>
    private static LightupdateActionDataStruct Glow() => new()
    {
        count_end_frame = 90,
        unit =
        [
            new() { success_button_num = 8, draw_start_frame = 90, input_start_frame = 90, input_end_frame = 329 },
            new() { success_button_num = 8 },
            new() { success_button_num = 8, input_start_frame = 300, input_end_frame = 330 },
        ],
    };
}
