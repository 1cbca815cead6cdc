namespace Vellica.Game.Live.Play.Charts;

/// <summary>The chart of a runway: buttons that pop up on a grid.</summary>
public sealed class SO_RunwayActionData : IChart
{
    /// <summary>Seconds from the start of the runway to its end.</summary>
    public float end_time;

    /// <summary>The buttons, earliest first.</summary>
    public List<RunwayActionDataStruct> list = [];

    /// <inheritdoc cref="RhythmAction3GameStruct.chk_success_num"/>
    public int[] chk_success_num = new int[IngameDef.MEDAL_THRESHOLDS];

    public string? FindFault() =>
        list.Any(button => button.move_start_frame <= 0) ? "a button's ring has no time to close"
        : list.Zip(list.Skip(1)).Any(pair => pair.Second.pos_frame < pair.First.pos_frame) ? "its buttons are out of order"
        : chk_success_num.Length != IngameDef.MEDAL_THRESHOLDS ? "it needs four medal thresholds"
        : null;
}
