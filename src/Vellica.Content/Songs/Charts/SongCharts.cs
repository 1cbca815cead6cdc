/*
 * Turns a song's stretches into playable charts and writes them with the highest score they allow.
 * Write is the entry for a whole song: Rhythm lays taps on ribbons, Runway lays them on grid
 * cells, and both get their taps from a TapPicker over a Stretch. Each chart is checked before it
 * is handed to the output. ScoreCeiling then takes the same charts, so the ceiling matches what
 * was written.
 */
using Vellica.Content.Songs.Sheets;
using Vellica.Game.Data.Definitions;
using System.Globalization;
using System.Text;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Repository;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Songs.Charts;

/// <summary>Lays a song's taps out on ribbons and on the runway's grid.</summary>
internal static class SongCharts
{
    public const string TapSound = "SE_IN_RTM_001";
    public const string HoldSound = "SE_IN_RTM_002";
    public const string AccentSound = "SE_IN_RTM_003";

    private const int BarsPerRibbon = 4;
    /// <summary>
    /// Counted in the 60 frames a second of FrameOf, so this is one second.
    /// </summary>
    private const int RingFrames = 60;
    private const int GenreColour = 3;

    /// <summary>Ribbons overlap in time, so an odd shape, which ends on the left, is always followed by an even one.</summary>
    private static readonly int[] RibbonShapes = [5, 10, 1, 14, 9, 4, 11, 6, 13, 2, 7, 12, 3, 8];

    /// <summary>A round of the grid that keeps off the faces and the top row.</summary>
    private static readonly (int X, int Y)[] RunwayCells =
        [(0, 2), (1, 4), (2, 6), (4, 6), (5, 4), (6, 2), (5, 1), (6, 4), (5, 6), (3, 5), (1, 6), (0, 4), (1, 1)];

    /// <summary>
    /// A property and not a field, so each chart gets an array of its own and a change to one can't
    /// reach another.
    /// </summary>
    private static int[] MedalsByRate => [-1, 0, 0, 0];

    public static void Write(ContentOutput output, LiveSong song)
    {
        var (number, isPair) = (song.Entry.Number, song.Timeline.IsPair);
        var folder =
            RepositoryManager.GetActionDirectoryBaseByLiveType(isPair ? SELECT_LIVE_ID.PAIR_LIVE : SELECT_LIVE_ID.TV_LIVE);
        var (dance, finale) = (Rhythm(song, ShowPart.Dance), Rhythm(song, ShowPart.Finale));
        Add($"rhythm_action3/rhythm_game{number:0000}_00", dance);
        Add($"rhythm_action3_fn/fn_rhythm_game{number:0000}_00", finale);
        // A pair's runway is played on ribbons and counts with the dance towards the ceiling.
        // Otherwise the runway is a grid chart and is passed to the ceiling separately.
        if (isPair)
        {
            var runway = Rhythm(song, ShowPart.Runway);
            Add($"rhythm_action3_rw/rw_rhythm_game{number:0000}_00", runway);
            AddCeiling(output, song.Entry, ScoreCeiling.Of([dance, runway], finale, runway: null));
        }
        else
        {
            var runway = Runway(Stretch.Of(song, ShowPart.Runway));
            Add($"runway/trw_rhythm_game{number:00}_00", runway);
            AddCeiling(output, song.Entry, ScoreCeiling.Of([dance], finale, runway));
        }

        // The check runs while the arguments are worked out, so a chart with a fault throws, with
        // its path in the message, before Table is called for it.
        void Add<T>(string path, T chart)
            where T : class, IChart => output.Table(
                At.Bundle(folder + path),
                chart.FindFault() is { } fault ? throw new ContentException($"{path} cannot be played: {fault}.") : chart);
    }

