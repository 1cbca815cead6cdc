namespace Vellica.Game.Live.Play.Challenges;

/// <summary>One note of a ring chart, its times in seconds from the start of the ring.</summary>
public sealed class Rhythm2DataStruct : ChartRecord<Rhythm2DataStruct>
{
    public int measure_setting;
    public int pos_index;
    public int pos_frame;
    public int button_type;

    /// <summary>When the marker is over it.</summary>
    public float pos_time;

    public int button_hash;
    public int chain_end_frame;
    public float chain_end_time;
    public int color_type;
    public int draw_pos;
    public int draw_start_index;
    public int draw_start_frame;

    /// <summary>How long before its time it appears. The first note's is half a round.</summary>
    public float draw_start_time;

    public int move_start_index;
    public int move_start_frame;
    public float move_start_time;
    public int score;
    public int lucky_type;
    public string draw_sound_name = "";
    public string success_sound_name = "";
    public string chain_sound_name = "";

    public bool IsLucky => lucky_type != 0;

    internal override void Transfer(ChartCodec codec)
    {
        codec.Field(ref measure_setting).Field(ref pos_index).Field(ref pos_frame).Field(ref button_type).Field(ref pos_time)
            .Field(ref button_hash).Field(ref chain_end_frame).Field(ref chain_end_time).Field(ref color_type)
            .Field(ref draw_pos).Field(ref draw_start_index).Field(ref draw_start_frame).Field(ref draw_start_time)
            .Field(ref move_start_index).Field(ref move_start_frame).Field(ref move_start_time).Field(ref score)
            .Field(ref lucky_type).Field(ref draw_sound_name).Field(ref success_sound_name).Field(ref chain_sound_name);
    }
}
