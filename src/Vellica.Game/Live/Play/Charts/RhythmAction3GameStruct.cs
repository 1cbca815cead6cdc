namespace Vellica.Game.Live.Play.Charts;

/// <summary>The chart of one rhythm sequence: its ribbons and the notes that travel along them.</summary>
public sealed class RhythmAction3GameStruct : ChartRecord<RhythmAction3GameStruct>
{
    public int bpm_setting;
    public int beat_setting;

    /// <summary>Seconds from the start of the sequence to its end.</summary>
    public float end_time;

    public List<RhythmAction3RibbonStruct> ribbon_st = [];

    /// <summary>The notes, earliest first.</summary>
    public List<RhythmAction3ButtonStruct> button_st = [];

    /// <summary>The best hits that earn each medal from bronze up; a first entry of -1 leaves it to the medal rates.</summary>
    public int[] chk_success_num = new int[IngameDef.MEDAL_THRESHOLDS];

    public int ribbon_num => ribbon_st.Count;

    public int button_num => button_st.Count;

    /// <summary>A whole chart keeps no length of its own: only its ribbons and notes do.</summary>
    public override int SIZE => 0;

    internal override void Transfer(ChartCodec codec)
    {
        var (ribbons, buttons) = (ribbon_num, button_num);
        codec.Field(ref bpm_setting).Field(ref beat_setting).Field(ref ribbons).Field(ref buttons).Field(ref end_time);
        codec.Records(ribbon_st, ribbons);
        codec.Records(button_st, buttons);
        foreach (ref int threshold in chk_success_num.AsSpan())
        {
            codec.Field(ref threshold);
        }
    }
}
