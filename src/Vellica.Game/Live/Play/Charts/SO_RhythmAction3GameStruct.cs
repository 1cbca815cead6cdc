namespace Vellica.Game.Live.Play.Charts;

/// <summary>The asset that holds the chart of one rhythm sequence.</summary>
public sealed class SO_RhythmAction3GameStruct : IChart
{
    public RhythmAction3GameStruct _data = new();

    public string? FindFault()
    {
        float previous = float.NegativeInfinity;
        foreach (var (index, note) in _data.button_st.Index())
        {
            // A note on a ribbon that the chart lacks is left out when the sequence is made; the others play.
            string? fault =
                note.move_start_time <= 0 ? "has no time to travel"
                : note.pos_time < previous ? "is out of order"
                : note.IsLong && note.chain_end_time <= note.pos_time ? "ends before it begins"
                : null;
            if (fault is not null)
            {
                return $"button#{index} {fault}";
            }

            previous = note.pos_time;
        }

        return _data.chk_success_num.Length == IngameDef.MEDAL_THRESHOLDS ? null : "it needs four medal thresholds";
    }
}
