namespace Vellica.Game.Live.Play.Theater;

/// <summary>A button of an illusion, its frames counted from the start of its sequence.</summary>
public sealed class TheaterIllusionActionDataStruct : ChartRecord<TheaterIllusionActionDataStruct>, ITimedRow
{
    /// <summary>The number of buttons in its sequence, with 0 for three.</summary>
    public int button_index;

    public float draw_start_frame;
    public float move_start_frame;
    public float loop_start_frame;
    public float loop_end_frame;
    public float out_start_frame;
    public float out_end_frame;
    public float input_start_frame;
    public float input_end_frame;
    public float success_start_frame;
    public float success_end_frame;
    public float success_start_m_frame;
    public float success_end_m_frame;
    public float perfect_start_frame;
    public float perfect_end_frame;

    /// <summary>On the first button of a sequence, the length of that sequence.</summary>
    public float effect_end_frame;

    public int camera_follow;

    /// <summary>On the first button of a sequence, its effect, whose name holds the number of the song.</summary>
    public string name = "";

    public int ButtonsInSequence => button_index is 1 or 2 ? button_index : 3;

    public ButtonCourse Course => new(draw_start_frame, move_start_frame, loop_start_frame, input_end_frame, out_end_frame);

    public ButtonWindows Windows => ButtonWindows.OfTwoGrades(
        new(success_start_frame, success_end_frame), new(perfect_start_frame, perfect_end_frame), input_end_frame);

    internal override void Transfer(ChartCodec codec)
    {
        codec.Field(ref button_index).Field(ref draw_start_frame).Field(ref move_start_frame).Field(ref loop_start_frame)
            .Field(ref loop_end_frame).Field(ref out_start_frame).Field(ref out_end_frame).Field(ref input_start_frame)
            .Field(ref input_end_frame).Field(ref success_start_frame).Field(ref success_end_frame)
            .Field(ref success_start_m_frame).Field(ref success_end_m_frame).Field(ref perfect_start_frame)
            .Field(ref perfect_end_frame).Field(ref effect_end_frame).Field(ref camera_follow).Field(ref name);
    }
}
