namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The chart of a ring.</summary>
public sealed class SO_RhythmAction2Data : IChart
{
    public int bpm_setting;
    public int beat_setting;

    /// <summary>Seconds from the start of the ring to its end.</summary>
    public float end_time;

    /// <summary>The notes, earliest first.</summary>
    public List<Rhythm2DataStruct> list = [];

    public int[] chk_success_num = new int[IngameDef.MEDAL_THRESHOLDS];

    public int button_num => list.Count;

    /// <summary>The notes of a ribbon chart, without its ribbons.</summary>
    public static SO_RhythmAction2Data From(RhythmAction3GameStruct chart) => new()
    {
        bpm_setting = chart.bpm_setting,
        beat_setting = chart.beat_setting,
        end_time = chart.end_time,
        chk_success_num = [.. chart.chk_success_num],
        list = chart.button_st.ConvertAll(note => new Rhythm2DataStruct
        {
            pos_time = note.pos_time,
            draw_start_time = note.draw_start_time,
            lucky_type = note.lucky_type,
            success_sound_name = note.success_sound_name,
        }),
    };

    public string? FindFault() => list switch
    {
        [] => "it has no notes",
        [{ draw_start_time: not > 0 }, ..] => "its first note has no lead time, so a round would take none",
        _ => null,
    };
}
