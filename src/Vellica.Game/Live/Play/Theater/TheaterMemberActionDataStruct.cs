namespace Vellica.Game.Live.Play.Theater;

/// <summary>A button of the theater's member appeal, its frames counted from the start of the part.</summary>
public sealed class TheaterMemberActionDataStruct : ChartRecord<TheaterMemberActionDataStruct>, ITimedRow
{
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
    public float perfect_start_frame;
    public float perfect_end_frame;

    /// <summary>When its cut-in goes.</summary>
    public float end_frame;

    /// <summary>A button that was hit stays, faded by its success, until the part is over; only a missed one goes.</summary>
    public ButtonCourse Course => new(draw_start_frame, move_start_frame, loop_start_frame, out_start_frame, out_end_frame)
    {
        HitOutEnd = float.PositiveInfinity,
    };

    public ButtonWindows Windows => ButtonWindows.OfTwoGrades(
        new(success_start_frame, success_end_frame), new(perfect_start_frame, perfect_end_frame), input_end_frame);

    internal override void Transfer(ChartCodec codec)
    {
        codec.Field(ref button_index).Field(ref draw_start_frame).Field(ref move_start_frame).Field(ref loop_start_frame)
            .Field(ref loop_end_frame).Field(ref out_start_frame).Field(ref out_end_frame).Field(ref input_start_frame)
            .Field(ref input_end_frame).Field(ref success_start_frame).Field(ref success_end_frame)
            .Field(ref perfect_start_frame).Field(ref perfect_end_frame).Field(ref end_frame);
    }
}
