namespace Vellica.Game.Live.Play.Charts;

/// <summary>One level of a tap gauge, its frames counted from the start of its part.</summary>
public sealed class LightupdateActionDataStructUnit : ChartRecord<LightupdateActionDataStructUnit>
{
    /// <summary>The taps that fill this level.</summary>
    public int success_button_num;

    public float draw_start_frame;
    public float draw_end_frame;
    public float input_start_frame;
    public float input_end_frame;

    internal override void Transfer(ChartCodec codec)
    {
        codec.Field(ref success_button_num).Field(ref draw_start_frame).Field(ref draw_end_frame).Field(ref input_start_frame)
            .Field(ref input_end_frame);
    }
}