    /// <summary>Writes the most that a song's live can score, for the server to bound what a player reports.</summary>
    public static void AddCeiling(ContentOutput output, Song entry, int ceiling) => output.Data(
        At.Cdn(entry.ScoreCeilingCdnPath), () => Encoding.UTF8.GetBytes(ceiling.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Songs and parts begin at different shapes: song 3 with a part valued 2 gives 4 + 4 = 8,
    /// which is shape 13. The runway ends a full second early, as the grid version does.
    /// </summary>
    public static SO_RhythmAction3GameStruct Rhythm(LiveSong song, ShowPart part) => Rhythm(
        Stretch.Of(song, part), 2 * (song.Entry.Number - 1) + 4 * ((int)part - 1), margin: part == ShowPart.Runway ? 1 : 0.25f);

    /// <param name="firstShape">Where in the round of ribbon shapes it begins.</param>
    /// <param name="margin">The seconds before the stretch's end at which it ends.</param>
    public static SO_RhythmAction3GameStruct Rhythm(Stretch stretch, int firstShape, float margin = 0.25f)
    {
        var picker = new TapPicker(stretch);

        // A heart sets out just in time for the part's second bar.
        var travel = Math.Clamp(4 * stretch.BeatSeconds - 0.12f, 1.3f, 1.8f);
        var chart = new RhythmAction3GameStruct
        {
            bpm_setting = (int)stretch.Bpm,
            beat_setting = 4,
            end_time = stretch.Seconds - margin,
            chk_success_num = MedalsByRate,
        };
        // The first tap comes no sooner than travel + 0.1, so its heart has time for the whole
        // way. With a beat of 0.5 seconds travel is held to 1.8, and taps start from 1.9.
        var taps = picker.Pick(travel + 0.1f, chart.end_time - 0.35f, longestHold: travel);
        // Index numbers the groups that have taps, not the bars. If bars 4 to 7 are empty, bars 8
        // to 11 follow as the next ribbon, so the index matches the place in ribbon_st that the
        // hearts refer to.
        foreach (var (index, phrase) in taps.GroupBy(tap => tap.Bar / BarsPerRibbon).Index())
        {
            // The list's length is even, so odd and even shapes still alternate when it starts
            // over. The sum must not be negative, because the remainder would be too.
            var shape = RibbonShapes[(firstShape + index) % RibbonShapes.Length];
            // The start is capped by the first tap's own time: with travel 1.8 and a tap at 1.9 it
            // is 1.9, not 2.1. The end is measured from that first tap, so taps from 1.9 to 9 give
            // 7.6.
            chart.ribbon_st.Add(new RhythmAction3RibbonStruct
            {
                shape_type = shape,
                pos_time = phrase.First().Time,
                draw_start_time = Math.Min(travel + 0.3f, phrase.First().Time),
                draw_end_time = phrase.Last().End - phrase.First().Time + 0.5f,
            });
            chart.button_st.AddRange(phrase.Select(tap => Heart(tap, index, travel)));
        }

        return new SO_RhythmAction3GameStruct { _data = chart };
    }

    public static SO_RunwayActionData Runway(Stretch stretch)
    {
        var picker = new TapPicker(stretch);
        var end = stretch.Seconds - 1;
        // A longest hold of 0 asks for plain taps, as these buttons have no fields for a chain.
        // The first tap may come at 1.3 seconds, which leaves room for the 70 frames, about 1.17
        // seconds, of draw_start_frame.
        var buttons = picker.Pick(from: 1.3f, until: end - 0.45f, longestHold: 0).Select((tap, index) =>
        {
            // The cells repeat after 13 taps.
            var (x, y) = RunwayCells[index % RunwayCells.Length];
            // Accents fall on the downbeat of every second bar, those with an odd number, and
            // change both colour and sound.
            var isAccent = tap.IsDownbeat && tap.Bar % 2 == 1;
            return new RunwayActionDataStruct
            {
                pos_time = tap.Time,
                pos_frame = FrameOf(tap.Time),
                draw_pos_x = x,
                draw_pos_y = y,
                draw_start_frame = RingFrames + 10,
                move_start_frame = RingFrames,
                color_type = isAccent ? GenreColour : 0,
                success_sound_name = isAccent ? AccentSound : TapSound,
            };
        });
        return new SO_RunwayActionData { end_time = end, list = [.. buttons], chk_success_num = MedalsByRate };
    }

    /// <summary>
    /// Both chain fields stay 0 for a plain tap. For a hold they give the moment it ends, counted
    /// from the same start as pos_time, and not its length.
    /// </summary>
    private static RhythmAction3ButtonStruct Heart(Tap tap, int ribbon, float travel) => new()
    {
        pos_time = tap.Time,
        pos_frame = FrameOf(tap.Time),
        ribbon_index = ribbon,
        move_start_time = travel,
        chain_end_frame = tap.Hold > 0 ? FrameOf(tap.End) : 0,
        chain_end_time = tap.Hold > 0 ? tap.End : 0,
        success_sound_name = tap.Hold > 0 ? HoldSound : TapSound,
    };

    /// <summary>
    /// Rounds to the nearest frame instead of cutting off: 1.33 seconds is 79.8 and becomes 80.
    /// </summary>
    private static int FrameOf(float seconds) => (int)MathF.Round(seconds * 60);
}
