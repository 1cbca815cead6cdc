namespace Vellica.Game.Live.Play.Charts;

/// <summary>The chart of a tap gauge: its count-in and its levels.</summary>
public sealed class LightupdateActionDataStruct : ChartRecord<LightupdateActionDataStruct>
{
    public float count_start_frame;
    public float count_end_frame;
    public List<LightupdateActionDataStructUnit> unit = [];

    internal override void Transfer(ChartCodec codec)
    {
        int count = unit.Count;
        codec.Field(ref count_start_frame).Field(ref count_end_frame).Field(ref count).Records(unit, count);
    }
}
