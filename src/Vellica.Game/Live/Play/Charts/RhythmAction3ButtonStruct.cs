/*
 * Holds one note and lists its fields for the codec, which uses that list both to read and to
 * write it. SO_RhythmAction3GameStruct checks the times when it looks for faults in a chart.
 */
namespace Vellica.Game.Live.Play.Charts;

/// <summary>One note of a rhythm chart, its times in seconds from the start of the sequence.</summary>
public sealed class RhythmAction3ButtonStruct : ChartRecord<RhythmAction3ButtonStruct>
{
    public int measure_setting;
    public int pos_index;
    public int pos_frame;
    public int button_type;

    /// <summary>When to tap.</summary>
    public float pos_time;

    public int button_hash;
    public int ribbon_index;
    public int ribbon_shape_type;

    /// <summary>Anything but 0 marks a long note, held until <see cref="chain_end_time"/>.</summary>
    public int chain_end_frame;

    /// <summary>
    /// For a long note this must be later than pos_time, or the chart is refused: with pos_time 2,
    /// an end of 2 fails and 2.5 passes.
    /// </summary>
    public float chain_end_time;
    public int color_type;
    public int draw_pos;
    public int draw_start_index;
    public int draw_start_frame;
    public float draw_start_time;
    public int move_start_index;
    public int move_start_frame;

    /// <summary>How long the heart travels.</summary>
    public float move_start_time;

    public int score;
    public int lucky_type;
    public string draw_sound_name = "";
    public string success_sound_name = "";
    public string chain_sound_name = "";

    /// <summary>
    /// The frame decides, not the time, so a note with only chain_end_time set counts as short.
    /// </summary>
    public bool IsLong => chain_end_frame != 0;

    internal override void Transfer(ChartCodec codec)
    {
        // This order is the byte layout: twenty four-byte numbers, then three zero-ended texts, so
        // 83 bytes when the texts are empty. Moving a field makes existing bytes read wrongly.
        codec.Field(ref measure_setting).Field(ref pos_index).Field(ref pos_frame).Field(ref button_type).Field(ref pos_time)
            .Field(ref button_hash).Field(ref ribbon_index).Field(ref ribbon_shape_type).Field(ref chain_end_frame)
            .Field(ref chain_end_time).Field(ref color_type).Field(ref draw_pos).Field(ref draw_start_index)
            .Field(ref draw_start_frame).Field(ref draw_start_time).Field(ref move_start_index).Field(ref move_start_frame)
            .Field(ref move_start_time).Field(ref score).Field(ref lucky_type).Field(ref draw_sound_name)
            .Field(ref success_sound_name).Field(ref chain_sound_name);
    }
}
