namespace Vellica.Game.Live.Play.Charts;

/// <summary>One ribbon of a rhythm chart, its times in seconds from the start of the sequence.</summary>
public sealed class RhythmAction3RibbonStruct : ChartRecord<RhythmAction3RibbonStruct>
{
    public int measure_setting;
    public int pos_index;
    public int pos_frame;
    public int ribbon_type;
    public float pos_time;
    public int ribbon_hash;

    /// <summary>From 1 to 14; 5 to 8 are straight, the others arcs.</summary>
    public int shape_type;

    public int move_type;
    public int draw_pos_type;
    public int draw_pos_x;
    public int draw_pos_y;
    public int draw_start_index;
    public int draw_start_frame;

    /// <summary>How long before <see cref="pos_time"/> the ribbon appears.</summary>
    public float draw_start_time;

    public int draw_end_index;
    public int draw_end_frame;

    /// <summary>How long after <see cref="pos_time"/> it goes.</summary>
    public float draw_end_time;

    internal override void Transfer(ChartCodec codec)
    {
        codec.Field(ref measure_setting).Field(ref pos_index).Field(ref pos_frame).Field(ref ribbon_type).Field(ref pos_time)
            .Field(ref ribbon_hash).Field(ref shape_type).Field(ref move_type).Field(ref draw_pos_type).Field(ref draw_pos_x)
            .Field(ref draw_pos_y).Field(ref draw_start_index).Field(ref draw_start_frame).Field(ref draw_start_time)
            .Field(ref draw_end_index).Field(ref draw_end_frame).Field(ref draw_end_time);
    }
}
