namespace Vellica.Game.Live.Play.Charts;

/// <summary>One button of a runway chart, its frames counted from the start of the runway.</summary>
public sealed class RunwayActionDataStruct : ChartRecord<RunwayActionDataStruct>
{
    public int measure_setting;
    public int pos_index;

    /// <summary>When to tap.</summary>
    public int pos_frame;

    public int button_type;
    public float pos_time;
    public int button_hash;
    public int chain_end_frame;
    public float chain_end_time;

    /// <summary>3 gives the button the look of the team's genre.</summary>
    public int color_type;

    public int draw_pos_type;

    /// <summary>The column, from 0 at the left to 6.</summary>
    public int draw_pos_x;

    /// <summary>The row, from 0 at the top to 6.</summary>
    public int draw_pos_y;

    public int draw_start_index;

    /// <summary>How long before <see cref="pos_frame"/> the button appears.</summary>
    public int draw_start_frame;

    public int draw_start_time;
    public int move_start_index;

    /// <summary>How long its ring takes to close.</summary>
    public int move_start_frame;

    public float move_start_time;
    public int score;
    public int lucky_type;
    public string draw_sound_name = "";
    public string success_sound_name = "";
    public string chain_sound_name = "";

    public bool IsGenreButton => color_type == 3;

    internal override void Transfer(ChartCodec codec)
    {
        codec.Field(ref measure_setting).Field(ref pos_index).Field(ref pos_frame).Field(ref button_type).Field(ref pos_time)
            .Field(ref button_hash).Field(ref chain_end_frame).Field(ref chain_end_time).Field(ref color_type)
            .Field(ref draw_pos_type).Field(ref draw_pos_x).Field(ref draw_pos_y).Field(ref draw_start_index)
            .Field(ref draw_start_frame).Field(ref draw_start_time).Field(ref move_start_index).Field(ref move_start_frame)
            .Field(ref move_start_time).Field(ref score).Field(ref lucky_type).Field(ref draw_sound_name)
            .Field(ref success_sound_name).Field(ref chain_sound_name);
    }
}
